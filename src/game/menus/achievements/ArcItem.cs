using System.Globalization;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Adverts;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Common.Sound;
using Rampline.Game.Menus.Kit;

namespace Rampline.Game.Menus.Achievements;

/// <summary>
/// A row of the achievement panel: its texts, a claim button that is usable and pulsing once the achievement is
/// completed, and an advert-claim button shown while a rewarded advert is ready.
/// </summary>
public sealed class ArcItem : Component, IRewardedCaller
{
    /// <summary>The rewarded-advert route of an achievement claim.</summary>
    public const int Route = 1;

    /// <summary>The claim button's colour when usable, and when not.</summary>
    public static readonly Color Blue = Color.Hex("#27D3F5"),
        Red = Color.Hex("#FF4757");

    public Text? desText;
    public Text? rewardText;
    public Text? mainTxt;
    public Button? claimBtn;
    public Button? ADS_claimBtn;

    /// <summary>Shown in place of the buttons once the reward is claimed.</summary>
    public SceneObject? claimedMark;

    /// <summary>The achievement's number.</summary>
    public int _id;

    /// <summary>A row of the claimed tab.</summary>
    public bool isCompleted;

    protected override void OnCreate()
    {
        claimBtn?.OnClick.AddListener(claimBtnFobk);
        ADS_claimBtn?.OnClick.AddListener(ADS_claimBtnFobk2X);
    }

    protected override void OnStart()
    {
        if (!isCompleted && ADS_claimBtn is not null)
            ADS_claimBtn.Object.SetActive(AdsHub.Static?.rewardIsReady() == true);
    }

    /// <summary>Fills the row for an achievement: claimed, claimable, or not yet completed.</summary>
    public void Show(ARCS entry, bool completed, bool usable)
    {
        _id = entry.id;
        isCompleted = completed;
        Write(desText, entry.description);
        Write(rewardText, entry.reward.ToString("N0", CultureInfo.InvariantCulture));
        Write(mainTxt, entry.header);
        claimedMark?.SetActive(completed);
        if (completed)
        {
            claimBtn?.Object.SetActive(false);
            ADS_claimBtn?.Object.SetActive(false);
            return;
        }
        if (claimBtn is not null)
        {
            claimBtn.Interactable = usable;
            claimBtn.Colors = usable
                ? new ColorBlock(Blue, UiTheme.Shade(Blue, 0.18f), UiTheme.Shade(Blue, -0.2f), Red, Blue)
                : ColorBlock.All(Red.WithAlpha(0.7f));
            Beat(claimBtn, usable);
        }
        if (ADS_claimBtn is not null)
        {
            ADS_claimBtn.Interactable = usable;
            Beat(ADS_claimBtn, usable);
        }
    }

    /// <summary>Claims this row's reward.</summary>
    public void claimBtnFobk() => ArcSystem.Static?.claimBtn(_id);

    /// <summary>Claims this row's reward after a rewarded advert, the game's sound held meanwhile.</summary>
    public void ADS_claimBtnFobk2X()
    {
        SoundPause.Pause();
        RewardedAdverts.Show(this, Route);
    }

    /// <summary>The advert was watched: counted, sound back, and the reward claimed once.</summary>
    public void successCallback_rewarded()
    {
        PrefKeys.DoubleRewardCount.Value++;
        SoundPause.Resume();
        ArcSystem.Static?.claimBtn(_id);
    }

    /// <summary>No advert, or it was skipped: sound back; the row stays claimable.</summary>
    public void errorCallback_rewarded() => SoundPause.Resume();

    private static void Beat(Button button, bool on)
    {
        if (button.Object.GetComponent<HeartBeatAnimationEffect>() is { } beat)
            beat.Enabled = on;
    }

    private static void Write(Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }
}
