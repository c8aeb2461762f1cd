using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.Air.Hooks;

namespace Rampline.Game.Menus.Settings;

/// <summary>
/// The music and the interface effects. The music is picked by scene as each scene loads: the splash's clip at
/// 0.7, the scene's own background clip at 0.5 elsewhere; a race lowers it at its start and brings it back at the
/// finish. The click that almost every button plays is here too.
/// </summary>
public sealed partial class SoundController : Component
{
    /// <summary>The live controller.</summary>
    public static SoundController? Static;

    /// <summary>The scene whose music the splash plays.</summary>
    public const int SplashScene = 0;

    /// <summary>A scene of the older flow that ends in silence.</summary>
    public const int SilentFinishScene = 22;

    public const float SplashVolume = 0.7f,
        SceneVolume = 0.5f,
        RaceStartVolume = 0.4f,
        FinishVolume = 0.8f,
        UnderMenuVolume = 0.05f;

    public AudioClip? ClickSound;

    /// <summary>Two effect sources; the click plays on the first.</summary>
    public List<AudioSource> audioSources = [];

    /// <summary>One-shots by index.</summary>
    public List<AudioClip> Clips = [];

    /// <summary>The music source.</summary>
    public AudioSource? bgSound;

    /// <summary>The music of the scenes after the splash, unless <see cref="clipForScene"/> gives one.</summary>
    public AudioClip? ingameClip;

    /// <summary>The splash's music.</summary>
    public AudioClip? mainClip;

    /// <summary>The car-selection menu, under which the splash's music drops away.</summary>
    public SceneObject? playerSectionMenu;

    /// <summary>Each scene's background clip by scene number; null for <see cref="ingameClip"/> or while it is being made.</summary>
    public Func<int, AudioClip?>? clipForScene;

    private Scene? musicScene;

    /// <summary>The scene's clip is still being made: it starts as soon as it is.</summary>
    private bool musicPending;

    protected override void OnEnable()
    {
        Static = this;
        MenuMusic.click = Click;
        MenuMusic.muteSounds = muteSounds;
        MenuMusic.resetListner = resetListner;
        MenuMusic.bgMusicVolumeOn = bgMusicVolumeOn;
        MenuMusic.InGameStartSoundCrease = InGameStartSoundCrease;
        AirLinks.playSoundFromName = playSoundFromName;
        Runtime.SceneLoaded += SceneMusic;
        if (Runtime.ActiveScene is { } scene)
            SceneMusic(scene);
    }

    protected override void OnDisable()
    {
        Runtime.SceneLoaded -= SceneMusic;
        if (Static != this)
            return;
        Static = null;
        MenuMusic.click = null;
        MenuMusic.muteSounds = MenuMusic.resetListner = MenuMusic.bgMusicVolumeOn = null;
        MenuMusic.InGameStartSoundCrease = null;
        AirLinks.playSoundFromName = null;
    }

    /// <summary>The background clip and its volume for a scene that has just loaded.</summary>
    private void SceneMusic(Scene scene)
    {
        if (scene == musicScene || bgSound is null)
            return;
        musicScene = scene;
        var splash = scene.Number == SplashScene;
        var clip = splash ? mainClip : clipForScene?.Invoke(scene.Number) ?? ingameClip;
        bgSound.Volume = splash ? SplashVolume : SceneVolume;
        bgSound.Enabled = true;
        musicPending = clip is null && !splash && clipForScene is not null;
        if (clip is null)
        {
            bgSound.Stop();
            bgSound.Clip = null;
            return;
        }
        // A scene with the music already playing, such as the loading screen after the menu, carries it on.
        if (bgSound.Clip == clip && bgSound.IsPlaying)
            return;
        bgSound.Clip = clip;
        bgSound.Play();
    }

    protected override void OnFrame()
    {
        if (!musicPending || bgSound is null || Runtime.ActiveScene is not { } scene)
            return;
        if (clipForScene?.Invoke(scene.Number) is not { } clip)
            return;
        musicPending = false;
        bgSound.Clip = clip;
        bgSound.Play();
    }

    protected override void OnPhysicsStep()
    {
        if (bgSound is not null && Runtime.ActiveScene?.Number == SplashScene)
            bgSound.Volume = playerSectionMenu is { ActiveInHierarchy: true } ? UnderMenuVolume : SplashVolume;
    }
}
