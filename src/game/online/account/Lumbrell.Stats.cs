using Rampline.Engine.Diagnostics;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Online.Client;

namespace Rampline.Game.Online.Account;

public sealed partial class Lumbrell
{
    /// <summary>Seconds before the Level board shows after a refreshing level post.</summary>
    public const float BoardDelay = 0.5f;

    /// <summary>
    /// Posts the stored daily experience as "XP" (the score argument is not used); with <paramref name="isOpenTable"/>
    /// the daily board and the own rank follow.
    /// </summary>
    public void UpdatePrizeLeaderboard_FONK(int score, bool isOpenTable, bool isSplit)
    {
        _ = score;
        var daily = PrefKeys.DailyXp.Value;
        if (!Service.IsClientLoggedIn())
            return;
        Post(
            Statistics.XP,
            daily,
            () =>
            {
                if (!isOpenTable)
                    return;
                StartRoutine(ShowBoard(0f, Statistics.XP, daily: true, isSplit));
                getMyRankLeaderboard_FONK_DAILYXP();
            }
        );
    }

    /// <summary>
    /// Posts the player level as "Level" when it changed since the last post; with <paramref name="refresh"/> the
    /// Level board follows.
    /// </summary>
    public void UpdateLeaderboard_FONK(int score, bool refresh)
    {
        if (score != PrefKeys.OldLevelPoint.Value)
        {
            PrefKeys.OldLevelPoint.Value = PrefKeys.PlayerLevel.Value;
            if (!Service.IsClientLoggedIn())
                return;
            Post(
                Statistics.Level,
                score,
                () =>
                {
                    if (refresh)
                        StartRoutine(ShowBoard(BoardDelay, Statistics.Level, daily: false, split: false));
                }
            );
        }
        else if (refresh)
            StartRoutine(ShowBoard(0f, Statistics.Level, daily: false, split: false));
    }

    /// <summary>Posts a typed level and shows the board (a developer's button).</summary>
    public void PostScoreTest(string typed)
    {
        if (int.TryParse(typed, System.Globalization.CultureInfo.InvariantCulture, out var level))
            UpdateLeaderboard_FONK(level, true);
    }

    private static void Post(string statistic, int value, Action done) =>
        Service.UpdatePlayerStatistics(
            new UpdatePlayerStatisticsRequest([new StatisticUpdate(statistic, value)]),
            _ => done(),
            e => Log.Warning(e.GenerateErrorReport())
        );

    /// <summary>The prize check, when logged in (the prize table's button).</summary>
    public void getDATAFOR_DAILY_PRIZETABLE()
    {
        if (Service.IsClientLoggedIn())
            GetPlayerStatisticVersions_ForPrizeTable();
    }

    public void LeaderBoardTable()
    {
        RankPrizeGM?.SetActive(false);
        StartRoutine(ShowBoard(0f, Statistics.Level, daily: false, split: false));
        getMyRankLeaderboard_FONK();
    }

    public void LeaderBoardTableSplit()
    {
        RankPrizeGM?.SetActive(false);
        StartRoutine(ShowBoard(0f, Statistics.Level, daily: false, split: true));
        getMyRankLeaderboard_FONK();
    }

    public void LeaderBoardTable_daiyXP()
    {
        UpdatePrizeLeaderboard_FONK(PrefKeys.DailyXp.Value, true, false);
        RankPrizeGM?.SetActive(true);
    }

    public void LeaderBoardTable_daiyXPSplit()
    {
        UpdatePrizeLeaderboard_FONK(PrefKeys.DailyXp.Value, true, true);
        RankPrizeGM?.SetActive(false);
    }

    /// <summary>Shows again whichever board is open.</summary>
    public void refresTbales()
    {
        if (RankPrizeGM?.ActiveSelf == true)
            LeaderBoardTable_daiyXP();
        else
            LeaderBoardTable();
    }

    /// <summary>The two-player board's tabs: 0 the Level board, 1 the daily board.</summary>
    public void refresTablesForSplit(int index)
    {
        if (index == 1)
            LeaderBoardTable_daiyXPSplit();
        else if (index == 0)
            LeaderBoardTableSplit();
    }
}
