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

    private void Get(ScriptLine line)
    {
        var key = line.Arg(0, "a key");
        var value = Prefs.Store.Get(key);
        Output.WriteLine(
            value switch
            {
                null => "absent",
                { Type: PrefType.Int } v => v.Int.ToString(CultureInfo.InvariantCulture),
                { Type: PrefType.Float } v => v.Float.ToString(CultureInfo.InvariantCulture),
                { } v => v.Text,
            }
        );
    }
}
