using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Loading;

namespace Rampline.Content.Scenes.Online;

/// <summary>
/// The between-scenes advert scene: over a quiet backdrop, <see cref="midGaneAdsCtrl"/> shows the advert when one
/// is ready and then loads the scene stored in "loadingScreenValue", or loads it at once.
/// </summary>
public static class MidAdvertScene
{
    public const int Number = 20;
    public const string Name = "MidAds";

    public static void Build(Scene scene)
    {
        RunServices.Ensure();
        Kit.Canvas(Kit.Backdrop()).Named("MidAdsCanvas").Build();
        new SceneObject("midGaneAdsCtrl").AddComponent<midGaneAdsCtrl>();
    }
}
