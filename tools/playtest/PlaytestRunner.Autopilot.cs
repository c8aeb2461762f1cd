using Rampline.Playtest.Driving;
using Rampline.Playtest.Script;

namespace Rampline.Playtest;

public sealed partial class PlaytestRunner
{
    private Autopilot? autopilot;

    /// <summary>autopilot on|hunt|off: drives player 1 with the player's keys (round the road, or hunting the computer cars) until turned off.</summary>
    private void AutopilotCommand(ScriptLine line)
    {
        switch (line.Arg(0, "on or off"))
        {
            case "on":
                autopilot ??= new Autopilot();
                break;
            case "hunt":
                autopilot?.Stop();
                autopilot = new Autopilot { Hunting = true };
                break;
            case "off":
                autopilot?.Stop();
                autopilot = null;
                Step();
                break;
            default:
                throw new StepFailedException("autopilot takes on, hunt or off");
        }
    }
}
