using System.Collections;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Adverts;

namespace Rampline.Game.Sidegame.Services;

/// <summary>
/// The side game's own advert manager (it does not go through the car game's wrapper): a rewarded video is always
/// offered, plays on our advert card with the sound held, and its end brings the sound back. What a watched video
/// then pays belongs to the scene: in the car game's menu there is no side-game run, so nothing more happens there.
/// </summary>
public sealed class AdManager : Component
{
    public const string NoAdvertText = "Currently There Is No Ad Available";

    /// <summary>Seconds the no-advert message stays.</summary>
    public const float WarningSeconds = 2f;

    /// <summary>A report came in and is still to be acted on.</summary>
    public bool isCalledback;

    /// <summary>The last video was watched to the end.</summary>
    public bool isRewarded;

    /// <summary>Texts that say when there is no advert.</summary>
    public Text?[] adsPointWarningText = [];

    private (bool Pause, float Volume) heldSound = (false, 1f);

    /// <summary>A rewarded video can be shown.</summary>
    public bool IsRewardedVideoAdReady() => true;

    /// <summary>Shows a rewarded video with the sound held; the card's end reports back here.</summary>
    public void ShowRewardedVideoAd(int index)
    {
        _ = index;
        heldSound = (AudioListener.Pause, AudioListener.Volume);
        AudioListener.Pause = true;
        AudioListener.Volume = 0f;
        if (AdvertCard.Current is not { } card)
        {
            errorCallback_rewarded();
            return;
        }
        card.Play(
            true,
            result =>
            {
                if (result == AdvertResult.Finished)
                    successCallback_rewarded();
                else if (result == AdvertResult.Skipped)
                    OnRewardedVideoClosed(false);
                else
                    errorCallback_rewarded();
            }
        );
    }

    public void successCallBack() => Report(true);

    public void successCallback_rewarded() => Report(true);

    public void failCallBack() => errorCallback_rewarded();

    /// <summary>No video: sound back, and the warning texts say so for 2 s.</summary>
    public void errorCallback_rewarded()
    {
        Report(false);
        Warn(NoAdvertText);
        StartRoutine(ClearWarning());
    }

    /// <summary>The video closed, watched to the end or not.</summary>
    public void OnRewardedVideoClosed(bool finished) => Report(finished);

    private void Report(bool rewarded)
    {
        isCalledback = true;
        isRewarded = rewarded;
        // The sound comes back as it was before the video: a game with its sound switched off stays silent.
        (AudioListener.Pause, AudioListener.Volume) = heldSound;
        heldSound = (false, 1f);
    }

    /// <summary>Acts once on each report; with no side-game run in this scene there is nothing to continue or pay.</summary>
    protected override void OnFrame()
    {
        if (!isCalledback)
            return;
        isCalledback = false;
    }

    private IEnumerator ClearWarning()
    {
        yield return Wait.Seconds(WarningSeconds);
        Warn("");
    }

    private void Warn(string value)
    {
        foreach (var text in adsPointWarningText)
            if (text is not null)
                text.Value = value;
    }
}
