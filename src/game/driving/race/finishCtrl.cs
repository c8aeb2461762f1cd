namespace Rampline.Game.Driving.Race;

/// <summary>The race's end flag, as the cars read it.</summary>
public static class finishCtrl
{
    /// <summary>Set when the race or round is over: cars hold their handbrake and their sounds stop updating.</summary>
    public static bool isOver;
}
