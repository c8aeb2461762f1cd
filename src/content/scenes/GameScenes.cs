using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenes;

/// <summary>The scene table: every scene number and name the game loads, with the builder of each.</summary>
public static class GameScenes
{
    public static SceneTable Create() =>
        new SceneTable()
            .Add(0, "Splash", SplashScene.Build)
            .Add(1, "Menu", MenuScene.Build)
            .Add(YardScene.Number, YardScene.Name, YardScene.Build);
}
