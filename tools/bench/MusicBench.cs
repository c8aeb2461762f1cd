using System.Diagnostics;
using System.Globalization;
using Rampline.Content.Sounds;
using Rampline.Engine.Audio;

namespace Rampline.Bench;

/// <summary>
/// `bench music [DIR]`: makes the menu's and the races' music loops one after the other and prints, for each, the
/// CPU time the process spent making it (the loops are made on threads of their own), the bytes allocated meanwhile,
/// the size its samples are kept in, the process's working set after it and a checksum of the samples; with DIR, writes each loop's raw samples there, so two builds can be compared sample by sample.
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
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var clip = make();
        var process = Process.GetCurrentProcess();
        var cpuMs = (process.TotalProcessorTime - cpu).TotalMilliseconds;
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        var (sum, squares) = (0.0, 0.0);
        for (var f = 0; f < clip.Frames; f++)
        for (var c = 0; c < clip.Channels; c++)
        {
            var s = clip.Sample(f, c);
            sum += Math.Abs(s);
            squares += (double)s * s;
        }
        var count = (double)clip.Frames * clip.Channels;
        Console.WriteLine(
            Invariant(
                $"{name}: {clip.Length:F1} s made in {cpuMs:F0} ms of CPU, {Mb(allocated):F0} MB allocated, kept in {Mb(clip.SampleBytes):F1} MB, working set {Mb(process.WorkingSet64):F0} MB; mean |x| {sum / count:F7}, rms {Math.Sqrt(squares / count):F7}"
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
