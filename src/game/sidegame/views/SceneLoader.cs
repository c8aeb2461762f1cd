using System.Collections;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;

namespace Rampline.Game.Sidegame.Views;

/// <summary>The side game's loading scene: it shows the loading view, then loads the target over a few frames.</summary>
public sealed class SceneLoader : Component
{
    /// <summary>The scene to load next; an empty or unknown name goes to the side game's home.</summary>
    public static string targetScene = "";

    /// <summary>The picture the loading screen shows, set by the sky chosen last; null for the plain one.</summary>
    public static SpriteSource? backgroundSprite;

    /// <summary>Shows <see cref="backgroundSprite"/>; set by the scene.</summary>
    public Action<SpriteSource>? backgroundRender;

    public static void SetTargetScene(string sceneName) => targetScene = sceneName;

    public static void SetBackgroundSprite(SpriteSource? sprite) => backgroundSprite = sprite;

    protected override void OnStart()
    {
        ViewManager.Instance?.OnLoadingSceneDone(Runtime.ActiveScene?.Name ?? ViewManager.LoadingScene);
        StartRoutine(Loading());
        if (backgroundSprite is { } sprite)
            backgroundRender?.Invoke(sprite);
    }

    private static IEnumerator Loading()
    {
        var target = Runtime.HasScene(targetScene) ? targetScene : ViewManager.HomeScene;
        var load = Runtime.LoadAsync(target);
        var view = ViewManager.Instance?.LoadingViewController;
        for (var dots = 1; !load.IsDone; dots = dots % 3 + 1)
        {
            view?.SetLoadingText("LOADING" + new string('.', dots));
            yield return Wait.Seconds(0.05f);
            view?.SetLoadingAmount(load.Progress);
        }
    }
}
