/*
 * Runs a race without a window, then prints the process's memory beside the sizes of the assets it
 * can add up itself. Run chooses the map before loading the scene, ticks it, collects garbage and
 * only then measures. Drawn walks the renderers of the scene that is loaded, so it has to be
 * called before Runtime.Shutdown; SideMemoryBench uses it too.
 */
using System.Diagnostics;
using System.Globalization;
using Rampline.Content.Scenes;
using Rampline.Content.Sounds;
using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;

namespace Rampline.Bench;

/// <summary>
/// `bench memory [MAP]`: an eight-car race on a racing map, headless, after five seconds of driving: what the
/// process holds, and how much of the managed heap its meshes, textures and sounds take.
/// </summary>
public static class MemoryBench
{
    public static int Run(int map)
    {
        Prefs.UseMemory();
        GameSounds.Prepare();
        MapTrialScene.ChooseRace(map);
        Runtime.Start(GameScenes.Create(), 1);
        Runtime.AddSystem(new Mixer { Heard = false });
        Runtime.LoadNow(MapTrialScene.Name);
        for (var i = 0; i < 300; i++)
            Runtime.Tick(1f / 60f);
        // GetGCMemoryInfo describes the latest collection, so one is forced here to keep the heap
        // figure from being out of date.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var heap = GC.GetGCMemoryInfo().HeapSizeBytes;
        var (meshes, meshBytes, textures, textureBytes) = Drawn();
        var sounds = GameSounds.All.Sum(c => c.SampleBytes);
        var music = GameSounds.MenuMusic.SampleBytes + GameSounds.RaceMusic.SampleBytes;
        using var process = Process.GetCurrentProcess();
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"map {map}: working set {Mb(process.WorkingSet64):F0} MB (peak {Mb(process.PeakWorkingSet64):F0}), managed heap {Mb(heap):F0} MB: {meshes} meshes drawn {Mb(meshBytes):F1} MB, {textures} textures {Mb(textureBytes):F1} MB, sounds {Mb(sounds):F1} MB of which music {Mb(music):F1} MB"
            )
        );
        Runtime.Shutdown();
        return 0;
    }

    /// <summary>The distinct meshes and textures that the scene's renderers draw, and the bytes of their arrays.</summary>
    internal static (int Meshes, long MeshBytes, int Textures, long TextureBytes) Drawn()
    {
        // Sets, so a mesh or texture shared by several renderers, such as the same part on eight
        // cars, is counted once.
        var meshes = new HashSet<Mesh>();
        var textures = new HashSet<Texture>();
        foreach (var r in Runtime.FindAll<MeshRenderer>())
        {
            if (r.Mesh is { } m)
                meshes.Add(m);
            foreach (var material in r.Materials)
                if (material.Albedo is { } t)
                    textures.Add(t);
        }
        long meshBytes = 0;
        foreach (var m in meshes)
        {
            // Bytes per element: three floats take 12, two take 8 and four take 16. A mesh of
            // 1,000 vertices with just normals and one UV set comes to 32,000 bytes before its
            // indices, which add 4 each. The long factors keep the products from overflowing int.
            meshBytes += m.Vertices.Length * 12L + m.Normals.Length * 12L + m.Uv.Length * 8L + m.Uv2.Length * 8L;
            meshBytes += m.Colors.Length * 16L + m.Tangents.Length * 16L;
            for (var s = 0; s < m.SubMeshCount; s++)
                meshBytes += m.GetTriangles(s).Length * 4L;
        }
        return (meshes.Count, meshBytes, textures.Count, textures.Sum(t => (long)t.Pixels.Length));
    }

    private static double Mb(long bytes) => bytes / (1024.0 * 1024.0);
}
