using EngineInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Older.Common;

/// <summary>The mouse's movement this frame as axes: a tenth of a pixel's move a unit, up and right positive.</summary>
public static class MouseAxes
{
    public const float PerPixel = 0.1f;

    public static float X => EngineInput.State.PointerDelta.X * PerPixel;

    /// <summary>Window pixels grow downwards; the axis grows upwards.</summary>
    public static float Y => -EngineInput.State.PointerDelta.Y * PerPixel;

    public static float Scroll => EngineInput.State.Scroll;
}
