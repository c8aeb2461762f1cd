using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Props;

/// <summary>
/// The screen flash "flash" that coins and gem keys fire when taken (the flash itself fades by its own `PickupFlash`): its first child is the flash itself, hidden
/// until a pick-up restarts it. In split screen the holder is shown as it is.
/// </summary>
public static class ScreenFlash
{
    /// <summary>Finds the scene's flash and readies it: shown in split screen, else its flash hidden.</summary>
    public static SceneObject? Ready(bool split)
    {
        var flash = SceneObject.Find("flash");
        if (split)
            flash?.SetActive(true);
        else if (flash is { Transform.ChildCount: > 0 })
            flash.Transform.GetChild(0).Object.SetActive(false);
        return flash;
    }

    /// <summary>Plays the flash again from its start.</summary>
    public static void Fire(SceneObject? flash)
    {
        if (flash is not { Transform.ChildCount: > 0 })
            return;
        var burst = flash.Transform.GetChild(0).Object;
        burst.SetActive(false);
        burst.SetActive(true);
    }
}
