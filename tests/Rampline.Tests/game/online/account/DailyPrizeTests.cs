using Rampline.Game.Common.Prefs;
using Rampline.Game.Online.Client;

namespace Rampline.Tests.Game.Online.Account;

/// <summary>The daily prize: a turned day pays the gold won once, on top of the gold the player still holds.</summary>
public sealed class DailyPrizeTests : OnlineTest
{
    [Fact]
    public void A_won_prize_adds_to_the_gold_held_once_and_the_daily_experience_starts_again()
    {
        Start();
        SignUp("Mara");
        PrefKeys.DailyXp.Value = 500;
        Account.UpdatePrizeLeaderboard_FONK(0, false, false);
        Settle();
        // Gold the player already won and has partly spent in the garage.
        (PrefKeys.Gold.Value, PrefKeys.GoldValue.Value) = (0, 0);
        Service.TurnDay();
        PrefKeys.GoldValue.Value = 0;
        Account.GetPlayerStatisticVersions_ForPrizeTable();
        Settle();
        Assert.Equal(100, PrefKeys.GoldValue.Value);
        Assert.Equal(100, PrefKeys.Gold.Value);
        Assert.Equal(0, PrefKeys.DailyXp.Value);
        Assert.Equal(Service.CurrentXpVersion, PrefKeys.OldVersion.Value);

        // 60 of it spent; the next day pays 100 more: 140 held, not the 200 won in all.
        PrefKeys.GoldValue.Value = 40;
        PrefKeys.DailyXp.Value = 300;
        Account.UpdatePrizeLeaderboard_FONK(0, false, false);
        Settle();
        Service.TurnDay();
        Account.GetPlayerStatisticVersions_ForPrizeTable();
        Settle();
        Assert.Equal(140, PrefKeys.GoldValue.Value);
        Assert.Equal(200, PrefKeys.Gold.Value);

        // The same day checked again pays nothing and keeps the day's experience.
        PrefKeys.DailyXp.Value = 70;
        var inventories = Service.Calls.Count(c => c == nameof(Service.GetUserInventory));
        Account.GetPlayerStatisticVersions_ForPrizeTable();
        Settle();
        Assert.Equal(inventories, Service.Calls.Count(c => c == nameof(Service.GetUserInventory)));
        Assert.Equal(140, PrefKeys.GoldValue.Value);
        Assert.Equal(70, PrefKeys.DailyXp.Value);
    }

    [Fact]
    public void A_new_account_after_a_log_out_is_paid_its_own_prize_and_nothing_is_taken_away()
    {
        StoreAccount("ann@example.com", "secret1", "Ann");
        // The old account's balance was last seen at 300 on this device.
        PrefKeys.Gold.Value = 300;
        PrefKeys.GoldValue.Value = 120;
        Start();
        Account.Logout_FB_PlayFab();
        SignUp("Mara");
        PrefKeys.DailyXp.Value = 10;
        Account.UpdatePrizeLeaderboard_FONK(0, false, false);
        Settle();
        Service.TurnDay();
        Account.GetPlayerStatisticVersions_ForPrizeTable();
        Settle();
        Assert.Equal(220, PrefKeys.GoldValue.Value);
        Assert.Equal(100, PrefKeys.Gold.Value);

        // Signed in again on the old account (balance 0 here): no prize, and the gold held stays.
        Account.loginEmail!.Value = "ann@example.com";
        Account.loginPassword!.Value = "secret1";
        Account.LoginWithEmail(false);
        Settle();
        Service.TurnDay();
        Account.GetPlayerStatisticVersions_ForPrizeTable();
        Settle();
        Assert.Equal(220, PrefKeys.GoldValue.Value);
    }

    [Fact]
    public void An_account_made_on_a_later_day_keeps_that_days_experience_at_its_next_check()
    {
        Service.TurnDay();
        Service.TurnDay();
        Start();
        SignUp("Mara");
        PrefKeys.DailyXp.Value = 50;
        Account.UpdatePrizeLeaderboard_FONK(0, false, false);
        Settle();
        // The next start the same day checks the prize again: nothing has turned.
        Account.GetPlayerStatisticVersions_ForPrizeTable();
        Settle();
        Assert.Equal(50, PrefKeys.DailyXp.Value);
        Assert.False(Account.prizeTable_isReset);
        Assert.DoesNotContain(nameof(Service.GetUserInventory), Service.Calls);

        Service.TurnDay();
        Account.GetPlayerStatisticVersions_ForPrizeTable();
        Settle();
        Assert.Equal((100, 0), (PrefKeys.GoldValue.Value, PrefKeys.DailyXp.Value));
        Assert.Equal(Service.CurrentXpVersion, PrefKeys.OldVersion.Value);
    }

    [Fact]
    public void An_existing_account_on_a_new_device_takes_its_whole_balance_at_the_first_check()
    {
        StoreAccount("ann@example.com", "secret1", "Ann");
        Service.LoginWithEmailAddress(
            new(BackendTitle.PLAYFAB_GAMEID, "ann@example.com", "secret1"),
            _ => { },
            _ => { }
        );
        Service.UpdatePlayerStatistics(new([new StatisticUpdate(Statistics.XP, 80)]), _ => { }, _ => { });
        Service.TurnDay();
        Service.TurnDay();
        Start();
        Assert.Equal(100, PrefKeys.Gold.Value);
        Assert.Equal(100, PrefKeys.GoldValue.Value);
        Assert.Equal(2, PrefKeys.OldVersion.Value);
    }

    [Fact]
    public void Offline_nothing_is_asked_and_the_daily_experience_waits_to_be_posted_whole()
    {
        Service.Reachable = false;
        StoreAccount("ann@example.com", "secret1", "Ann");
        Start();
        PrefKeys.DailyXp.Value = 120;
        Account.UpdatePrizeLeaderboard_FONK(0, true, false);
        Account.LeaderBoardTable();
        Settle();
        Assert.Equal([nameof(Service.LoginWithEmailAddress)], Service.Calls);
        Assert.False(Account.leaderboardPanel!.ActiveSelf);
        Assert.Equal(120, PrefKeys.DailyXp.Value);
        Assert.True(Credentials.HasAccount);
    }
}
