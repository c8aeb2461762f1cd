/*
 * Gives each environment type its palette and applies it to a scene's sky. For picks the look, and
 * Paint copies its colours into a Sky along with settings that all the skies share. IngameWorld
 * calls both directly when it builds a world, while Records wraps them in one record for each enum
 * value, whose delegate chooses the look and paints only when it is invoked.
 */
using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Game.Sidegame.Run;

namespace Rampline.Content.Sidegame.World;

/// <summary>The five skies of the side game, by type: pastel and bright, from sunset to the middle of the night.</summary>
public static class SideSkies
{
    /// <summary>
    /// The arguments are positional: zenith, horizon, sun, sun intensity, sun height, ambient,
    /// haze, cloud sea. Intensity and height are both floats, so swapping them still compiles.
    /// Height is in degrees, and IngameWorld adds 20 to it for the light's pitch: midday's 55
    /// becomes 75, evening's 14 becomes 34. The last arm, the sunset, also serves any value not
    /// named above it.
    /// </summary>
    public static SkyLook For(EnvironmentType type) =>
        type switch
        {
            EnvironmentType.MID_DAY => new(
                Color.Hex("#3FA9F5"),
                Color.Hex("#C9ECFF"),
                Color.Hex("#FFF6E0"),
                1.1f,
                55f,
                Color.Hex("#9CC8EE"),
                Color.Hex("#CBEBFF"),
                Color.Hex("#D6ECFF")
            ),
            EnvironmentType.DAY_BREAK => new(
                Color.Hex("#7FB7FF"),
                Color.Hex("#FFE0EE"),
                Color.Hex("#FFE2C4"),
                0.95f,
                22f,
                Color.Hex("#C4B8E8"),
                Color.Hex("#FFE6F0"),
                Color.Hex("#F8CFE2")
            ),
            EnvironmentType.EVENING => new(
                Color.Hex("#34408F"),
                Color.Hex("#FF9FB0"),
                Color.Hex("#FFB59A"),
                0.85f,
                14f,
                Color.Hex("#8C7BB8"),
                Color.Hex("#E7A3C0"),
                Color.Hex("#D9A8CF")
            ),
            EnvironmentType.MID_NIGHT => new(
                Color.Hex("#0F1848"),
                Color.Hex("#3E4FA0"),
                Color.Hex("#BFD4FF"),
                0.55f,
                40f,
                Color.Hex("#4A5A9A"),
                Color.Hex("#2E3B7A"),
                Color.Hex("#4A5AA8")
            ),
            _ => new(
                Color.Hex("#6F7BE8"),
                Color.Hex("#FFC49A"),
                Color.Hex("#FFD1A1"),
                1f,
                18f,
                Color.Hex("#B39BD6"),
                Color.Hex("#FFD2C2"),
                Color.Hex("#F7C3D2")
            ),
        };

    /// <summary>The environment records of a run: each sky paints the scene's sky; <paramref name="music"/> gives its tune when the run asks for it.</summary>
    public static EnvironmentSelectionData[] Records(Func<EnvironmentType, AudioClip?>? music = null) =>
        [
            .. Enum.GetValues<EnvironmentType>()
                .Select(type => new EnvironmentSelectionData
                {
                    environmentType = type,
                    skyboxMaterial = sky => Paint(sky, For(type)),
                    skyboxColorl = Color.White,
                    backgroundMusicMaker = music is null ? null : () => music(type),
                }),
        ];

    /// <summary>Paints the scene's sky in a look.</summary>
    public static void Paint(Sky sky, SkyLook look)
    {
        // Overwrites the sky it is given, so painting again with another look replaces these
        // settings. The look's sun and haze are not used here; IngameWorld gives them to its light
        // and fog.
        sky.Zenith = look.Zenith;
        sky.Horizon = look.Horizon;
        // The same colour as the cloud sea's material in IngameWorld, so the sky below the horizon
        // matches the plane where that ends.
        sky.Ground = look.CloudSea;
        sky.CloudCover = 0.35f;
        sky.CloudColor = Color.White;
        sky.CloudScale = 700f;
        sky.SunGlow = 0.3f;
        sky.AmbientSky = look.Ambient;
        // The cloud sea's colour at 70 percent, so light from below keeps its tint but is dimmer
        // than the sea itself.
        sky.AmbientGround = look.CloudSea * new Color(0.7f, 0.7f, 0.7f);
        sky.AmbientIntensity = 0.9f;
    }
}
