using System.Globalization;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Query;
using Rampline.Playtest.Monkey;
using Rampline.Playtest.Script;

namespace Rampline.Playtest;

public sealed partial class PlaytestRunner
{
    /// <summary>
    /// Random clicks on usable controls and random keys for a while; a stress test, not a player. It watches for
    /// screens with no way out, a frozen or silent game and negative balances; when stuck in a scene it notes it
    /// and goes back to the menu, so one long run finds every fault. Fails at the end with the list.
    /// </summary>
    private void Monkey(ScriptLine line)
    {
        var seconds = line.Seconds(0);
        var random = new Random(seed);
        var keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
        var watch = new MonkeyWatch();
        var end = seconds * Fps;
        var frame = 0;
        void Frame()
        {
            Step();
            watch.AfterFrame(FrameSeconds);
            frame++;
        }
        while (frame < end)
        {
            var controls = UiQuery.Controls();
            watch.SawControls(controls.Select(c => c.Caption.Length > 0 ? c.Caption : c.Name));
            if (random.Next(3) > 0 && controls.Count > 0)
                UiQuery.Click(controls[random.Next(controls.Count)], Frame);
            else
            {
                var key = keys[random.Next(keys.Length)];
                Input.State.KeyDown(key);
                Input.State.KeyUp(key);
                Frame();
            }
            var idle = random.Next(1, 20);
            for (var i = 0; i < idle; i++)
                Frame();
            if (watch.Stuck)
            {
                Runtime.Load("Menu");
                Frame();
            }
        }
        Output.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"monkey: {seconds:0} s, {watch.SceneChanges} scene changes, {watch.Faults.Count} faults"
            )
        );
        if (watch.Faults.Count > 0)
            throw new StepFailedException("monkey: " + string.Join("; ", watch.Faults));
    }
}
