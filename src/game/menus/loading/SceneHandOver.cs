using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Menus.Loading;

/// <summary>
/// The one way the car game changes scene when it is not immediate: the target goes into "loadingScreenValue" and
/// the loading scene loads it. Every third race left in a run goes through a between-scenes advert instead, the
/// advert screen and the house advert taking turns, and each of those goes on to the target itself.
/// </summary>
public static class SceneHandOver
{
    /// <summary>The loading scene, which loads the scene named in "loadingScreenValue".</summary>
    public const int LoadingScene = 11;

    /// <summary>The between-scenes advert screen and the house-advert panel's scene.</summary>
    public const int AdvertScene = 20,
        HouseAdvertScene = 21;

    /// <summary>Races left between two between-scenes adverts.</summary>
    public const int RacesPerAdvert = 3;

    private static int racesLeft;
    private static int advertsShown;

    /// <summary>Leaves for <paramref name="scene"/> through the loading scene.</summary>
    public static void Leave(int scene)
    {
        PrefKeys.LoadingScreenValue.Value = scene;
        Runtime.Load(LoadingScene);
    }

    /// <summary>Leaves a race for <paramref name="scene"/>: through the loading scene, or an advert when one is due.</summary>
    public static void LeaveRace(int scene)
    {
        PrefKeys.LoadingScreenValue.Value = scene;
        Runtime.Load(NextAfterRace());
    }

    /// <summary>The scene that stands next between a race and its target; counts the race as left.</summary>
    public static int NextAfterRace()
    {
        racesLeft++;
        if (racesLeft % RacesPerAdvert != 0)
            return LoadingScene;
        advertsShown++;
        return advertsShown % 2 == 1 ? AdvertScene : HouseAdvertScene;
    }

    /// <summary>A new run: no race left yet.</summary>
    public static void Reset() => (racesLeft, advertsShown) = (0, 0);
}
