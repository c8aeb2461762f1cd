using Rampline.Engine.Audio;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Menus.Kit;

namespace Rampline.Game.Menus.Shop;

public sealed partial class shopManager : IRewardedCaller
{
    /// <summary>The warning shown for 2 s when no advert can be shown.</summary>
    public const string NoAdvertText = "Currently There Is No Ad Available";

    /// <summary>The watch-video button: the sound is held and a rewarded advert asked for.</summary>
    public void AdsPointsFonk()
    {
        SoundPaused();
        RewardedAdverts.Show(this, AdvertRoute);
    }

    /// <summary>The advert was watched: one more ad point.</summary>
    public void successCallback_rewarded()
    {
        if (adsPointSuccesSound is { } sound)
        {
            sound.Stop();
            sound.Play();
        }
        PrefKeys.AdsPoint.Value += 1;
        ShowAdsPoints();
        SoundBack();
        CancelInvoke(resetAlertTextFonk);
        resetAlertTextFonk();
    }

    /// <summary>No advert, or it was skipped: the warning for 2 s with the button unusable, and the sound back.</summary>
    public void errorCallback_rewarded()
    {
        Failure();
        WatchButton(false);
        Write(adsPointWarningText, NoAdvertText);
        SoundBack();
        CancelInvoke(resetAlertTextFonk);
        Invoke(resetAlertTextFonk, 2f);
    }

    /// <summary>Clears the warning; the watch button is usable again, beating.</summary>
    public void resetAlertTextFonk()
    {
        Write(adsPointWarningText, "");
        WatchButton(true);
    }

    public void adsInfoOpenButtonFonk() => adsInfoPanel?.SetActive(true);

    public void adsInfoCloseButtonFonk() => adsInfoPanel?.SetActive(false);

    private void ShowAdsPoints() => Write(adsPointText, Whole(PrefKeys.AdsPoint.Value));

    private void WatchButton(bool usable)
    {
        if (AdsPointWachVideoBtn is not { } button)
            return;
        if (button.GetComponent<Button>() is { } b)
            b.Interactable = usable;
        if (button.GetComponent<HeartBeatAnimationEffect>() is { } beat)
            beat.Enabled = usable;
    }

    private static void SoundPaused()
    {
        if (PrefKeys.Sound.Value != 1)
            return;
        AudioListener.Pause = true;
        AudioListener.Volume = 0f;
    }

    private static void SoundBack()
    {
        if (PrefKeys.Sound.Value != 1)
            return;
        AudioListener.Pause = false;
        AudioListener.Volume = 1f;
    }
}
