using Rampline.Content.Screens.Splash;
using Rampline.Engine.Scenes;
using Rampline.Game.Menus.Kit;

namespace Rampline.Content.Scenes;

/// <summary>Scene 0: the studio's logo, then the menu.</summary>
public static class SplashScene
{
    public static void Build(Scene scene)
    {
        SplashScreen.Build().Build().AddComponent<velquorCanvasCtrl>();
    }
}
