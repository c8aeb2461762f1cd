using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;

namespace Rampline.Content.Scenery.Landmarks.Kit;

/// <summary>
/// The three materials a landmark is painted with, taken from its vertex colours: painted surfaces (sub-mesh 0),
/// bare metal (1) and lamps and neon that glow by themselves (2).
/// </summary>
internal static class LandmarkMaterials
{
    private static readonly Dictionary<SceneryTheme, Material[]> Cache = [];

    public static Material[] For(SceneryTheme theme)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(theme, out var set))
                Cache[theme] = set = [
                    new Material("landmark paint") { Smoothness = 0.25f },
                    new Material("landmark metal") { Smoothness = 0.6f, Metallic = 0.4f },
                    new Material("landmark light") { Unlit = true, NoFog = theme.Night },
                ];
            return set;
        }
    }
}
