namespace Rampline.Playtest.Script;

/// <summary>One command of a play script: where it stands, its name and its arguments.</summary>
public sealed record ScriptLine(int Number, string Command, IReadOnlyList<string> Args)
{
    public string Arg(int i, string what) =>
        i < Args.Count ? Args[i] : throw new StepFailedException($"{Command} needs {what}");

    public string? OptionalArg(int i) => i < Args.Count ? Args[i] : null;

    public float Seconds(int i, float? fallback = null)
    {
        var text = OptionalArg(i);
        if (text is null && fallback is not null)
            return fallback.Value;
        if (
            text is null
            || !float.TryParse(
                text,
                System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture,
                out var s
            )
            || s < 0
        )
            throw new StepFailedException($"{Command} needs a number of seconds, not '{text}'");
        return s;
    }
}

/// <summary>A script step that did not hold, with the reason to print.</summary>
public sealed class StepFailedException(string message) : Exception(message);
