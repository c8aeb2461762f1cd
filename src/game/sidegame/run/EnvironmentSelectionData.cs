using Rampline.Engine.Audio;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;

namespace Rampline.Game.Sidegame.Run;

/// <summary>One sky of the side game: its type, how it paints the scene's sky, its tint and its music.</summary>
public sealed class EnvironmentSelectionData
{
    /// <summary>Which sky this is.</summary>
    public EnvironmentType environmentType;

    /// <summary>Paints the scene's sky (gradient, sun, clouds, ambient light) in this sky's look.</summary>
    public Action<Sky>? skyboxMaterial;

    /// <summary>Tint laid over the sky's gradient.</summary>
    public Color skyboxColorl = new(1f, 1f, 1f);

    /// <summary>The run's music under this sky.</summary>
    public AudioClip? backgroundMusiClip;

    /// <summary>Makes or finds the music when there is none yet; it may answer null while the tune is still being made.</summary>
    public Func<AudioClip?>? backgroundMusicMaker;

    public EnvironmentType EnvironmentType => environmentType;

    public Action<Sky>? SkyboxMaterial => skyboxMaterial;

    public Color SkyboxColor => skyboxColorl;

    public AudioClip? BackgroundMusicClip => backgroundMusiClip ??= backgroundMusicMaker?.Invoke();
}
