/*
 * Turns key and typing commands into changes of the shared input state, then runs one frame so the
 * game can respond before the next script line. ParseKey maps the written names to keys.
 */
using Rampline.Engine.Input;
using Rampline.Playtest.Script;

namespace Rampline.Playtest;

public sealed partial class PlaytestRunner
{
    /// <summary>Presses and lets go within one frame; the game still sees the press.</summary>
    private void Press(ScriptLine line)
    {
        var key = ParseKey(line.Arg(0, "a key"));
        Input.State.KeyDown(key);
        Input.State.KeyUp(key);
        Step();
    }

    /// <summary>
    /// The key stays down through the commands that follow, until something such as release lets it
    /// go.
    /// </summary>
    private void Hold(ScriptLine line)
    {
        Input.State.KeyDown(ParseKey(line.Arg(0, "a key")));
        Step();
    }

    private void Release(ScriptLine line)
    {
        Input.State.KeyUp(ParseKey(line.Arg(0, "a key")));
        Step();
    }

    /// <summary>
    /// The characters are all queued before the single step, so the whole text arrives in one
    /// frame.
    /// </summary>
    private void Type(ScriptLine line)
    {
        foreach (var c in line.Arg(0, "text"))
            Input.State.Typed(c);
        Step();
    }

    /// <summary>Key names as scripts write them: W, Up, Space, Escape, Enter, F1, 7 …</summary>
    internal static Key ParseKey(string name)
    {
        // Digits must be caught before Enum.TryParse, which would read "7" as the enum value
        // numbered 7 instead of the key Alpha0 + 7.
        if (name.Length == 1 && char.IsAsciiDigit(name[0]))
            return Key.Alpha0 + (name[0] - '0');
        // Relies on the letter keys being consecutive: "w" becomes W, 22 places after A.
        if (name.Length == 1 && char.IsAsciiLetter(name[0]))
            return Key.A + (char.ToUpperInvariant(name[0]) - 'A');
        var aliases = new Dictionary<string, Key>(StringComparer.OrdinalIgnoreCase)
        {
            ["Return"] = Key.Enter,
            ["Esc"] = Key.Escape,
            ["Shift"] = Key.LeftShift,
            ["Ctrl"] = Key.LeftControl,
            ["Alt"] = Key.LeftAlt,
        };
        if (aliases.TryGetValue(name, out var alias))
            return alias;
        // Key.None parses as a name but is no key to press, so it is refused like an unknown one.
        return Enum.TryParse<Key>(name, ignoreCase: true, out var key) && key != Key.None
            ? key
            : throw new StepFailedException($"unknown key '{name}'");
    }
}
