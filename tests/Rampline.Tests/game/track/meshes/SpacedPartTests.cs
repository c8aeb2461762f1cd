/*
 * Checks where repeated roadside items end up once a track's meshes are built. A test lays out a
 * track from road templates holding posts, calls CreateMeshes, and then finds the created items
 * under the track by their name. Their spacing is read back by matching item positions against
 * points computed from the track's own segments, so expected values are plain distances along the
 * track. The cases cover rhythm over chunks and curves, steep bank, upright and widened items, and
 * spacing groups that cannot be used.
 */
using System.Numerics;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;
using Rampline.Game.Track.Authoring;
using Rampline.Game.Track.Meshes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Track.Meshes;

public sealed class SpacedPartTests : EngineTest
{
    /// <summary>
    /// Matching on the prefix "Post Spacing group" leaves out other track objects, and the name
    /// argument keeps apart parts that share a track, such as "Post", "Left" and "Wide".
    /// </summary>
    private static List<Transform> Items(Racetrack track, string name = "Post") =>
        [
            .. TrackObjects
                .All(track.Transform)
                .Where(t => t.Object.Name.StartsWith(name + " Spacing group", StringComparison.Ordinal)),
        ];

    /// <summary>The track distances the items stand at, read back from the road's right edge, 4 units out.</summary>
    private static List<float> Distances(Racetrack track, string name = "Post", float x = 4f) =>
        [
            .. Items(track, name)
                .Select(item =>
                {
                    // Segments are 0.25 units long, so 800 of them cover 200 units. An item past
                    // the end of the track can still be found: the one at 70 matches index 280
                    // although the first test's track is only 68 units long.
                    for (var i = 0; i < 4 * 200; i++)
                    {
                        var at = Vector3.Transform(new Vector3(x, 0f, 0f), track.GetSegment(i).GetSegmentToTrack(0f));
                        // The tolerance of 0.01 is far below the 0.25 step, so only the segment
                        // the item really stands at matches. An item that matches none yields -1,
                        // which fails the comparison with the expected list.
                        if (Vector3.Distance(at, item.Position) < 1e-2f)
                            return i * 0.25f;
                    }
                    return -1f;
                }),
        ];

    /// <summary>
    /// The plain template breaks the group's run. The first run has slots at 10 and 30, 20 apart;
    /// the second counts afresh from 40 and gives 50 and 70. Carrying the old rhythm on would not
    /// change these numbers' spacing, so the restart rests on where the second run begins.
    /// </summary>
    [Fact]
    public void Items_keep_their_group_rhythm_across_chunks_and_curves_and_restart_where_the_group_returns()
    {
        var road = RoadTemplates.Road(more: root => RoadTemplates.Post(root));
        var plain = RoadTemplates.Road("Plain");
        var track = TrackLayout
            .Begin()
            .Template(road)
            .Arc(30f, turn: 20f)
            .Template(plain)
            .Arc(8f)
            .Template(road)
            .Arc(30f, turn: -20f)
            .Track;
        track.CreateMeshes();
        // The second run begins with the first chunk of the road after the plain stretch, at 40.
        Assert.Equal([10f, 30f, 50f, 70f], Distances(track));
        Assert.All(Items(track), t => Assert.Equal("Post Spacing group 0", t.Object.Name));
        // An item's direct parent must be a template copy, so items belong to the chunk they were
        // made for and not to the track itself.
        Assert.All(Items(track), t => Assert.NotNull(t.Parent!.Object.GetComponent<RacetrackTemplateCopy>()));
    }

    /// <summary>
    /// Both posts use the same group and so share its slots, one at x 4 and one at x -4. A skipped
    /// slot still moves the rhythm on, which is why the next item stands at 70 and not at the first
    /// level spot.
    /// </summary>
    [Fact]
    public void Parts_of_one_group_stand_side_by_side_and_too_banked_slots_stay_empty_but_used()
    {
        var road = RoadTemplates.Road(more: root =>
        {
            RoadTemplates.Post(root);
            RoadTemplates.Post(root, x: -4f, name: "Left");
        });
        var track = TrackLayout.Begin().Template(road).Arc(10f, bank: 95f).Arc(40f).Arc(20f, bank: 0f).Track;
        track.CreateMeshes();
        // Slots at 10, 30 and 50 are banked 95°; the one at 70 lies past the end, level again.
        Assert.Equal([70f], Distances(track));
        Assert.Equal([70f], Distances(track, "Left", -4f));
    }

    /// <summary>
    /// Wide uses group 1 so that its slots are counted apart from those of the upright post. At 10
    /// units, halfway along the curve, bank is 15° and widening 1, so Wide stands at x 5 and leans
    /// 15° while Post keeps its up axis on Y.
    /// </summary>
    [Fact]
    public void Upright_items_ignore_the_bank_and_widened_ones_move_out_with_the_edge()
    {
        var road = RoadTemplates.Road(more: root =>
        {
            RoadTemplates.Post(root).GetComponent<RacetrackSpaced>()!.IsVertical = true;
            RoadTemplates.Post(root, group: 1, name: "Wide").GetComponent<RacetrackSpaced>()!.ApplyWidening = true;
        });
        var track = TrackLayout.Begin().Template(road).Arc(20f, bank: 30f, widening: new(0f, 2f)).Track;
        track.CreateMeshes();
        var post = Assert.Single(Items(track));
        TrackAssert.Near(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, post.Rotation), 1e-4f);
        // Ten units into twenty the right edge has widened by 1.
        var wide = Assert.Single(Items(track, "Wide"));
        var at = Vector3.Transform(new Vector3(5f, 0f, 0f), track.GetSegment(40).GetSegmentToTrack(0f));
        TrackAssert.Near(at, wide.Position, 1e-3f);
        var tilted = Vector3.Transform(Vector3.UnitY, wide.Rotation);
        TrackAssert.Near(15f, MathF.Acos(tilted.Y) * 180f / MathF.PI, 0.05f);
    }

    /// <summary>
    /// Index 16 and -1 lie outside the accepted group numbers, 0.1 before and after gives items
    /// only 0.2 apart, and null stands for a part with no group component.
    /// </summary>
    [Theory]
    [InlineData(16, 10f, "Invalid spacing group 16 found in template: Road")]
    [InlineData(-1, 10f, "Invalid spacing group -1 found in template: Road")]
    [InlineData(0, 0.1f, "Spacing too small in spacing group, in template: Road")]
    [InlineData(null, 10f, "Cannot find spacing group for spaced template component: Post")]
    public void A_part_with_a_missing_or_unusable_group_is_reported_and_skipped(int? index, float half, string error)
    {
        var road = RoadTemplates.Road(more: root =>
        {
            if (index is null)
            {
                new SceneObject("Post", root.Transform).AddComponent<RacetrackSpaced>();
                return;
            }
            var group = RoadTemplates.Post(root).GetComponent<RacetrackSpacingGroup>()!;
            (group.Index, group.SpacingBefore, group.SpacingAfter) = (index.Value, half, half);
        });
        var track = TrackLayout.Begin().Template(road).Arc(30f).Track;
        track.CreateMeshes();
        Assert.Empty(Items(track));
        Assert.Equal(error, Log.LastError);
        Log.ResetErrors();
    }
}
