using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Loading;

/// <summary>
/// What the between-scenes advert screen asks of the advert service, filled in by that service when it starts.
/// With no service every answer is "not ready", and the screen goes straight on.
/// </summary>
public static class MidAdverts
{
    /// <summary>Whether the between-scenes advert can be shown now; asking also starts loading one.</summary>
    public static Func<bool>? midIsReady;

    /// <summary>Shows the between-scenes advert for a caller and its route index; its end calls the caller back.</summary>
    public static Action<SceneObject, int>? ShowInterstitial;

    public static bool IsReady() => midIsReady?.Invoke() ?? false;

    public static void Clear()
    {
        midIsReady = null;
        ShowInterstitial = null;
    }
}
