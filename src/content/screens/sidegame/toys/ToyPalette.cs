/*
 * Holds the side game's colours as read-only values, parsed once when the class is initialised;
 * ToyKit takes its cream, ink and shadow from here, while button colours are handed in by its
 * callers.
 */
using Rampline.Engine.Maths;

namespace Rampline.Content.Screens.Sidegame.Toys;

/// <summary>The side game's own colours: bright, candy-like, with a deep ink for text on light ground.</summary>
public static class ToyPalette
{
    public static readonly Color Sky = Color.Hex("#5CC8FF");
    public static readonly Color SkyDeep = Color.Hex("#2F7BEA");
    public static readonly Color Ink = Color.Hex("#1B2A4A");
    public static readonly Color Cream = Color.Hex("#FFF8EC");
    public static readonly Color Pink = Color.Hex("#FF5FA2");
    public static readonly Color Sun = Color.Hex("#FFC83D");
    public static readonly Color Mint = Color.Hex("#3DDC97");
    public static readonly Color Grape = Color.Hex("#8E6CFF");
    public static readonly Color Orange = Color.Hex("#FF7A2F");
    public static readonly Color Red = Color.Hex("#FF4757");
    public static readonly Color Muted = Color.Hex("#7D8BA8");
    /// <summary>
    /// Translucent, so the ground shows through; ToyKit.Label asks for an alpha of 0.35 instead.
    /// </summary>
    public static readonly Color Shadow = Color.Hex("#0E1420").WithAlpha(0.28f);
}
