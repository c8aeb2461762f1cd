using System.Diagnostics;
using System.Text.Json;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Playtest.Script;

namespace Rampline.Playtest;

public sealed partial class PlaytestRunner
{
    /// <summary>
    /// counts: one line of JSON of what the game holds now, after a full collection: managed heap, working set,
    /// the renderer's device objects (with a window), the mixer's voices in use and the scene's objects. Repeated
    /// scene changes must leave these flat.
    /// </summary>
    private void Counts(ScriptLine line)
    {
        for (var i = 0; i < 2; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        var device = host.DeviceObjects();
        using var process = Process.GetCurrentProcess();
        var counts = new Dictionary<string, object?>
        {
            ["scene"] = Runtime.ActiveScene?.Name,
            ["managedMb"] = Math.Round(GC.GetTotalMemory(forceFullCollection: false) / (1024.0 * 1024.0), 1),
            ["workingSetMb"] = Math.Round(process.WorkingSet64 / (1024.0 * 1024.0), 1),
            ["meshes"] = device?.Meshes,
            ["textures"] = device?.Textures,
            ["renderTargets"] = device?.RenderTargets,
            ["voices"] = Mixer.Current?.VoicesInUse,
            ["objects"] = Runtime.ActiveScene is { } scene ? Objects(scene) : 0,
            ["keptObjects"] = Objects(Runtime.KeptScene),
        };
        Output.WriteLine(JsonSerializer.Serialize(counts));
    }

    private static int Objects(Scene scene)
    {
        static int Under(Transform t)
        {
            var n = 1;
            for (var i = 0; i < t.ChildCount; i++)
                n += Under(t.GetChild(i));
            return n;
        }
        return scene.Roots.Sum(o => Under(o.Transform));
    }
}
