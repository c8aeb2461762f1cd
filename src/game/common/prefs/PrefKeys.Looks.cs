/*
 * Names the saved values behind a car's looks: paint and glow colours, the chosen skin, wheels and
 * neon, and what was bought. The strings are the storage keys themselves, so changing one leaves
 * values already saved under it unread.
 */
using Rampline.Engine.Storage;

namespace Rampline.Game.Common.Prefs;

public static partial class PrefKeys
{
    /// <summary>
    /// One colour is spread over four float keys, which must be read and written with the same
    /// index.
    /// </summary>
    public static readonly FloatPrefFamily PaintRed = new("RedGlass-");
    public static readonly FloatPrefFamily PaintGreen = new("GreenGlass-");
    public static readonly FloatPrefFamily PaintBlue = new("BlueGlass-");
    public static readonly FloatPrefFamily PaintAlpha = new("AlphaGlass-");

    /// <summary>
    /// "glow" before the dash keeps these apart from the paint keys: index 3 gives "RedGlassglow-3"
    /// beside "RedGlass-3".
    /// </summary>
    public static readonly FloatPrefFamily GlowRed = new("RedGlassglow-");
    public static readonly FloatPrefFamily GlowGreen = new("GreenGlassglow-");
    public static readonly FloatPrefFamily GlowBlue = new("BlueGlassglow-");

    /// <summary>Glow alpha, seeded as 0.2.</summary>
    public static readonly FloatPrefFamily GlowAlpha = new("AlphaGlassglow-");

    /// <summary>Chosen skin; −1 none.</summary>
    public static readonly IntPrefFamily CurrentSkin = new("currentCarMaterials", -1);

    /// <summary>Chosen wheel set; −1 the stock set.</summary>
    public static readonly IntPrefFamily CurrentWheels = new("currentCarWheels", -1);

    /// <summary>Chosen neon colour; −1 off.</summary>
    public static readonly IntPrefFamily CurrentNeon = new("currentCarNeon", -1);

    /// <summary>
    /// Stored apart from the current choice, so choosing another look leaves these records alone.
    /// </summary>
    public static readonly IntPrefFamily SkinBought = new("CarMatBuyed-");
    public static readonly IntPrefFamily WheelBought = new("CarWheelBuyed-");
    public static readonly IntPrefFamily NeonBought = new("CarNeonBuyed-");

    /// <summary>
    /// Single keys without an index, unlike the families above.
    /// </summary>
    public static readonly IntPref ColorData = new("colorData");
    public static readonly IntPref TextureData = new("textureData");
    public static readonly IntPref NeonData = new("neonData");
    public static readonly IntPref WheelData = new("wheelData");
}
