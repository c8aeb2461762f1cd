using Rampline.Engine.Input;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Modes.Race;

public sealed partial class Zembo_IngameUiControl
{
    /// <summary>The keys, after the frame's updates: Escape pauses and resumes, R and Tab reset the cars, Space goes on.</summary>
    protected override void OnLateFrame()
    {
        if (Input.GetKeyDown(Key.Escape))
            OnbuttonClick(Resumemenuparent is { ActiveSelf: true } ? "Resume" : "Pause");
        if (Input.GetKeyDown(Key.R))
            OnbuttonClick("P1rotate");
        if (Input.GetKeyDown(Key.Tab))
            OnbuttonClick("P2rotate");
        if (Input.GetKeyDown(Key.Space) && finishCtrl.isOver)
        {
            var failedRace = mode == 3 && NextRaceBtn is not { ActiveSelf: true };
            OnbuttonClick(mode == 0 || failedRace ? "PlayAgain" : "PlayAgain1");
        }
    }
}
