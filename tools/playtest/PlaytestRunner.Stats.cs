/*
 * Gathers the time and allocation of each recorded frame and prints them as one JSON line on
 * request, after which counting starts again from zero. RecordFrame fills the shared list and
 * total, and Stats summarises and clears them. The screenshot command and a number formatter are
 * here too.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Rampline.Engine.Scenes;
using Rampline.Playtest.Script;

namespace Rampline.Playtest;

public sealed partial class PlaytestRunner
{
    /// <summary>
    /// One entry per recorded frame, in the order they ran; it grows until Stats clears it.
    /// </summary>
    private readonly List<double> frameMs = [];
    private long allocatedBytes;
    /// <summary>
    /// Runs from the creation of the runner, so the first stats line also covers wall time spent
    /// before its first frame.
    /// </summary>
    private readonly Stopwatch sinceStats = Stopwatch.StartNew();

    private void RecordFrame(double ms, long allocated)
    {
        frameMs.Add(ms);
        allocatedBytes += allocated;
    }

    /// <summary>One line of JSON for the frames since the last stats.</summary>
    private void Stats(ScriptLine line)
    {
        var sorted = frameMs.Order().ToArray();
        // Picks an actual frame time without interpolation: with 10 frames, 0.5 gives index 5 and
        // 0.99 gives index 9, the slowest. The cap keeps p = 1 inside the array, and no frames
        // gives 0.
        double Percentile(double p) =>
            sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)Math.Floor(p * sorted.Length))];
        using var process = Process.GetCurrentProcess();
        // gameSeconds is computed from the frame count, while wallSeconds is measured, so
        // comparing them shows how fast the run goes against real time. The guards for an empty
        // list avoid dividing by zero when stats is asked for twice in a row.
        var stats = new Dictionary<string, object>
        {
            ["frames"] = sorted.Length,
            ["gameSeconds"] = Math.Round(sorted.Length * (double)FrameSeconds, 3),
            ["wallSeconds"] = Math.Round(sinceStats.Elapsed.TotalSeconds, 3),
            ["frameMsP50"] = Math.Round(Percentile(0.5), 3),
            ["frameMsP99"] = Math.Round(Percentile(0.99), 3),
            ["frameMsMax"] = Math.Round(sorted.Length == 0 ? 0 : sorted[^1], 3),
            ["allocBytesPerFrame"] = sorted.Length == 0 ? 0 : allocatedBytes / sorted.Length,
            ["lastLoadMs"] = Math.Round(Runtime.LastLoadMs, 2),
            ["peakMemoryMb"] = Math.Round(process.PeakWorkingSet64 / (1024.0 * 1024.0), 1),
            // Where the memory goes: what the collector has committed for the managed heap, and the working set now.
            ["managedCommittedMb"] = Math.Round(GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024.0), 1),
            ["memoryMb"] = Math.Round(process.WorkingSet64 / (1024.0 * 1024.0), 1),
        };
        Output.WriteLine(JsonSerializer.Serialize(stats));
        // These three must be reset together, or the next averages and times would cover different
        // spans.
        frameMs.Clear();
        allocatedBytes = 0;
        sinceStats.Restart();
    }

    private void Shot(ScriptLine line)
    {
        var path = line.Arg(0, "a file name");
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            throw new StepFailedException("shot saves PNG files only");
        host.Shot(path);
    }

    internal static string Invariant(double v) => v.ToString(CultureInfo.InvariantCulture);
}
