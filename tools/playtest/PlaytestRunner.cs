using Rampline.Engine.Diagnostics;
using Rampline.Playtest.Hosts;
using Rampline.Playtest.Script;

namespace Rampline.Playtest;

/// <summary>Plays a script against a running game, one command after another, and reports the first that fails.</summary>
public sealed partial class PlaytestRunner
{
    private readonly IPlayHost host;
    private readonly Dictionary<string, Action<ScriptLine>> commands;

    private readonly int seed;

    public PlaytestRunner(IPlayHost host, int fps, int seed, TextWriter output)
    {
        this.host = host;
        this.seed = seed;
        Fps = fps;
        Output = output;
        commands = new(StringComparer.Ordinal)
        {
            ["wait"] = Wait,
            ["sleep"] = Sleep,
            ["until"] = Until,
            ["press"] = Press,
            ["hold"] = Hold,
            ["release"] = Release,
            ["type"] = Type,
            ["set"] = Set,
            ["get"] = Get,
            ["expect"] = Expect,
            ["load"] = Load,
            ["read"] = Read,
            ["call"] = Call,
            ["stats"] = Stats,
            ["counts"] = Counts,
            ["shot"] = Shot,
            ["autopilot"] = AutopilotCommand,
        };
        AddInterfaceCommands();
    }

    public int Fps { get; }

    public TextWriter Output { get; }

    /// <summary>Seconds of one frame.</summary>
    public float FrameSeconds => 1f / Fps;

    /// <summary>Runs every line; returns null when all held, else the reason of the first that did not.</summary>
    public string? Run(IEnumerable<ScriptLine> lines)
    {
        foreach (var line in lines)
        {
            try
            {
                if (!commands.TryGetValue(line.Command, out var command))
                    throw new StepFailedException($"unknown command '{line.Command}'");
                command(line);
            }
            catch (StepFailedException e)
            {
                return $"line {line.Number}: {e.Message}";
            }
            if (Log.ErrorCount > 0)
                return $"line {line.Number}: an error was logged: {FirstLine(Log.LastError)}";
        }
        return null;
    }

    /// <summary>Runs frames for the given unscaled game seconds.</summary>
    public void RunFor(float seconds)
    {
        var frames = (int)Math.Ceiling(seconds * Fps - 1e-4);
        for (var i = 0; i < frames; i++)
            Step();
    }

    /// <summary>Runs frames until the condition holds, failing after the given seconds.</summary>
    public void RunUntil(Func<bool> done, float seconds, string what)
    {
        var frames = (int)Math.Ceiling(seconds * Fps);
        for (var i = 0; i <= frames; i++)
        {
            if (done())
                return;
            Step();
            if (Log.ErrorCount > 0)
                return;
        }
        throw new StepFailedException($"{what} did not happen within {seconds:0.##} s");
    }

    /// <summary>One frame of the game, timed for the stats.</summary>
    public void Step()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        autopilot?.Drive(FrameSeconds);
        host.Frame(FrameSeconds);
        RecordFrame(
            System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - before
        );
    }

    private static string FirstLine(string? text) => text is null ? "" : text.Split('\n')[0];
}
