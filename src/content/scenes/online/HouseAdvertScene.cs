using Rampline.Content.Screens.Online;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenes.Online;

/// <summary>
/// The house-advert scene: the panel stands between two scenes in place of an advert and then loads the scene
/// stored in "loadingScreenValue".
/// </summary>
public static class HouseAdvertScene
{
    public const int Number = 21;
    public const string Name = "HouseAds";

    public static void Build(Scene scene)
    {
        RunServices.Ensure();
        HouseAdvertScreen.Build().Transform.Find("adsCanvas")!.Object.SetActive(true);
    }
}
