/*
 * Turns a SceneryTheme into a parent object holding Sky and Fog, with a child object for the sun's
 * directional light. Build copies the theme's values into those components and asks SunDirection
 * for the bearing of the light. It keeps no state, so each call makes a new set.
 */
using System.Numerics;
using Rampline.Content.Scenery.Themes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.World;

/// <summary>A theme's sky, sun and fog, as three objects of the scene being built.</summary>
public static class Environment
{
    public static SceneObject Build(SceneryTheme theme, Transform? parent = null)
    {
        var root = new SceneObject(theme.Name + " sky", parent);
        root.AddComponent(
            new Sky
            {
                Zenith = theme.Zenith,
                Horizon = theme.Horizon,
                Ground = theme.Palette.Ground * 0.8f,
                CloudCover = theme.CloudCover,
                CloudColor = theme.CloudColor,
                SunGlow = theme.SunGlow,
                AmbientSky = theme.AmbientSky,
                AmbientGround = theme.AmbientGround,
                AmbientIntensity = theme.AmbientIntensity,
            }
        );
        // The fog takes the same Horizon colour as the sky, so distant scenery fades into the sky
        // behind it.
        root.AddComponent(
            new Fog
            {
                Color = theme.Horizon,
                Mode = FogMode.Linear,
                Start = theme.FogStart,
                End = theme.FogEnd,
            }
        );
        var sun = new SceneObject("Sun", root.Transform);
        // SunDirection points up at the sun while the light must shine down from it, hence the
        // minus sign.
        sun.Transform.Rotation = Vectors.LookRotation(-SunDirection(theme), Vectors.Up);
        sun.AddComponent(
            new Light
            {
                Type = LightType.Directional,
                Color = theme.SunColor,
                Intensity = theme.SunIntensity,
                ShadowStrength = theme.ShadowStrength,
            }
        );
        return root;
    }

    /// <summary>The unit direction from the ground towards the sun.</summary>
    public static Vector3 SunDirection(SceneryTheme theme)
    {
        // X is the elevation and Y the bearing, in degrees: (0, 90) gives +X, (90, 0) straight up.
        float e = theme.SunAngles.X * MathF.PI / 180f,
            b = theme.SunAngles.Y * MathF.PI / 180f;
        return new Vector3(MathF.Sin(b) * MathF.Cos(e), MathF.Sin(e), MathF.Cos(b) * MathF.Cos(e));
    }
}
