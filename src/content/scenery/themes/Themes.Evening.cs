using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Themes;

public static partial class Themes
{
    /// <summary>Docks at sundown: low orange sun, cranes and containers, a lit waterfront in the haze.</summary>
    public static SceneryTheme HarbourDusk { get; } =
        new()
        {
            Name = "Harbour",
            Zenith = Color.Hex("#3B4F8C"),
            Horizon = Color.Hex("#F3A66B"),
            CloudCover = 0.45f,
            CloudColor = Color.Hex("#F7C9A6"),
            SunGlow = 0.5f,
            AmbientSky = Color.Hex("#8C84A8"),
            AmbientGround = Color.Hex("#8A6450"),
            AmbientIntensity = 0.5f,
            SunAngles = new Vector2(9f, 250f),
            SunColor = Color.Hex("#FFB070"),
            SunIntensity = 0.9f,
            ShadowStrength = 0.65f,
            FogStart = 90f,
            FogEnd = 1700f,
            Barrier = BarrierStyle.Concrete,
            LampLight = 1.1f,
            WaterLevel = -4f,
            Behind = BehindKind.Harbour,
            Skyline = SkylineKind.Harbour,
            Palette = new()
            {
                Ground = Color.Hex("#6F6A64"),
                GroundPatch = Color.Hex("#5A5650"),
                Verge = Color.Hex("#7A746C"),
                Tar = Color.Hex("#45484E"),
                Line = Color.Hex("#F2D65C"),
                KerbA = Color.Hex("#F2B629"),
                KerbB = Color.Hex("#2A2A2A"),
                Barrier = Color.Hex("#C8C0B6"),
                BarrierTrim = Color.Hex("#F2B629"),
                Glow = Color.Hex("#FFC27A"),
                Foliage = Color.Hex("#4E7A44"),
                FoliageDark = Color.Hex("#365A32"),
                Rock = Color.Hex("#7D776E"),
                RockDark = Color.Hex("#5E5952"),
                BuildingA = Color.Hex("#B5553C"),
                BuildingB = Color.Hex("#2F6E8E"),
                Skyline = Color.Hex("#5B4E6E"),
                SkylineTop = Color.Hex("#8A6E82"),
                Water = Color.Hex("#2D4F78"),
                Accent = Color.Hex("#FF6B1A"),
            },
        };

    /// <summary>A city at night: dark towers with lit windows, neon trims, lamps pooling light on the road.</summary>
    public static SceneryTheme NeonNight { get; } =
        new()
        {
            Name = "Neon",
            Zenith = Color.Hex("#070A1C"),
            Horizon = Color.Hex("#2B1E4A"),
            CloudCover = 0.3f,
            CloudColor = Color.Hex("#3A2F5E"),
            SunGlow = 0.1f,
            AmbientSky = Color.Hex("#3A3F78"),
            AmbientGround = Color.Hex("#2A2140"),
            AmbientIntensity = 0.45f,
            SunAngles = new Vector2(35f, 300f),
            SunColor = Color.Hex("#8FA2FF"),
            SunIntensity = 0.35f,
            ShadowStrength = 0.5f,
            FogStart = 80f,
            FogEnd = 1500f,
            Barrier = BarrierStyle.Concrete,
            Night = true,
            LampLight = 2f,
            Behind = BehindKind.Towers,
            Skyline = SkylineKind.City,
            Palette = new()
            {
                Ground = Color.Hex("#24222E"),
                GroundPatch = Color.Hex("#2F2C3C"),
                Verge = Color.Hex("#2C2A36"),
                Tar = Color.Hex("#2E3038"),
                Line = Color.Hex("#E8F4FF"),
                KerbA = Color.Hex("#FF2E88"),
                KerbB = Color.Hex("#E8E8F0"),
                Barrier = Color.Hex("#3C3E4C"),
                BarrierTrim = Color.Hex("#27D3F5"),
                Pole = Color.Hex("#3A3C48"),
                Glow = Color.Hex("#9FF0FF"),
                Foliage = Color.Hex("#2E5A48"),
                FoliageDark = Color.Hex("#1E3E32"),
                Rock = Color.Hex("#3A3846"),
                RockDark = Color.Hex("#2A2834"),
                BuildingA = Color.Hex("#2A2D3E"),
                BuildingB = Color.Hex("#3A2E4E"),
                Skyline = Color.Hex("#1A1830"),
                SkylineTop = Color.Hex("#2A2450"),
                Accent = Color.Hex("#FF2E88"),
            },
        };
}
