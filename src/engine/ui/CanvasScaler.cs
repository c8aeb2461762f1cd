using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Ui;

/// <summary>How a canvas scaler picks its factor.</summary>
public enum ScaleMode
{
    /// <summary>The reference area always fits inside the window: the smaller of the two ratios.</summary>
    Fit,

    /// <summary>Blends the width and height ratios by <see cref="CanvasScaler.Match"/> (0 width, 1 height).</summary>
    MatchWidthOrHeight,

    /// <summary>A fixed <see cref="CanvasScaler.ConstantFactor"/>.</summary>
    Constant,
}

/// <summary>
/// Sizes a screen canvas for the window. With <see cref="ScaleMode.Fit"/> a layout made for the reference
/// resolution is never clipped: at 21:9 the canvas grows wider than 1280, at 4:3 taller than 720, and anchored
/// elements follow the edges. Graphics are painted at the resulting pixel size, so they stay sharp.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution = new(1280, 720);
    public ScaleMode Mode = ScaleMode.Fit;

    /// <summary>For <see cref="ScaleMode.MatchWidthOrHeight"/>: 0 follows the width, 1 the height.</summary>
    public float Match = 0.5f;

    public float ConstantFactor = 1f;

    /// <summary>The pixels per canvas unit for a window of the given size.</summary>
    public float FactorFor(float width, float height)
    {
        var rx = width / ReferenceResolution.X;
        var ry = height / ReferenceResolution.Y;
        return Mode switch
        {
            ScaleMode.Fit => MathF.Min(rx, ry),
            ScaleMode.MatchWidthOrHeight => MathF.Pow(2f, float.Lerp(MathF.Log2(rx), MathF.Log2(ry), Match)),
            _ => ConstantFactor,
        };
    }
}
