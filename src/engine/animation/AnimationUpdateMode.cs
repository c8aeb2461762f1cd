namespace Rampline.Engine.Animation;

/// <summary>Which clock an animation player runs on.</summary>
public enum AnimationUpdateMode
{
    /// <summary>Game time: slows with the time scale and stands still at 0.</summary>
    Scaled,

    /// <summary>Real time: runs on while the game is paused, for menus.</summary>
    Unscaled,
}
