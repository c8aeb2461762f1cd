namespace Rampline.Game.Driving.Touch;

/// <summary>
/// What the touch controls read from the in-race interface, set by the interface when it wakes. Left unset,
/// there is no gear lever and the touch pedals drive.
/// </summary>
public static class TouchLinks
{
    /// <summary>No gear lever: the pedal buttons' values stand.</summary>
    public const int NoLever = int.MinValue;

    /// <summary>The interface's gear lever: 1 forward, 0 stop, −1 reverse.</summary>
    public static Func<int> gearLevel = () => NoLever;

    /// <summary>Clears the links, as a new scene does.</summary>
    public static void Clear() => gearLevel = () => NoLever;
}
