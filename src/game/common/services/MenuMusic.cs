namespace Rampline.Game.Common.Services;

/// <summary>
/// The sound controller of the menus and its music: set by the controller when it wakes. Left unset, the music
/// calls do nothing and the interface plays its own click.
/// </summary>
public static class MenuMusic
{
    /// <summary>Plays the interface click; false when no controller does.</summary>
    public static Func<bool>? click;

    /// <summary>Switches the background music off (a pause).</summary>
    public static Action? muteSounds;

    /// <summary>Switches the background music back on.</summary>
    public static Action? resetListner;

    /// <summary>Brings the music back up after a finish.</summary>
    public static Action? bgMusicVolumeOn;

    /// <summary>Lowers the music under a race that starts.</summary>
    public static Action? InGameStartSoundCrease;
}
