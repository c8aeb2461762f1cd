namespace Rampline.Game.Driving.Race;

/// <summary>The race's start flag, as the cars read it.</summary>
public static class gameManager
{
    /// <summary>Set when the countdown ends (or at once in free driving); the cars cannot be driven before.</summary>
    public static bool startGame;
}
