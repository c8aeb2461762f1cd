/*
 * Adds the script commands that work on the game's interface to the shared command table: listing
 * texts and buttons, clicking a control, and the random stress run. The controls and texts come
 * from UiQuery.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Ui.Query;
using Rampline.Playtest.Script;

namespace Rampline.Playtest;

public sealed partial class PlaytestRunner
{
    private void AddInterfaceCommands()
    {
        commands["click"] = Click;
        commands["texts"] = _ => VisibleTexts().ForEach(Output.WriteLine);
        // A control without a caption is listed by its name, which click accepts as well.
        commands["buttons"] = _ =>
            UiQuery.Controls().ForEach(c => Output.WriteLine(c.Caption.Length > 0 ? c.Caption : c.Name));
        commands["monkey"] = Monkey;
    }

    private static List<string> VisibleTexts() => UiQuery.VisibleTexts();

    /// <summary>Moves the pointer to a control, presses, and lets go on the next frame, like a player.</summary>
    private void Click(ScriptLine line)
    {
        var target = line.Arg(0, "a caption or name");
        var found = UiQuery.Find(target);
        if (!found.Usable)
            throw new StepFailedException($"click: {found.Problem}");
        // Control is nullable and is read only after the Usable check. Step is passed along so
        // that a frame can run between press and release.
        UiQuery.Click(found.Control!.Value, Step);
    }
}
