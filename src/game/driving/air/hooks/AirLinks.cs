namespace Rampline.Game.Driving.Air.Hooks;

/// <summary>
/// The race objects that the air handling and the respawn reach by their class-wide instance: set by those objects
/// when they wake and cleared when they go. Left unset, the air handling and respawn skip them.
/// </summary>
public static class AirLinks
{
    /// <summary>The chase camera whose turning the air handling loosens in flight (the camera class's live instance).</summary>
    public static Func<IChaseCamera?> chaseCamera = () => null;

    /// <summary>The in-race interface that carries the air pop-up (its live instance).</summary>
    public static Func<IAirBadge?> ingameUi = () => null;

    /// <summary>Plays a clip of the sound controller by name and index.</summary>
    public static Action<string, int>? playSoundFromName;

    /// <summary>Clears every link, as a new scene does.</summary>
    public static void Clear()
    {
        chaseCamera = () => null;
        ingameUi = () => null;
        playSoundFromName = null;
    }
}
