using Rampline.Engine.Diagnostics;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Menus.Achievements;
using Rampline.Game.Online.Client;

namespace Rampline.Game.Online.Account;

public sealed partial class Lumbrell
{
    /// <summary>
    /// The daily prize check: when the service has started a new version of the daily statistic since the last
    /// check, the increase of the gold balance is the prize won. It is announced, added to the gold the garage
    /// spends, and the daily experience starts again.
    /// </summary>
    public void GetPlayerStatisticVersions_ForPrizeTable()
    {
        prizeTableVersiyon = PrefKeys.OldVersion.Value;
        Service.GetPlayerStatisticVersions(
            new GetPlayerStatisticVersionsRequest(Statistics.XP),
            result =>
            {
                foreach (var v in result.StatisticVersions)
                    prizeTableVersiyon = v.Version;
                if (prizeTableVersiyon == PrefKeys.OldVersion.Value)
                {
                    prizeTable_isReset = false;
                    return;
                }
                prizeTable_isReset = true;
                PrefKeys.OldVersion.Value = prizeTableVersiyon;
                GetInventory();
            },
            e => Log.Warning(e.GenerateErrorReport())
        );
    }

    /// <summary>
    /// A new account has won nothing yet: the daily statistic's version in force is noted as seen, so that the
    /// account's next check, later the same day, does not take today for a turned day (a prize of nothing, and
    /// the day's experience thrown away).
    /// </summary>
    private void RememberPrizeVersion() =>
        Service.GetPlayerStatisticVersions(
            new GetPlayerStatisticVersionsRequest(Statistics.XP),
            result =>
            {
                if (result.StatisticVersions is [.., var last])
                    PrefKeys.OldVersion.Value = last.Version;
                prizeTable_isReset = false;
            },
            e => Log.Warning(e.GenerateErrorReport())
        );

    private void GetInventory()
    {
        if (!Service.IsClientLoggedIn())
            return;
        Service.GetUserInventory(
            new GetUserInventoryRequest(),
            result =>
            {
                var seen = PrefKeys.Gold.Value;
                foreach (var currency in result.VirtualCurrency)
                {
                    if (currency.Code != Statistics.Gold)
                        continue;
                    // A balance below the one last seen (another account's) is no prize: nothing is taken away.
                    var prize = Math.Max(0, currency.Balance - seen);
                    PrefKeys.Gold.Value = currency.Balance;
                    ArcSystem.Static?.daiyXPAwardBtn(prize);
                    // The prize adds to the gold held: the balance seen counts what was won, not what is left after
                    // the garage's purchases, so setting the gold to it would give back everything spent.
                    PrefKeys.GoldValue.Value += prize;
                    PrefKeys.DailyXp.Value = 0;
                }
                Log.Info(nameof(GetUserInventoryRequest) + " successful");
            },
            e =>
            {
                Log.Warning(e.GenerateErrorReport());
                PrefKeys.DailyXp.Value = 0;
            }
        );
    }
}
