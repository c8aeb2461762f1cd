using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Hazards;

/// <summary>
/// The hazards' and props' colours and their few shared materials. Models are coloured by their vertices, so
/// one material serves many of them: painted parts, bare metal and glowing parts.
/// </summary>
internal static class HazardLooks
{
    public static readonly Color Warning = Color.Hex("#FFC83D");
    public static readonly Color Ink = Color.Hex("#1B2230");
    public static readonly Color Danger = Color.Hex("#FF4757");
    public static readonly Color Orange = Color.Hex("#FF6B1A");
    public static readonly Color Cyan = Color.Hex("#27D3F5");
    public static readonly Color Steel = Color.Hex("#C9D2DE");
    public static readonly Color DarkSteel = Color.Hex("#56606E");
    public static readonly Color Wood = Color.Hex("#B9824A");
    public static readonly Color Gold = Color.Hex("#FFC83D");
    public static readonly Color Good = Color.Hex("#3DDC84");
    public static readonly Color Fire = Color.Hex("#FF8A2A");
    public static readonly Color White = Color.Hex("#F4F6FA");

    /// <summary>Painted parts: satin, coloured by the vertices.</summary>
    public static Material Paint { get; } = new("hazard paint") { Smoothness = 0.45f };

    /// <summary>Bare and polished metal, coloured by the vertices.</summary>
    public static Material Metal { get; } = new("hazard metal") { Smoothness = 0.75f, Metallic = 0.6f };

    /// <summary>Lamps, rings and hot parts: unlit, so their vertex colours shine in any light.</summary>
    public static Material Glow { get; } = new("hazard glow") { Unlit = true };

    /// <summary>Gold that catches the sun: coins and trophies.</summary>
    public static Material Gilt { get; } =
        new("hazard gilt")
        {
            Smoothness = 0.85f,
            Metallic = 0.8f,
            Emission = Color.Hex("#6A4A00"),
        };
}
