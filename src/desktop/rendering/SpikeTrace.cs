using System.Diagnostics;

namespace Rampline.Desktop.Rendering;

/// <summary>
/// Finds where long frames come from, on when RAMPLINE_SPIKE_TRACE is set: each frame that takes more than twice the
/// running median prints how long drawing and the rest took, the collections and their pause, and what the device
/// was handed that frame (shader programs built, meshes and textures uploaded).
/// </summary>
internal static class SpikeTrace
{
    public static readonly bool On = Environment.GetEnvironmentVariable("RAMPLINE_SPIKE_TRACE") is { Length: > 0 };

    public static int Programs;
    public static double ProgramMs;
    public static int MeshUploads;
    public static long MeshBytes;
    public static int TextureUploads;
    public static long TextureBytes;
    public static int Targets;

    private static readonly Stopwatch Clock = Stopwatch.StartNew();
    private static readonly double[] Recent = new double[121];
    private static readonly double[] Sorted = new double[121];
    private static int count;
    private static long frame;
    private static double lastStart = -1;
    private static double renderStart;
    private static double renderMs;
    private static readonly int[] Collections = new int[3];
    private static TimeSpan pause;

    private const double StallMs = 100;

    public static double Now => Clock.Elapsed.TotalMilliseconds;

    public static void RenderBegin() => renderStart = Now;

    public static void RenderEnd() => renderMs = Now - renderStart;

    /// <summary>Called as a frame's drawing starts: judges the frame that just ended (start to start).</summary>
    public static void FrameStart()
    {
        var now = Now;
        if (lastStart >= 0)
            Judge(now - lastStart);
        lastStart = now;
        frame++;
        Programs = MeshUploads = TextureUploads = Targets = 0;
        ProgramMs = 0;
        MeshBytes = TextureBytes = 0;
        for (var g = 0; g < 3; g++)
            Collections[g] = GC.CollectionCount(g);
        pause = GC.GetTotalPauseDuration();
    }

    private static void Judge(double ms)
    {
        Recent[count++ % Recent.Length] = ms;
        var n = Math.Min(count, Recent.Length);
        double median;
        if (n < 30)
        {
            // Before the median settles (a scene's first frames), only what a player would see as a stall.
            if (ms < StallMs)
                return;
            median = double.NaN;
        }
        else
        {
            Array.Copy(Recent, Sorted, n);
            Array.Sort(Sorted, 0, n);
            median = Sorted[n / 2];
            if (ms < 2 * median)
                return;
        }
        var gc =
            $"{GC.CollectionCount(0) - Collections[0]}/{GC.CollectionCount(1) - Collections[1]}/{GC.CollectionCount(2) - Collections[2]}";
        Console.Error.WriteLine(
            $"SPIKE frame {frame - 1}: {ms:F1} ms (median {median:F1}); drawing {renderMs:F1}, rest {ms - renderMs:F1}; "
                + $"gc {gc} pause {(GC.GetTotalPauseDuration() - pause).TotalMilliseconds:F1} ms; programs {Programs} ({ProgramMs:F0} ms), "
                + $"meshes {MeshUploads} ({MeshBytes / 1024} KB), textures {TextureUploads} ({TextureBytes / 1024} KB), targets {Targets}"
        );
    }
}
