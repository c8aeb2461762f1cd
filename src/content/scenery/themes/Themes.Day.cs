using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Content.Scenery.Themes;

public static partial class Themes
{
    /// <summary>A bright seaside road: palms, sand-coloured verges, headlands across the water.</summary>
    public static SceneryTheme Coast { get; } =
        new()
        {
            Name = "Coast",
            Zenith = Color.Hex("#2F7FE0"),
            Horizon = Color.Hex("#BFE3F5"),
            CloudCover = 0.35f,
            AmbientSky = Color.Hex("#9CC4E8"),
            AmbientGround = Color.Hex("#C9B58C"),
            SunAngles = new Vector2(52f, 135f),
            SunColor = Color.Hex("#FFF4DD"),
            WaterLevel = -3.8f,
            Behind = BehindKind.Palms,
            Skyline = SkylineKind.Headlands,
            Palette = new()
            {
                Ground = Color.Hex("#86B25A"),
                GroundPatch = Color.Hex("#E3CF96"),
                Verge = Color.Hex("#9CC065"),
                Tar = Color.Hex("#54585E"),
                KerbA = Color.Hex("#E8412C"),
                Barrier = Color.Hex("#C9CED6"),
                BarrierTrim = Color.Hex("#2E7BD6"),
                Glow = Color.Hex("#FFE7A8"),
                Foliage = Color.Hex("#3FA34D"),
                FoliageDark = Color.Hex("#2C7A3A"),
                Trunk = Color.Hex("#8A6A45"),
                Rock = Color.Hex("#B9A88A"),
                RockDark = Color.Hex("#8D7B60"),
                BuildingA = Color.Hex("#F2EEE4"),
                BuildingB = Color.Hex("#7CC3D8"),
                Skyline = Color.Hex("#6E9A7C"),
                SkylineTop = Color.Hex("#A9C7A0"),
                Water = Color.Hex("#1D86B8"),
                Accent = Color.Hex("#FF6B1A"),
            },
        };

    /// <summary>Red rock and dust: mesas at the roadside, buttes on the horizon, a hard high sun.</summary>
    public static SceneryTheme Canyon { get; } =
        new()
        {
            Name = "Canyon",
            Zenith = Color.Hex("#3A86D9"),
            Horizon = Color.Hex("#F1D2AE"),
            CloudCover = 0.15f,
            AmbientSky = Color.Hex("#B0C2DA"),
            AmbientGround = Color.Hex("#C7865A"),
            SunAngles = new Vector2(60f, 200f),
            SunColor = Color.Hex("#FFF0D6"),
            SunIntensity = 0.95f,
            Barrier = BarrierStyle.Concrete,
            Behind = BehindKind.Mesas,
            Skyline = SkylineKind.Buttes,
            Palette = new()
            {
                Ground = Color.Hex("#C98A55"),
                GroundPatch = Color.Hex("#A8663E"),
                Verge = Color.Hex("#D09A66"),
                Tar = Color.Hex("#5B5652"),
                KerbA = Color.Hex("#F2B629"),
                KerbB = Color.Hex("#2A2A2A"),
                Barrier = Color.Hex("#D8CFC2"),
                BarrierTrim = Color.Hex("#E8412C"),
                Glow = Color.Hex("#FFE3A3"),
                Foliage = Color.Hex("#7E9A4A"),
                FoliageDark = Color.Hex("#5E7536"),
                Rock = Color.Hex("#C0643A"),
                RockDark = Color.Hex("#8E4428"),
                BuildingA = Color.Hex("#D9B48C"),
                BuildingB = Color.Hex("#A8663E"),
                Skyline = Color.Hex("#B8704A"),
                SkylineTop = Color.Hex("#E0A070"),
                Accent = Color.Hex("#27D3F5"),
            },
        };

    /// <summary>A mountain pass: pines, grey rock, snow-capped peaks in a cool haze.</summary>
    public static SceneryTheme Alpine { get; } =
        new()
        {
            Name = "Alpine",
            Zenith = Color.Hex("#2A6FCC"),
            Horizon = Color.Hex("#D5E6F2"),
            CloudCover = 0.5f,
            AmbientSky = Color.Hex("#A8C0DE"),
            AmbientGround = Color.Hex("#7F8F73"),
            SunAngles = new Vector2(40f, 160f),
            SunColor = Color.Hex("#FFF8EC"),
            Behind = BehindKind.Pines,
            Skyline = SkylineKind.SnowPeaks,
            Palette = new()
            {
                Ground = Color.Hex("#6E9E50"),
                GroundPatch = Color.Hex("#8FB36A"),
                Verge = Color.Hex("#7DAA58"),
                Tar = Color.Hex("#4E535A"),
                KerbA = Color.Hex("#E8412C"),
                Barrier = Color.Hex("#B7BDC6"),
                BarrierTrim = Color.Hex("#F2F2F2"),
                Glow = Color.Hex("#FFF1C9"),
                Foliage = Color.Hex("#2E7440"),
                FoliageDark = Color.Hex("#1F5530"),
                Rock = Color.Hex("#8D929A"),
                RockDark = Color.Hex("#6A6F78"),
                BuildingA = Color.Hex("#E9E1D2"),
                BuildingB = Color.Hex("#8B4A32"),
                Skyline = Color.Hex("#6F7F99"),
                SkylineTop = Color.Hex("#A3AFC2"),
                Accent = Color.Hex("#FFC83D"),
            },
        };

    /// <summary>A deep green wood: broadleaf trees close to the road, rolling hills behind.</summary>
    public static SceneryTheme Forest { get; } =
        new()
        {
            Name = "Forest",
            Zenith = Color.Hex("#3C84D4"),
            Horizon = Color.Hex("#CFE4E2"),
            CloudCover = 0.55f,
            AmbientSky = Color.Hex("#A2BFCF"),
            AmbientGround = Color.Hex("#6C8452"),
            SunAngles = new Vector2(46f, 110f),
            SunColor = Color.Hex("#FFF3D9"),
            Behind = BehindKind.Broadleaf,
            Skyline = SkylineKind.Hills,
            FogEnd = 1600f,
            Palette = new()
            {
                Ground = Color.Hex("#5E9440"),
                GroundPatch = Color.Hex("#7C6A3E"),
                Verge = Color.Hex("#6FA34A"),
                Tar = Color.Hex("#50545A"),
                KerbA = Color.Hex("#E8412C"),
                Barrier = Color.Hex("#C2C7CE"),
                BarrierTrim = Color.Hex("#3DDC84"),
                Glow = Color.Hex("#FFEFC2"),
                Foliage = Color.Hex("#4C9A3A"),
                FoliageDark = Color.Hex("#2F6E2A"),
                Rock = Color.Hex("#8B8A80"),
                RockDark = Color.Hex("#66655C"),
                BuildingA = Color.Hex("#D8C9A8"),
                BuildingB = Color.Hex("#7A4E32"),
                Skyline = Color.Hex("#4F7A55"),
                SkylineTop = Color.Hex("#6F9A66"),
                Accent = Color.Hex("#FF6B1A"),
            },
        };
}
