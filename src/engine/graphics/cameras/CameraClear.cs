namespace Rampline.Engine.Graphics;

/// <summary>What a camera paints before it draws the scene.</summary>
public enum CameraClear
{
    /// <summary>The scene's procedural sky (or its background colour when it has none).</summary>
    Sky,
    Color,

    /// <summary>Keeps the colour of cameras drawn before it and clears depth only (an overlay camera).</summary>
    DepthOnly,

    /// <summary>Keeps colour and depth alike.</summary>
    Nothing,
}
