/*
 * Builds the demo circuit in one theme or another and checks the result by searching its objects:
 * road pieces, scenery spots, lamps and tunnel hills. Tests that need a circuit get it from one
 * helper, which builds it in a scene and runs a frame before handing it over. The last two tests
 * need no circuit and read the theme list and the asphalt texture directly.
 */
using System.Numerics;
using Rampline.Content.Maps;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.World;
using Rampline.Engine.Graphics;
using Rampline.Game.Track;
using Rampline.Game.Track.Meshes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Scenery;

public sealed class ThemedTrackTests : EngineTest
{
    public static TheoryData<string> ThemeNames => [.. Themes.All.Select(t => t.Name)];

    /// <summary>
    /// The callback fills the local while the scene is set up, so the result is non-null only once
    /// it has run.
    /// </summary>
    private static Racetrack BuildCircuit(SceneryTheme theme)
    {
        Racetrack? track = null;
        RunScene(_ => track = DemoCircuit.Build(theme));
        Frame();
        return track!;
    }

    [Theory]
    [MemberData(nameof(ThemeNames))]
    public void The_demo_circuit_closes_and_its_scenery_stands_on_the_ground_clear_of_the_road(string name)
    {
        var theme = Themes.Find(name)!;
        var track = BuildCircuit(theme);
        var length = track.Segments.Count * track.SegmentLength;
        Assert.InRange(length, 3000f, 3400f);
        // The road starts at the origin of the track's own space, so a last segment within 0.3 of
        // zero means the loop closes.
        Assert.True(Vector3.Distance(track.Segments[^1].Position, Vector3.Zero) < 0.3f);

        foreach (var curve in track.Curves)
        {
            var chunks = curve.Object.GetComponentsInChildren<RacetrackTemplateCopy>();
            // A jump is a gap and must carry no road pieces; any other curve needs at least one.
            Assert.True(curve.IsJump ? chunks.Count == 0 : chunks.Count > 0, $"{curve.Name} has {chunks.Count} chunks");
        }

        var clearance = RoadClearance.For(track);
        var standing = track.Object.GetComponentsInChildren<ScenerySpot>();
        Assert.True(standing.Count > 300, $"only {standing.Count} pieces of scenery");
        Assert.All(standing, s => Assert.Equal(RoadSizes.GroundLevel, s.Transform.Position.Y, 3));
        Assert.All(standing, s => Assert.True(clearance.IsClear(s.Transform.Position, s.Clearance), s.Object.Path));

        // Lamps light the road after dark only.
        var lamps = track.Object.GetComponentsInChildren<Light>();
        // Compares two booleans, so it checks both ways: a theme with lamp light needs more than
        // 50 lights, one without may have at most 50.
        Assert.Equal(theme.LampLight > 0f, lamps.Count > 50);

        // Rows of scenery vary: no two neighbouring pieces of a row share a turn and a size.
        var trees = standing
            .Where(s => s.Turns)
            .Take(40)
            .Select(s => (s.Transform.Rotation, s.Transform.LocalScale))
            .ToList();
        // Counts different pairs of turn and size among the first 40 turning pieces: of 40, at
        // least 21 must differ. A theme with fewer than two such pieces passes.
        Assert.True(trees.Count < 2 || trees.Distinct().Count() > trees.Count / 2);
    }

    [Fact]
    public void Rows_of_scenery_run_on_beside_the_ramps_and_the_bridge_and_stand_clear_of_the_tunnel_hill()
    {
        var track = BuildCircuit(Themes.Alpine);
        var clearance = RoadClearance.For(track);
        var chunks = track.Object.GetComponentsInChildren<RacetrackTemplateCopy>();
        // Gathers the scenery under the road pieces whose template has exactly this name.
        List<ScenerySpot> Beside(string template) =>
            [
                .. chunks
                    .Where(c => c.Template!.Name == template)
                    .SelectMany(c => c.Object.GetComponentsInChildren<ScenerySpot>()),
            ];
        Assert.True(Beside("Ramp").Count > 10, $"{Beside("Ramp").Count} pieces beside the ramps");
        Assert.True(Beside("Bridge").Count > 20, $"{Beside("Bridge").Count} pieces beside the bridge");
        var tunnel = Beside("Tunnel");
        // Needed because a check over all items passes on an empty list.
        Assert.NotEmpty(tunnel);
        // The hill's foot lies 46 m out from the road.
        Assert.All(tunnel, s => Assert.True(clearance.IsClear(s.Transform.Position, 46f), s.Object.Path));
    }

    [Fact]
    public void The_tunnel_hill_keeps_its_portals_only_at_the_two_mouths()
    {
        var track = BuildCircuit(Themes.Forest);
        var hills = track
            .Object.GetComponentsInChildren<MeshRenderer>()
            .Where(r => r.Name.StartsWith("Hill", StringComparison.Ordinal))
            .Select(r => r.Mesh!.TriangleCount)
            .ToList();
        Assert.True(hills.Count >= 10);
        // The smallest triangle count stands for a hill piece without a portal, which holds as
        // long as at least one piece has none.
        var inner = hills.Min();
        // Each portal is an earth face and a concrete frame of six bands each, two triangles a band.
        Assert.Equal(2, hills.Count(t => t == inner + 24));
        // With the count above, this leaves no third kind: a piece with only one portal part, 12
        // triangles extra, would fail here.
        Assert.Equal(hills.Count - 2, hills.Count(t => t == inner));
    }

    [Fact]
    public void Themes_are_found_by_name_and_each_has_its_own_look()
    {
        Assert.Same(Themes.NeonNight, Themes.Find("neon"));
        Assert.Null(Themes.Find("Moon"));
        // Themes may share a single value, such as a ground, as long as the four together differ.
        Assert.Equal(6, Themes.All.Select(t => (t.Zenith, t.Palette.Ground, t.Behind, t.Skyline)).Distinct().Count());
    }

    [Fact]
    public void The_asphalt_carries_its_edge_and_lane_markings()
    {
        var texture = ThemeMaterials.For(Themes.Coast).Asphalt.Albedo!;
        // Reads the red channel at a fraction across (u) and along (v) the texture; both must stay
        // below 1 to land on a pixel.
        float Light(float u, float v) => texture.GetPixel((int)(u * texture.Width), (int)(v * texture.Height)).R;
        var tar = Light(0.5f, 0.5f);
        // Edge lines 0.4 units in from each 12-unit half; lane lines a third of the way across, painted 6 in 16.
        Assert.True(Light(0.5f / 24f, 0.5f) > tar + 0.4f);
        // At 0.1 of a 16-unit repeat the sample lies 1.6 units in, on the 6-unit dash; at 0.8 it
        // lies 12.8 units in, in the gap, where the colour must be close to tar.
        Assert.True(Light(1f / 3f, 0.1f) > tar + 0.4f);
        Assert.True(Light(1f / 3f, 0.8f) < tar + 0.2f);
    }
}
