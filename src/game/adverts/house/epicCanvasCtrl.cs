using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Modes.Race;

namespace Rampline.Game.Adverts.House;

/// <summary>
/// The turbo offer of a race scene: a rewarded advert (route 3) would give player 1's car the turbo. It hides
/// itself as the race starts, so only its answers to the advert and its skip button do anything.
/// </summary>
public sealed class epicCanvasCtrl : Component, IRewardedCaller
{
    /// <summary>The rewarded route whose answers come here.</summary>
    public const int Route = 3;

    public Image? epicImageSource;

    public SpriteSource?[] epicWeaponSprites = [];

    /// <summary>How often the offer was shown; nothing reads it.</summary>
    public static int viewCounter;

    protected override void OnStart() => Object.SetActive(false);

    /// <summary>The offer's advert button; nothing asks for the advert.</summary>
    public void epicWeaponAdsFonk() { }

    public void successCallback_rewarded()
    {
        Resume();
        Zembo_IngameUiControl.car1?.setTurboPower(true);
        Object.SetActive(false);
    }

    public void errorCallback_rewarded()
    {
        Resume();
        Object.SetActive(false);
    }

    public void skipBtn() => errorCallback_rewarded();

    private static void Resume()
    {
        Clock.TimeScale = 1f;
        if (PrefKeys.SoundOn)
        {
            AudioListener.Pause = false;
            AudioListener.Volume = 1f;
        }
    }
}
