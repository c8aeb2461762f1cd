/*
 * Script commands that write, print and check the game's stored preferences. Set parses its text
 * as the stated type before storing it. Get and Expect both read through Shown, so apart from the
 * >= form a check compares printed text, not typed values.
 */
using System.Globalization;
using Rampline.Engine.Storage;
using Rampline.Playtest.Script;

namespace Rampline.Playtest;

public sealed partial class PlaytestRunner
{
    private void Set(ScriptLine line)
    {
        var key = line.Arg(0, "a key");
        var type = line.Arg(1, "int, float or string");
        var text = line.Arg(2, "a value");
        // A number that does not parse fails its when clause and drops to the default case, the
        // same one that catches an unknown type. So "set k int 1.5" stores nothing and fails the
        // step.
        switch (type)
        {
            case "int" when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i):
                Prefs.SetInt(key, i);
                break;
            case "float" when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f):
                Prefs.SetFloat(key, f);
                break;
            case "string":
                Prefs.SetString(key, text);
                break;
            default:
                throw new StepFailedException($"set {key}: '{text}' is not a {type}");
        }
    }

    private void Get(ScriptLine line) => Output.WriteLine(Shown(line.Arg(0, "a key")));

    /// <summary>
    /// <c>expect KEY V</c> holds when the preference reads V as <c>get</c> prints it; <c>expect KEY &gt;= N</c> when it
    /// is a number of at least N.
    /// </summary>
    private void Expect(ScriptLine line)
    {
        var key = line.Arg(0, "a key");
        var shown = Shown(key);
        var first = line.Arg(1, "a value");
        if (first == ">=")
        {
            var least = line.Arg(2, "a number");
            // Both sides must be numbers: a stored 150 passes against 100, while a missing
            // preference reads "absent", does not parse and fails.
            if (
                !double.TryParse(shown, NumberStyles.Float, CultureInfo.InvariantCulture, out var have)
                || !double.TryParse(least, NumberStyles.Float, CultureInfo.InvariantCulture, out var want)
                || have < want
            )
                throw new StepFailedException($"{key} is {shown}, not at least {least}");
        }
        else if (shown != first)
            throw new StepFailedException($"{key} is {shown}, not {first}");
        // Reached only when the check holds, so a passed check leaves the value it saw in the
        // output.
        Output.WriteLine(shown);
    }

    /// <summary>
    /// A missing key has a text of its own, so "expect KEY absent" can check that nothing is
    /// stored. Numbers use the invariant culture to keep scripts independent of the machine's
    /// language.
    /// </summary>
    private static string Shown(string key) =>
        Prefs.Store.Get(key) switch
        {
            null => "absent",
            { Type: PrefType.Int } v => v.Int.ToString(CultureInfo.InvariantCulture),
            { Type: PrefType.Float } v => v.Float.ToString(CultureInfo.InvariantCulture),
            { } v => v.Text ?? "",
        };
}
