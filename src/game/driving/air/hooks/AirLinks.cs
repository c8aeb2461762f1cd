namespace Rampline.Game.Driving.Air.Hooks;

/// <summary>
/// The race objects that the air handling reaches by their class-wide instance: set by those objects when they wake
/// and cleared when they go. Left unset, the air handling skips them.
/// </summary>
public static class AirLinks
{
    /// <summary>The in-race interface that carries the air pop-up (its live instance).</summary>
    public static Func<IAirBadge?> ingameUi = () => null;

    /// <summary>Plays a clip of the sound controller by name and index.</summary>
    public static Action<string, int>? playSoundFromName;

    /// <summary>Clears every link, as a new scene does.</summary>
    public static void Clear()
    {
        ingameUi = () => null;
        playSoundFromName = null;
    }
}
