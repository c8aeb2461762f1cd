using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Menus.Loading;

/// <summary>
/// The between-scenes advert screen: shows the between-scenes advert when one is ready and then the scene the
/// caller asked for; with none ready it goes there at once.
/// </summary>
public sealed class midGaneAdsCtrl : Component
{
    /// <summary>The advert route that brings the advert's end back here.</summary>
    public const int Route = -1;

    /// <summary>The advert screen of the current scene.</summary>
    public static midGaneAdsCtrl? Static;

    protected override void OnCreate()
    {
        Static = this;
        if (!MidAdverts.IsReady() || MidAdverts.ShowInterstitial is not { } show)
        {
            Runtime.Load(PrefKeys.LoadingScreenValue.Value);
            return;
        }
        if (PrefKeys.Sound.Value == 1)
        {
            AudioListener.Pause = true;
            AudioListener.Volume = 0f;
        }
        show(Object, Route);
    }

    /// <summary>The advert is over, whatever its result: sound back and on to the target.</summary>
    public void successCallBack()
    {
        if (PrefKeys.Sound.Value == 1)
        {
            AudioListener.Pause = false;
            AudioListener.Volume = 1f;
        }
        Runtime.Load(PrefKeys.LoadingScreenValue.Value);
    }

    /// <summary>The same as the advert's end; nothing calls it.</summary>
    public void failCallBack() => successCallBack();

    protected override void OnDestroy()
    {
        if (Static == this)
            Static = null;
    }
}
