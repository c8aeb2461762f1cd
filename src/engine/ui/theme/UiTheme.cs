using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Lettering;

namespace Rampline.Engine.Ui.Theme;

/// <summary>The one look of every screen: colours, type, corner radii and slant, in canvas units.</summary>
public sealed class UiTheme
{
    public static UiTheme Default { get; } = new();

    public Color Ink { get; init; } = Color.Hex("#0E1420");
    public Color Panel { get; init; } = Color.Hex("#182236");
    public Color Edge { get; init; } = Color.Hex("#2C3A57");
    public Color Action { get; init; } = Color.Hex("#FF6B1A");
    public Color Cyan { get; init; } = Color.Hex("#27D3F5");
    public Color Gold { get; init; } = Color.Hex("#FFC83D");
    public Color Good { get; init; } = Color.Hex("#3DDC84");
    public Color Bad { get; init; } = Color.Hex("#FF4757");
    public Color Muted { get; init; } = Color.Hex("#9AA8C0");
    public Color TextColor { get; init; } = Color.Hex("#F4F7FB");

    /// <summary>Small capitals over bars and in lists: lighter than muted, quieter than text.</summary>
    public Color Label { get; init; } = Color.Hex("#D3DAE6");

    /// <summary>The top bar's band, darker than the backdrop.</summary>
    public Color Band { get; init; } = Color.Hex("#0A0F19");

    /// <summary>The backdrop's lit centre.</summary>
    public Color Glow { get; init; } = Color.Hex("#2A3B60");

    public float Radius { get; init; } = 10f;
    public float EdgeWidth { get; init; } = 1.25f;

    /// <summary>How far a slanted edge leans: x per unit of height, as the slanted type does.</summary>
    public float Slant { get; init; } = 0.2f;

    public float HeadingSize { get; init; } = 48f;
    public float TitleSize { get; init; } = 28f;
    public float BodySize { get; init; } = 16f;
    public float CaptionSize { get; init; } = 15f;
    public float SmallSize { get; init; } = 12f;
    public float ButtonSize { get; init; } = 15f;
    public float ActionSize { get; init; } = 32f;

    public FontWeight HeadingWeight { get; init; } = FontWeight.Bold;
    public FontWeight BodyWeight { get; init; } = FontWeight.Medium;

    /// <summary>A colour lighter (positive) or darker (negative) by a fraction towards white or black.</summary>
    public static Color Shade(Color c, float amount) =>
        amount >= 0
            ? Color.Lerp(c, Color.White with { A = c.A }, amount)
            : Color.Lerp(c, Color.Black with { A = c.A }, -amount);
}
