using System.Diagnostics;
using System.Numerics;
using Rampline.Content.Maps;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenery.World;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;
using Rampline.Game.Track.Meshes;
using Rampline.Tests.Support;
using Xunit.Abstractions;

namespace Rampline.Tests.Content.Scenery;

public sealed class ThemedTrackTests(ITestOutputHelper output) : EngineTest
{
    [Fact]
    public void Scratch()
    {
        foreach (var theme in Themes.All)
        {
            var watch = Stopwatch.StartNew();
            Racetrack? track = null;
            RunScene(_ => track = DemoCircuit.Build(theme));
            var built = watch.Elapsed.TotalMilliseconds;
            Frame();
            var total = watch.Elapsed.TotalMilliseconds;
            var renderers = track!.Object.GetComponentsInChildren<MeshRenderer>();
            var tris = renderers.Sum(r => r.Mesh?.TriangleCount ?? 0);
            var spots = track.Object.GetComponentsInChildren<ScenerySpot>(includeInactive: true);
            var hidden = spots.Count(s => !s.Object.ActiveSelf);
            foreach (
                var g in renderers
                    .GroupBy(r => r.Name.Split(' ')[0])
                    .OrderByDescending(g => g.Sum(r => r.Mesh?.TriangleCount ?? 0))
            )
                output.WriteLine(
                    $"   {g.Key}: {g.Count()} x {g.First().Mesh?.TriangleCount} = {g.Sum(r => r.Mesh?.TriangleCount ?? 0)}"
                );
            output.WriteLine(
                $"lights {Rampline.Engine.Graphics.Scenery.Lights.Count} live lamps {track.Object.GetComponentsInChildren<Light>().Count}"
            );
            output.WriteLine(
                $"{theme.Name}: length {track.Segments.Count * 0.25f:F0} m, build {built:F0} ms, first frame {total:F0} ms, renderers {renderers.Count}, triangles {tris}, spots {spots.Count} hidden {hidden}"
            );
        }
    }
}
