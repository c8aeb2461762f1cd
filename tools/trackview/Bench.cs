using System.Diagnostics;
using Rampline.Content.Maps;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Trackview;

/// <summary>
/// Times the demo circuit's build in each theme, headless: laying the curves with sky, ground and skyline, then
/// the first frame, in which the road and its scenery are built, dressed and batched. Each theme runs twice: cold,
/// painting its textures and making its road kit, then warm, as a second race in it would load.
/// </summary>
internal static class Bench
{
    public static int Run(List<SceneryTheme> themes)
    {
        foreach (var theme in themes)
        {
            for (var run = 0; run < 2; run++)
            {
                Racetrack? track = null;
                var kitWatch = Stopwatch.StartNew();
                _ = Content.Scenery.Roads.RoadKit.For(theme);
                var kit = kitWatch.Elapsed.TotalMilliseconds;
                var watch = Stopwatch.StartNew();
                Runtime.Start(new SceneTable().Add(1, "Bench", _ => track = DemoCircuit.Build(theme)), 1);
                Runtime.LoadNow("1");
                var laid = watch.Elapsed.TotalMilliseconds;
                Runtime.Tick(1f / 60f);
                var built = watch.Elapsed.TotalMilliseconds;
                // The colliders weld into the world mesh before the first physics step; asking its size welds them now.
                var welded = PhysicsWorld.Current.MeshTriangleCount;
                var solid = watch.Elapsed.TotalMilliseconds;
                var renderers = track!.Object.GetComponentsInChildren<MeshRenderer>();
                var triangles = renderers.Sum(r => r.Mesh?.TriangleCount ?? 0);
                var colliders = track.Object.GetComponentsInChildren<MeshCollider>().Count;
                var km = track.Segments.Count * track.SegmentLength / 1000f;
                Console.WriteLine(
                    $"{theme.Name, -8} {(run == 0 ? "cold" : "warm")} {km:F2} km: kit {kit:F0} ms, then laid in {laid:F0} ms, built with scenery by {built:F0} ms, welded by {solid:F0} ms; {renderers.Count} renderers, {triangles} triangles on the track; {colliders} mesh colliders, {welded} welded triangles"
                );
                Runtime.Shutdown();
            }
        }
        return 0;
    }
}
