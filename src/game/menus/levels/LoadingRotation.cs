using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Levels;

/// <summary>The older flow's loading picture, turning a fixed step each frame, and the load of the chosen level.</summary>
public sealed class LoadingRotation : Component
{
    /// <summary>Degrees the picture turns each frame about its forward axis.</summary>
    public const float StepDegrees = -3f;

    public SceneObject? LoadinBg;

    protected override void OnFrame() => LoadinBg?.Transform.Rotate(new System.Numerics.Vector3(0, 0, StepDegrees));

    /// <summary>Starts loading the level scene named by the older level buttons.</summary>
    public static void gameplay()
    {
        if (Runtime.HasScene(levelSelection.levelName))
            Runtime.LoadAsync(levelSelection.levelName);
    }
}
