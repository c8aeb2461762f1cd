/*
 * Refreshes the race labels from counters this code reads but does not advance, and runs the two
 * events that hang on them: the end of the advert cooldown and the end of the free-driving clock.
 * The cooldown starts when successCallback_rewarded sets isReardedAdsButtonClick; the advert
 * callbacks also use the lock and text helpers directly.
 */
using System.Globalization;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Driving.Race;
using Rampline.Game.Menus.Kit;

namespace Rampline.Game.Modes.Race;

public sealed partial class Zembo_IngameUiControl
{
    /// <summary>The drift points the pop-up shows.</summary>
    private int shownDrift = -1;

    /// <summary>The labels, every 0.2 s: the tap-to-continue overlay, the advert cooldown, the clocks and the drift.</summary>
    public void similerUpdate()
    {
        if (clickToContinuePanel is { ActiveSelf: true } overlay && (Input.AnyKeyDown || Input.Touches.Count > 0))
            overlay.SetActive(false);
        if (isReardedAdsButtonClick)
        {
            if (rewardedAdsTimeCounter <= 0f)
            {
                LockAdverts(false);
                WriteCooldown("");
                // Rearmed here, since successCallback_rewarded sets only the flag; left at zero,
                // the next cooldown would end on its first pass.
                rewardedAdsTimeCounter = 181f;
                isReardedAdsButtonClick = false;
            }
            else
            {
                // Repeated on each pass, so a button that a mode registers during the cooldown is
                // locked too.
                LockAdverts(true);
                // Rounds to the nearest second: 12.6 shows 13, and 0.4 shows 0 while the buttons
                // are still locked.
                var left = ((int)MathF.Round(rewardedAdsTimeCounter)).ToString(CultureInfo.InvariantCulture);
                WriteCooldown("Can be reused after " + left + " seconds");
            }
        }
        if (isFreeRide && !doOnce)
        {
            lapTimeTEXT_InGame ??= SceneObject.Find("lapTimeText_inGame")?.GetComponent<Text>();
            Write(lapTimeTEXT_InGame, FormattedClock);
            if (lapTimeCounter <= 0f)
            {
                // Set before the payout so that later passes cannot pay again;
                // rewarderPanelTimeOutFonk clears it after refilling the clock.
                doOnce = true;
                calculateRewardedTımeFonk();
            }
        }
        // The cooldown above must keep running after the finish, while the drift and clock labels
        // keep their last text.
        if (finishCtrl.isOver)
            return;
        var drift = (int)MathF.Round(driftPoint);
        // Rewrites on a changed whole number, or when the label has been emptied; a missing label
        // does not count as empty.
        if (drift != shownDrift || driftTimeText?.Value.Length == 0)
        {
            shownDrift = drift;
            Write(driftTimeText, "+" + drift.ToString(CultureInfo.InvariantCulture) + " DRIFT");
        }
        if (!multi && !doOnce && !isFreeRide)
            Write(decayTimeText, FormattedClock);
    }

    /// <summary>Every doubled-reward button, the modes' registered ones too: locked, or usable and pulsing.</summary>
    public void LockAdverts(bool locked)
    {
        foreach (var button in AdvertButtons())
        {
            button.Interactable = !locked;
            if (button.Object.GetComponent<HeartBeatAnimationEffect>() is { } beat)
                beat.Enabled = !locked;
        }
    }

    /// <summary>Writes every cooldown text, the modes' registered ones too.</summary>
    public void WriteCooldown(string value)
    {
        foreach (var text in tewardeTimeCounterText)
            Write(text, value);
        Write(hotPursuitResultSceenReawrdedAdsTimeCounterText, value);
        Write(crashDerbyResultSceenReawrdedAdsTimeCounterText, value);
    }

    private IEnumerable<Button> AdvertButtons()
    {
        foreach (var button in adsButtons)
            if (button is { IsDestroyed: false })
                yield return button;
        if (hotPursuitResultSceenReawrdedAdsButton is { IsDestroyed: false } pursuit)
            yield return pursuit;
        if (crashDerbyResultSceenReawrdedAdsButton is { IsDestroyed: false } derby)
            yield return derby;
    }
}
