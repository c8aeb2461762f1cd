using System.Diagnostics;
using System.Globalization;
using Rampline.Content.Sounds;
using Rampline.Engine.Audio;

namespace Rampline.Bench;

/// <summary>
/// `bench music [DIR]`: makes the menu's and the races' music loops one after the other and prints, for each, the
/// CPU time of the making thread, the bytes it allocated, the process's working set after it and a checksum of the
/// samples; with DIR, writes each loop's raw samples there, so two builds can be compared sample by sample.
/// </summary>
public static class MusicBench
{
    public static int Run(string? dumpTo)
    {
        var process = Process.GetCurrentProcess();
        process.Refresh();
        Console.WriteLine(Invariant($"before: working set {Mb(process.WorkingSet64):F0} MB"));
        Make("menu", () => GameSounds.MenuMusic, dumpTo);
        Make("race", () => GameSounds.RaceMusic, dumpTo);
        process.Refresh();
        Console.WriteLine(Invariant($"peak working set {Mb(process.PeakWorkingSet64):F0} MB"));
        return 0;
    }

    private static void Make(string name, Func<AudioClip> make, string? dumpTo)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var cpu = ThreadClock.Milliseconds();
        var clip = make();
        cpu = ThreadClock.Milliseconds() - cpu;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var process = Process.GetCurrentProcess();
        var (sum, squares) = (0.0, 0.0);
        foreach (var s in clip.Samples)
        {
            sum += Math.Abs(s);
            squares += (double)s * s;
        }
        Console.WriteLine(
            Invariant(
                $"{name}: {clip.Length:F1} s made in {cpu:F0} ms of CPU, {Mb(allocated):F0} MB allocated, working set {Mb(process.WorkingSet64):F0} MB; mean |x| {sum / clip.Samples.Length:F7}, rms {Math.Sqrt(squares / clip.Samples.Length):F7}"
            )
        );
        if (dumpTo is null)
            return;
        Directory.CreateDirectory(dumpTo);
        File.WriteAllBytes(
            Path.Combine(dumpTo, name + ".f32"),
            System.Runtime.InteropServices.MemoryMarshal.AsBytes(clip.Samples).ToArray()
        );
    }

    private static double Mb(long bytes) => bytes / (1024.0 * 1024.0);

    private static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
