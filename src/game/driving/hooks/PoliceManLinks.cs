using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Hooks;

/// <summary>
/// What the computer drivers ask of the police-man mode while it runs: set by the mode when it starts; left unset,
/// the drivers go without.
/// </summary>
public static class PoliceManLinks
{
    /// <summary>The shot point of the player's police car (its first shot-point marker), which the criminals all drive to.</summary>
    public static Func<Transform?>? targetShotPoint;

    /// <summary>Takes a wrecked criminal car out of its wave.</summary>
    public static Action<SceneObject>? removeDiedPlayer;

    /// <summary>Clears every link, as a new scene does.</summary>
    public static void Clear()
    {
        targetShotPoint = null;
        removeDiedPlayer = null;
    }
}
