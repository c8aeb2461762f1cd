using Rampline.Content.Scenery.Paint;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Content.Scenery.Themes;

/// <summary>
/// A theme's materials, painted once. Most scenery shares <see cref="Props"/> and is coloured by its vertices,
/// so the static batcher merges it into few draws.
/// </summary>
public sealed class ThemeMaterials
{
    private ThemeMaterials(SceneryTheme theme)
    {
        var p = theme.Palette;
        var seed = theme.Name.Length * 7919;
        Asphalt = new Material("asphalt")
        {
            Albedo = RoadTextures.Asphalt(p.Tar.Sk(), p.Line.Sk(), seed),
            Smoothness = 0.18f,
        };
        Kerb = new Material("kerb") { Albedo = RoadTextures.Kerb(p.KerbA.Sk(), p.KerbB.Sk()), Smoothness = 0.3f };
        Verge = new Material("verge")
        {
            Albedo = GroundTextures.Ground("verge", p.Verge.Sk(), p.GroundPatch.Sk(), seed + 3),
            Smoothness = 0.05f,
        };
        Ground = new Material("ground")
        {
            Albedo = GroundTextures.Ground("ground", p.Ground.Sk(), p.GroundPatch.Sk(), seed + 5),
            Smoothness = 0.05f,
        };
        Props = new Material("props") { Smoothness = 0.15f };
        Metal = new Material("metal") { Smoothness = 0.65f, Metallic = 0.35f };
        Glow = new Material("glow")
        {
            // Unlit, so vertex colours tint it (neon trims) and nothing washes it out to white.
            BaseColor = p.Glow,
            Unlit = true,
        };
        Chevron = new Material("chevron")
        {
            Albedo = RoadTextures.Chevron(p.Accent.Sk(), Color.White.Sk()),
            Smoothness = 0.3f,
            Emission = theme.Night ? p.Accent * 0.6f : Color.Black,
        };
        Hazard = new Material("hazard")
        {
            Albedo = RoadTextures.Hazard(p.Accent.Sk(), new Color(0.12f, 0.12f, 0.14f).Sk()),
        };
        Windows = new Material("windows")
        {
            // By day the walls take their colour from the vertices; at night that would dim the lit windows.
            Albedo = GroundTextures.Windows(
                (theme.Night ? p.BuildingA : Color.White).Sk(),
                (theme.Night ? new Color(0.07f, 0.09f, 0.15f) : new Color(0.35f, 0.45f, 0.55f)).Sk(),
                p.Glow.Sk(),
                theme.Night || theme.Skyline == SkylineKind.Harbour,
                seed + 9
            ),
            Unlit = theme.Night,
            VertexColors = !theme.Night,
            Smoothness = 0.3f,
        };
        Water = new Material("water")
        {
            BaseColor = p.Water,
            Smoothness = 0.92f,
            ClearCoat = 0.6f,
            VertexColors = false,
        };
        Skyline = new Material("skyline") { Smoothness = 0.05f, Unlit = theme.Night };
    }

    public Material Asphalt { get; }
    public Material Kerb { get; }
    public Material Verge { get; }
    public Material Ground { get; }

    /// <summary>White, lit, coloured by vertex colours: trees, rocks, posts, boards' backs.</summary>
    public Material Props { get; }

    /// <summary>Glossy steel for rails and poles.</summary>
    public Material Metal { get; }

    /// <summary>Lamp heads, tunnel lights and neon trims: shows its colour whatever the light.</summary>
    public Material Glow { get; }
    public Material Chevron { get; }
    public Material Hazard { get; }

    /// <summary>Walls with windows, tinted by vertex colour; lit from inside at night.</summary>
    public Material Windows { get; }
    public Material Water { get; }
    public Material Skyline { get; }

    private static readonly Dictionary<SceneryTheme, ThemeMaterials> Cache = [];

    /// <summary>The materials of a theme, painted on first use, their textures side by side.</summary>
    public static ThemeMaterials For(SceneryTheme theme)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(theme, out var m))
                Cache[theme] = m = Painter.Together(() => new ThemeMaterials(theme));
            return m;
        }
    }
}
