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
        UiQuery.Click(found.Control!.Value, Step);
    }

    /// <summary>Random clicks on usable controls and random keys for a while; a stress test, not a player.</summary>
    private void Monkey(ScriptLine line)
    {
        var seconds = line.Seconds(0);
        var random = new Random(seed);
        var keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
        var end = seconds * Fps;
        for (var frame = 0; frame < end; )
        {
            if (random.Next(3) > 0 && UiQuery.Controls() is { Count: > 0 } controls)
            {
                UiQuery.Click(controls[random.Next(controls.Count)], Step);
                frame += 2;
            }
            else
            {
                var key = keys[random.Next(keys.Length)];
                Input.State.KeyDown(key);
                Input.State.KeyUp(key);
                Step();
                frame++;
            }
            var idle = random.Next(1, 20);
            for (var i = 0; i < idle; i++)
                Step();
            frame += idle;
        }
    }
}
