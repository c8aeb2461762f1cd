/*
 * Checks the editing operations on a track: adding, inserting and closing curves, scheduling
 * partial rebuilds and removing templates. An edit such as AddCurve changes the curve list and
 * records in the track's schedule fields which curves need new meshes; CreateScheduledMeshes later
 * does that work and clears the schedule. The tests compare those fields directly, then look for
 * RacetrackTemplateCopy components to see what was really built or deleted. A recording host
 * stands in for an authoring tool where the objects created matter.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;
using Rampline.Game.Track.Authoring;
using Rampline.Game.Track.Curves;
using Rampline.Game.Track.Hosting;
using Rampline.Game.Track.Meshes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Track.Editing;

public sealed class EditingTests : EngineTest
{
    /// <summary>An authoring tool's host: it writes down what was created and destroys at once.</summary>
    private sealed class RecordingHost : IRacetrackHostServices
    {
        public readonly List<string> Created = [];

        public void ObjectCreated(SceneObject obj) => Created.Add(obj.Name);

        public void DestroyObject(SceneObject obj) => SceneObject.DestroyImmediate(obj);

        public void ObjectChanging(object obj) { }

        /// <summary>
        /// Reparenting is really carried out, unlike the empty callbacks here, because a caller
        /// that leaves it to the host needs the new parent in place afterwards.
        /// </summary>
        public void SetTransformParent(Transform transform, Transform? parent) => transform.SetParent(parent);

        public void GenerateSecondaryUVSet(Mesh mesh) { }
    }

    /// <summary>
    /// Packs the schedule into one tuple so a single assertion covers it. The Bezier entry is a
    /// curve index, or -1 when no further Bezier curve has to be rebuilt.
    /// </summary>
    private static (int, int, int, bool) Schedule(Racetrack t) =>
        (t.scheduleFrom, t.scheduleTo, t.scheduleBezier, t.scheduleCreate);

    [Fact]
    public void An_added_curve_copies_an_arc_and_after_a_Bezier_curve_starts_as_fifty_units_straight_on()
    {
        var track = TrackLayout.Begin().Arc(30f, turn: 40f, bank: 5f).Track;
        var host = new RecordingHost();
        // The host is set after the layout is built, so its list holds what AddCurve creates and
        // not the first arc.
        track.SetHostServices(host);
        var copy = track.AddCurve();
        Assert.Equal(["Curve"], host.Created);
        Assert.Same(track.Transform, copy.Transform.Parent);
        Assert.Equal((30f, new Vector3(0f, 40f, 5f), RacetrackCurveType.Arc), (copy.Length, copy.Angles, copy.Type));
        Assert.Equal((0, 2, -1, true), Schedule(track));

        var bent = TrackLayout.Continue(track).Bezier(new Vector3(60f, 0f, 60f), turn: 30f).Last!;
        var after = track.AddCurve();
        Assert.Equal(RacetrackCurveType.Bezier, after.Type);
        Assert.Equal(0f, after.Angles.Y);
        var start = track.GetCurveSegments(after).First();
        TrackAssert.Near(50f, Vector3.Distance(start.Position, after.EndPosition), 1e-2f);
        var heading = Vector3.Normalize(after.EndPosition - start.Position);
        // Atan2(x, z) measures yaw from +Z towards +X, the way segment headings do. The turns add
        // up to 40 + 40 + 30 = 110°, short of the 180° where Atan2 would wrap and the plain
        // comparison would fail.
        TrackAssert.Near(track.Segments[^1].Direction.Y, MathF.Atan2(heading.X, heading.Z) * 180f / MathF.PI, 0.05f);
        Assert.NotEqual(bent.EndPosition, after.EndPosition);
    }

    [Fact]
    public void Closing_a_track_adds_a_curve_back_to_the_start_once_and_then_only_recloses_it()
    {
        var road = RoadTemplates.Road();
        var track = TrackLayout.Begin().Template(road).Arc(60f, turn: 90f).Arc(40f).Arc(60f, turn: 90f).Track;
        var added = track.CreateCircuit();
        Assert.NotNull(added);
        Assert.Equal(4, track.Curves.Count);
        Assert.Equal(RacetrackMeshOverrunOption.Loop, track.MeshOverrun);
        Assert.Equal(RacetrackCurveType.Bezier, added!.Type);
        // The arcs turn 90 + 0 + 90 = 180°, so the closing curve has to supply the rest of a whole
        // turn; a sum of 360° wraps to 0.
        Assert.Equal(0f, RacetrackUtil.LocalAngle(track.Curves.Sum(c => c.Angles.Y)), 3);
        // The Bezier curve stops a segment or less short of its end, where the first curve starts.
        Assert.True(Vector3.Distance(track.Segments[^1].Position, Vector3.Zero) <= 0.26f);
        // Nothing here asks for meshes, so closing the circuit must have built the new curve's
        // copies itself.
        Assert.NotEmpty(added.Object.GetComponentsInChildren<RacetrackTemplateCopy>());

        // Lengthening a curve opens the loop again. The second call returns null because it adds
        // nothing and bends the existing closing curve back to the start.
        track.Curves[1].Length = 80f;
        Assert.Null(track.CreateCircuit());
        Assert.Equal(4, track.Curves.Count);
        Assert.True(Vector3.Distance(track.Segments[^1].Position, Vector3.Zero) <= 0.26f);

        // Another curve after the closing one means the track no longer ends at its start, so the
        // overrun goes back from Loop to Extrapolate.
        track.AddCurve();
        Assert.Equal(RacetrackMeshOverrunOption.Extrapolate, track.MeshOverrun);
        Assert.Equal(
            "Must have at least 1 curve to create a circuit",
            Assert.Throws<InvalidOperationException>(() => TrackLayout.Begin().Track.CreateCircuit()).Message
        );
    }

    [Fact]
    public void An_inserted_curve_takes_its_place_after_the_given_one_and_an_index_outside_is_refused()
    {
        var track = TrackLayout.Begin().Arc(10f).Arc(20f, turn: 15f).Arc(30f).Track;
        // Valid indices are 0 to 2. The refused call must leave the track untouched, or the
        // positions checked below would be off.
        Assert.Throws<ArgumentOutOfRangeException>(() => track.InsertCurveAfter(3));
        var inserted = track.InsertCurveAfter(1);
        Assert.Equal(2, inserted.Transform.SiblingIndex);
        Assert.Same(inserted, track.Curves[2]);
        Assert.Equal(20f, inserted.Length);
        Assert.Equal((0, 4, -1, true), Schedule(track));
        // Reading the segments generates them, and the curve indices are compared after that step
        // so that they include the inserted curve.
        _ = track.Segments;
        Assert.Equal([0, 1, 2, 3], track.Curves.Select(c => c.Index));
    }

    [Fact]
    public void A_change_to_one_curve_rebuilds_its_neighbours_and_the_next_Bezier_curve_around_it()
    {
        var road = RoadTemplates.Road();
        var track = TrackLayout
            .Begin()
            .Template(road)
            .Arc(8f)
            .Arc(8f)
            .Arc(8f)
            .Arc(8f)
            .Bezier(new Vector3(0f, 0f, 60f))
            .Arc(8f)
            .Track;
        track.CreateMeshes();
        track.ScheduleCreateMeshes(track.Curves[0], isSingleCurveOnly: true);
        // The range reaches one curve before curve 0, so it starts at -1 and is not clamped here;
        // the build has to accept that. Curve 4 is the next Bezier curve, outside the range and
        // therefore noted separately.
        Assert.Equal((-1, 2, 4, true), Schedule(track));
        track.CreateScheduledMeshes();
        Assert.False(track.scheduleCreate);
        Assert.All(track.Curves, c => Assert.NotEmpty(c.Object.GetComponentsInChildren<RacetrackTemplateCopy>()));

        // A failing build still clears the schedule.
        track.ScheduleCreateMeshes(track.Curves[2], isSingleCurveOnly: false);
        // A zero segment length makes the build throw. The cached segments must be dropped too, or
        // the build could go on with the old ones and succeed.
        track.SegmentLength = 0f;
        track.InvalidateSegments();
        Assert.Throws<InvalidOperationException>(track.CreateScheduledMeshes);
        Assert.False(track.scheduleCreate);
    }

    [Fact]
    public void Removing_the_templates_deletes_every_generated_object()
    {
        var track = TrackLayout.Begin().Template(RoadTemplates.Road()).Arc(20f).Arc(20f).Track;
        track.CreateMeshes();
        track.RemoveTemplates();
        Assert.Empty(track.Object.GetComponentsInChildren<RacetrackTemplateCopy>(includeInactive: true));
        Assert.All(track.Curves, c => Assert.Null(c.Template));
        // A second build shows that no curve still holds a template to build from; inactive
        // objects are searched too, so hidden leftovers would count.
        track.CreateMeshes();
        Assert.Empty(track.Object.GetComponentsInChildren<RacetrackTemplateCopy>(includeInactive: true));
    }
}
