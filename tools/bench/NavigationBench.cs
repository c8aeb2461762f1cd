using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Rampline.Content.Maps;
using Rampline.Content.Scenery.Themes;
using Rampline.Content.Scenes;
using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Navigation;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Game.Common.Physics;
using Rampline.Game.Driving.AI;
using Rampline.Game.Track;

namespace Rampline.Bench;

/// <summary>
/// `bench nav`: bakes the demo circuit's road into a walkable surface and times it, and times planning across it.
/// `bench race [MAP]`: an eight-car race on a racing map (the first by default), headless, timed frame by frame
/// with its garbage, from the start until the last computer car is over the line.
/// </summary>
public static class NavigationBench
{
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    public static int Bake()
    {
        Prefs.UseMemory();
        Runtime.Start(new SceneTable().Add(0, "Bench", _ => DemoCircuit.Build(Themes.All[0])), 1);
        Runtime.LoadNow("0");
        for (var i = 0; i < 3; i++)
            Runtime.Tick(1f / 60f);
        var settings = new NavBakeSettings { SurfaceLayers = 1 << GameLayers.Road };
        var length = Runtime.FindFirst<Racetrack>()!.Segments.Sum(s => s.Length);
        var triangles = Runtime.FindAll<MeshCollider>().Sum(m => m.Triangles.Length / 3);
        NavBaker.BakeScene(settings);
        var clock = Stopwatch.StartNew();
        const int bakes = 10;
        NavSurface surface = null!;
        for (var i = 0; i < bakes; i++)
            surface = NavBaker.BakeScene(settings);
        var bakeMs = clock.Elapsed.TotalMilliseconds / bakes;
        Console.WriteLine(
            string.Create(
                Culture,
                $"road {length:F0} m, {triangles} collision triangles: {surface.PolygonCount} polygons baked in {bakeMs:F2} ms"
            )
        );
        NavigationSystem.Current.Surface = surface;
        var agent = new SceneObject("Agent").AddComponent<NavAgent>();
        agent.UpdatePosition = false;
        var track = Runtime.FindFirst<Racetrack>()!;
        var points = track
            .Segments.Where((_, i) => i % 160 == 0)
            .Select(s => Vector3.Transform(s.Position, track.Transform.WorldMatrix))
            .ToArray();
        const int plans = 2000;
        clock.Restart();
        for (var i = 0; i < plans; i++)
        {
            agent.Transform.Position = points[i % points.Length];
            agent.Destination = points[(i + 3) % points.Length];
            NavigationSystem.Current.Frame();
        }
        Console.WriteLine(
            string.Create(
                Culture,
                $"planning 120 m ahead from a new place: {clock.Elapsed.TotalMilliseconds * 1000 / plans:F1} µs"
            )
        );
        Runtime.Shutdown();
        return 0;
    }

    /// <param name="field">With the seven computer cars, or the player's car alone on the same map.</param>
    /// <param name="map">Which racing map, 1 to 6.</param>
    public static int Race(bool field = true, int map = 1)
    {
        Prefs.UseMemory();
        if (field)
            MapTrialScene.ChooseRace(map);
        else
            MapTrialScene.Choose(3, map);
        Runtime.Start(GameScenes.Create(), 1);
        // No sound card and no one listening, as in a headless playtest: the voices only move on with the clock.
        Runtime.AddSystem(new Mixer { Heard = false });
        // Nor a renderer: the interface fills no draw lists.
        Display.Drawn = false;
        Runtime.LoadNow(MapTrialScene.Name);
        const float dt = 1f / 60f;
        for (var i = 0; i < 300; i++)
            Runtime.Tick(dt);
        var frames = 0;
        var slowest = 0.0;
        var clock = Stopwatch.StartNew();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var frame = new Stopwatch();
        var cpuStart = ThreadClock.Milliseconds();
        var drivers = new List<Dravik_AICarController>();
        while (
            frames < (field ? 180 * 60 : 1500) && (!field || Runtime.FindAll(drivers).Exists(d => !d.isPassFinishPoint))
        )
        {
            frame.Restart();
            Runtime.Tick(dt);
            slowest = Math.Max(slowest, frame.Elapsed.TotalMilliseconds);
            frames++;
        }
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        var ms = clock.Elapsed.TotalMilliseconds / frames;
        var cpuMs = (ThreadClock.Milliseconds() - cpuStart) / frames;
        Console.WriteLine(
            string.Create(
                Culture,
                $"map {map}, {(field ? "eight-car race" : "the player alone")}, {frames} frames of 1/60 s: {ms:F2} ms a frame ({cpuMs:F2} ms of the thread's CPU; slowest {slowest:F1}), {1000.0 / 60.0 / ms:F0} times real time, {made / frames} bytes a frame"
            )
        );
        Runtime.Shutdown();
        return 0;
    }
}
