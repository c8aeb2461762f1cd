using System.Diagnostics;
using System.Globalization;
using Rampline.Content.Scenes;
using Rampline.Content.Sounds.Sidegame.Music;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Game.Sidegame.Run;

namespace Rampline.Bench;

/// <summary>
/// `bench sidememory`: the stair game's home for two seconds, then a run for five, headless: what the process
/// holds after each, and how much of the managed heap the drawn meshes, textures and the sky's song take.
/// </summary>
public static class SideMemoryBench
{
    public static int Run()
    {
        Prefs.UseMemory();
        Runtime.Start(GameScenes.Create(), 1);
        Runtime.AddSystem(new Mixer { Heard = false });
        Play("Home", 120);
        Play("Ingame", 300);
        // The run's song is made off the frame; wait for it so it is counted.
        var song = SkyMusic.Clip((int)IngameManager.EnvironmentType);
        Report("Ingame with its song", song.SampleBytes);
        Runtime.Shutdown();
        return 0;
    }

    private static void Play(string scene, int frames)
    {
        Runtime.LoadNow(scene);
        for (var i = 0; i < frames; i++)
            Runtime.Tick(1f / 60f);
        Report(scene, 0);
    }

    private static void Report(string what, long music)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var heap = GC.GetGCMemoryInfo().HeapSizeBytes;
        var (meshes, meshBytes, textures, textureBytes) = MemoryBench.Drawn();
        using var process = Process.GetCurrentProcess();
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{what}: working set {Mb(process.WorkingSet64):F0} MB (peak {Mb(process.PeakWorkingSet64):F0}), managed heap {Mb(heap):F0} MB: {meshes} meshes drawn {Mb(meshBytes):F1} MB, {textures} textures {Mb(textureBytes):F1} MB, sky song {Mb(music):F1} MB"
            )
        );
    }

    private static double Mb(long bytes) => bytes / (1024.0 * 1024.0);
}
