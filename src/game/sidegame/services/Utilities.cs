using System.Globalization;
using Rampline.Engine.Maths;

namespace Rampline.Game.Sidegame.Services;

/// <summary>The colour conversions of the side game's level files: six hexadecimal digits, red, green, blue.</summary>
public static class Utilities
{
    /// <summary>Six upper-case hexadecimal digits, two each for red, green and blue; alpha is dropped.</summary>
    public static string ColorToHex(Color color)
    {
        var rgba = color.ToRgba32();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{(rgba >> 24) & 0xFF:X2}{(rgba >> 16) & 0xFF:X2}{(rgba >> 8) & 0xFF:X2}"
        );
    }

    /// <summary>The colour of the three hexadecimal pairs at positions 0, 2 and 4, fully opaque.</summary>
    public static Color HexToColor(string hex)
    {
        byte Pair(int at) => byte.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Color(Pair(0) / 255f, Pair(2) / 255f, Pair(4) / 255f);
    }
}
