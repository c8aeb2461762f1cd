/*
 * Follows the button that pays a race result a second time, from a finished race through the press
 * to money, texts and button locks. Each test starts a race, ends it with FinishAfter and then
 * presses the button or sets the cooldown fields. The advert is stood in for by the static
 * RewardedAdverts.ShowRewarded hook; while it is unset, a press pays nothing.
 */
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Modes.Race;

namespace Rampline.Tests.Game.Modes.Race;

/// <summary>The rewarded advert that pays a result's points again, and what happens with no advert to show.</summary>
public sealed class DoubledRewardTests : InterfaceTest
{
    [Fact]
    public void A_watched_advert_pays_the_points_again_and_counts_up_to_exactly_twice()
    {
        var routes = new List<int>();
        // Grants the reward within the call itself, so the payment can be checked right after the
        // press.
        RewardedAdverts.ShowRewarded = (caller, route) =>
        {
            routes.Add(route);
            caller.successCallback_rewarded();
        };
        try
        {
            StartRace(3, 1);
            Ui.damageBaseControlFonk(17);
            FinishAfter(90f);
            // Includes the 17 damage points reported above. The finish has already paid 1517 once,
            // so after the advert each total stands at 2 × 1517 = 3034.
            Assert.Equal(1517, Ui.totalPointInt);
            ShownAdvertButton.Press();
            Assert.Equal([RewardedAdverts.RaceResultRoute], routes);
            Assert.Equal(3034, PrefKeys.Money.Value);
            Assert.Equal(3034, PrefKeys.LevelPoints.Value);
            Assert.Equal(3034, PrefKeys.DailyXp.Value);
            Assert.False(Ui.adsButtons[0]!.Interactable);
            var shown = new List<int>();
            // Reads the total on every frame for one second. It must climb through values between
            // 1517 and 3034, never drop, and end on 3034.
            for (var t = 0f; t < 1f; t += 1f / 60f)
            {
                Frame();
                shown.Add(
                    int.Parse(
                        Ui.TimeMode_totalPointText!.Value.TrimEnd('$'),
                        System.Globalization.CultureInfo.InvariantCulture
                    )
                );
            }
            Assert.Equal("3034$", Ui.TimeMode_totalPointText!.Value);
            Assert.Equal("+3034", Ui.text_creaseTotalPointText!.Value);
            Assert.True(shown.Zip(shown.Skip(1)).All(p => p.Second >= p.First), "the count-up never goes back");
            Assert.Contains(shown, v => v > 1517 && v < 3034);
            // Watched: the next scene loads directly, without the loading screen.
            Ui.OnbuttonClick("Home");
            Frame();
            Assert.Equal(1, Scene);
            Assert.True(Zembo_IngameUiControl.isGarage);
        }
        finally
        {
            // The hook is static, so it is cleared even when a check fails; otherwise later tests
            // would find an advert on offer.
            RewardedAdverts.ShowRewarded = null;
        }
    }

    /// <summary>
    /// StartRace runs without services here, which leaves the hook unset. The button is locked
    /// while the message shows and is free again after 2.1 s.
    /// </summary>
    [Fact]
    public void With_no_advert_service_the_button_pays_nothing_and_says_so_for_two_seconds()
    {
        StartRace(3, 1);
        FinishAfter(30f);
        var money = PrefKeys.Money.Value;
        ShownAdvertButton.Press();
        Assert.Equal(money, PrefKeys.Money.Value);
        Assert.False(Ui.rewardVideoIsWached);
        Assert.Equal(Zembo_IngameUiControl.NoAdvertText, Ui.tewardeTimeCounterText[0]!.Value);
        Assert.False(Ui.adsButtons[0]!.Interactable);
        Run(2.1f);
        Assert.Equal("", Ui.tewardeTimeCounterText[0]!.Value);
        Assert.True(Ui.adsButtons[0]!.Interactable);
        Assert.False(Ui.isReardedAdsButtonClick);
    }

    /// <summary>
    /// After 0.25 s the 120.4 has fallen to about 120.15 and shows as 120. Once the counter runs
    /// out, the buttons unlock, the flag clears and the counter goes back to 181 for the next use.
    /// </summary>
    [Fact]
    public void The_cooldown_keeps_the_buttons_locked_and_counts_in_their_texts()
    {
        StartRace(3, 1);
        FinishAfter(30f);
        Ui.isReardedAdsButtonClick = true;
        Ui.rewardedAdsTimeCounter = 120.4f;
        Run(0.25f);
        Assert.False(Ui.adsButtons[0]!.Interactable);
        Assert.Equal("Can be reused after 120 seconds", Ui.tewardeTimeCounterText[0]!.Value);
        Ui.rewardedAdsTimeCounter = 0f;
        Run(0.25f);
        Assert.True(Ui.adsButtons[0]!.Interactable);
        Assert.Equal((181f, false), (Ui.rewardedAdsTimeCounter, Ui.isReardedAdsButtonClick));
    }
}
