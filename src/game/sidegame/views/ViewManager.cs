using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Sound;
using Rampline.Game.Sidegame.Character;
using Rampline.Game.Sidegame.Home;
using Rampline.Game.Sidegame.Services;

namespace Rampline.Game.Sidegame.Views;

/// <summary>
/// The side game's one set of screens for the whole run: the home, loading, in-game and character views. It shows
/// the view of each side-game scene as it loads, and hides them all (with the time scale and the sound put back)
/// when the car game takes over.
/// </summary>
public sealed partial class ViewManager : Component
{
    /// <summary>
    /// The side game's scenes, by name. Its loading scene is "SideLoading", since the car game's own loading scene
    /// already has the name "Loading".
    /// </summary>
    public const string HomeScene = "Home",
        CharacterScene = "Character",
        IngameScene = "Ingame",
        LoadingScene = "SideLoading";

    public static ViewManager? Instance { get; private set; }

    public HomeViewController? homeViewControl;
    public LoadingViewController? loadingViewControl;
    public IngameViewController? ingameViewControl;
    public CharacterViewController? characterViewControl;

    public HomeViewController? HomeViewController => homeViewControl;

    public LoadingViewController? LoadingViewController => loadingViewControl;

    public IngameViewController? IngameViewController => ingameViewControl;

    public CharacterViewController? CharacterViewController => characterViewControl;

    /// <summary>Whether a scene of that name is one of the side game's.</summary>
    public static bool IsSideScene(string? name) => name is HomeScene or CharacterScene or IngameScene or LoadingScene;

    protected override void OnCreate()
    {
        if (Instance is { IsDestroyed: false } && Instance != this)
        {
            SceneObject.DestroyImmediate(Object);
            return;
        }
        Instance = this;
        Runtime.Keep(Object.Transform.Root.Object);
        Runtime.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;
        Instance = null;
        Runtime.SceneLoaded -= OnSceneLoaded;
    }

    /// <summary>The way in from the car game: its home, through its loading scene.</summary>
    public static void EnterSideGame()
    {
        SceneLoader.SetTargetScene(HomeScene);
        Runtime.Load(LoadingScene);
    }

    /// <summary>Plays the side game's button click.</summary>
    public void PlayClickButtonSound()
    {
        if (ServicesManager.Instance?.SoundManager is { } sound)
            sound.PlayOneSound(sound.button);
    }

    /// <summary>After <paramref name="delay"/> seconds: the target is handed to the loading scene, which loads it.</summary>
    public void LoadScene(string sceneName, float delay) => StartRoutine(LoadingAfter(sceneName, delay));

    /// <summary>Shows the view of the scene that has loaded and hides the others; any other name changes nothing.</summary>
    public void OnLoadingSceneDone(string sceneName)
    {
        Component? view = sceneName switch
        {
            HomeScene => homeViewControl,
            IngameScene => ingameViewControl,
            CharacterScene => characterViewControl,
            LoadingScene => loadingViewControl,
            _ => null,
        };
        if (view is null)
            return;
        foreach (var other in Views())
            if (other != view)
                other?.Object.SetActive(false);
        view.Object.SetActive(true);
        switch (view)
        {
            case HomeViewController h:
                h.OnShow();
                break;
            case IngameViewController i:
                i.OnShow();
                break;
            case CharacterViewController c:
                c.OnShow();
                break;
            case LoadingViewController l:
                l.OnShow();
                break;
        }
    }

    /// <summary>Hides every view; the car game's scenes have none of them.</summary>
    public void HideAll()
    {
        foreach (var view in Views())
            view?.Object.SetActive(false);
    }

    private Component?[] Views() => [homeViewControl, loadingViewControl, ingameViewControl, characterViewControl];

    /// <summary>
    /// Every scene starts with the clock running, so a pause pressed on the way out stays behind (with the clock
    /// stopped, the next screen's delayed loads would never come). A scene of the car game: the side game's views
    /// go and the sound is as set.
    /// </summary>
    private void OnSceneLoaded(Scene scene)
    {
        Clock.TimeScale = 1f;
        if (IsSideScene(scene.Name))
            return;
        HideAll();
        SoundPause.ApplySetting();
    }

    private System.Collections.IEnumerator LoadingAfter(string sceneName, float delay)
    {
        yield return Wait.Seconds(delay);
        SceneLoader.SetTargetScene(sceneName);
        Runtime.Load(LoadingScene);
    }
}
