using Rampline.Content.Screens.Loading;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Content.Scenes.Loading;

/// <summary>Scene 11: the loading screen, which fills its bar and then loads the scene in "loadingScreenValue".</summary>
public static class LoadingScene
{
    public const int Number = 11;
    public const string Name = "Loading";

    public static void Build(Scene scene) => LoadingScreen.Build(PrefKeys.LoadingScreenValue.Value).Build();
}
