/*
 * Script commands that let time pass or change the scene. Wait and Until run the game, Sleep holds
 * it still, and Load requests a scene and runs a frame. Until builds a condition from its
 * arguments and hands it to RunUntil with a limit in seconds, 30 unless the script gives one.
 */
using Rampline.Engine.Scenes;
using Rampline.Playtest.Script;

namespace Rampline.Playtest;

public sealed partial class PlaytestRunner
{
    private void Wait(ScriptLine line) => RunFor(line.Seconds(0));

    /// <summary>Pauses for wall-clock seconds without running frames, so outside checks can act meanwhile.</summary>
    private static void Sleep(ScriptLine line) => Thread.Sleep(TimeSpan.FromSeconds(line.Seconds(0)));

    private void Until(ScriptLine line)
    {
        var kind = line.Arg(0, "'scene', 'text' or 'pref'");
        var target = line.Arg(1, "what to wait for");
        // Handled ahead of the others because its value takes the third place and moves the limit
        // to the fourth. Reading seconds first would take V for the limit.
        if (kind == "pref")
        {
            // until pref KEY V [S]: until the preference reads V as get prints it.
            var value = line.Arg(2, "a value");
            RunUntil(() => Shown(target) == value, line.Seconds(3, 30f), $"{target} {value}");
            return;
        }
        var seconds = line.Seconds(2, 30f);
        switch (kind)
        {
            case "scene":
                // A misspelt scene fails at once instead of using up the whole time limit.
                if (!Runtime.HasScene(target))
                    throw new StepFailedException($"there is no scene '{target}'");
                RunUntil(() => IsScene(target), seconds, $"scene {target}");
                break;
            case "text":
                // Part of a text is enough, but case counts: "Lap" matches "Lap 2" and not "LAP
                // 2".
                RunUntil(
                    () => VisibleTexts().Any(t => t.Contains(target, StringComparison.Ordinal)),
                    seconds,
                    $"text \"{target}\""
                );
                break;
            default:
                throw new StepFailedException($"until takes 'scene', 'text' or 'pref', not '{kind}'");
        }
    }

    private void Load(ScriptLine line)
    {
        var target = line.Arg(0, "a scene number or name");
        if (!Runtime.HasScene(target))
            throw new StepFailedException($"there is no scene '{target}'");
        Runtime.Load(target);
        Step();
    }

    /// <summary>
    /// The number is compared as text, so "3" matches scene 3 but "03" does not. With no active
    /// scene the answer is false, which keeps Until waiting.
    /// </summary>
    internal static bool IsScene(string numberOrName) =>
        Runtime.ActiveScene is { } s
        && (
            s.Name == numberOrName
            || s.Number.ToString(System.Globalization.CultureInfo.InvariantCulture) == numberOrName
        );
}
