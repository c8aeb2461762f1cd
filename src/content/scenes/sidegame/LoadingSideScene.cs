using Rampline.Content.Screens.Sidegame.Loading;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Views;

namespace Rampline.Content.Scenes.Sidegame;

/// <summary>
/// Scene 303, the side game's loading scene: its loading view over the sky picked last while the target loads.
/// Named "SideLoading", as the car game's own loading scene has the name "Loading".
/// </summary>
public static class LoadingSideScene
{
    public const int Number = 303;
    public const string Name = ViewManager.LoadingScene;

    public static void Build(Scene scene)
    {
        SideScene.Begin();
        new SceneObject("SceneLoader").AddComponent(new SceneLoader { backgroundRender = LoadingView.ShowBackdrop });
    }
}
