/*
 * Fetches the level and daily XP boards from the online service and writes them into the profile's
 * rows, along with the player's own rank. ShowBoard runs as a routine: it waits, opens the panel
 * and sends the request, and the reply goes through FillRows into lstLeader. openProfile points
 * lstLeader at the normal or the two-player rows, so that has to happen before a reply arrives.
 * MyRank takes a separate path, through its own request to setMyRankFonk, which also stores the
 * rank.
 */
using System.Collections;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Online.Boards;
using Rampline.Game.Online.Client;

namespace Rampline.Game.Online.Account;

public sealed partial class Lumbrell
{
    /// <summary>The rows a board asks for.</summary>
    public const int BoardRows = 10;

    /// <summary>The entries of the last board that came back.</summary>
    public static List<PlayerLeaderboardEntry> leaderboardItems = [];

    /// <summary>What the board shows, beside its tabs.</summary>
    public const string LevelBoardTitle = "TOP TEN BY LEVEL",
        DailyBoardTitle = "TODAY'S TOP TEN BY XP";

    /// <summary>The line that says which board is shown (our own addition to the boards).</summary>
    public Text? boardTitle,
        boardTitleSplit;

    /// <summary>
    /// Sent with each board request, because FillRows takes the country codes and the avatar
    /// address from the profile attached to an entry.
    /// </summary>
    private static readonly PlayerProfileViewConstraints RowProfile = new(true, true, true);

    /// <summary>Shows a board after a delay: its panel and loading sign, then its rows once they come.</summary>
    private IEnumerator ShowBoard(float delay, string statistic, bool daily, bool split)
    {
        if (delay > 0f)
            yield return Wait.Seconds(delay);
        // Checked after the wait, not before it, since the login state can change during the
        // delay. Without a login the panel stays as it was.
        if (!Service.IsClientLoggedIn())
            yield break;
        // The split flag picks only the panel, sign and title; the rows filled are those lstLeader
        // refers to when the reply comes.
        var (panel, loading) = split
            ? (leaderboardPanelSplit, loadingLeaderboardSplit)
            : (leaderboardPanel, loadingLeaderboard);
        panel?.SetActive(true);
        loading?.SetActive(true);
        Write(split ? boardTitleSplit : boardTitle, daily ? DailyBoardTitle : LevelBoardTitle);
        Service.GetLeaderboard(
            new GetLeaderboardRequest(statistic, 0, BoardRows, RowProfile),
            result =>
            {
                FillRows(result.Leaderboard, daily);
                loading?.SetActive(false);
            },
            e => Log.Warning(e.ErrorMessage)
        );
    }

    /// <summary>Rows from the entries, in order; the rows past the last entry read "Player N" with no score.</summary>
    private void FillRows(IReadOnlyList<PlayerLeaderboardEntry> entries, bool daily)
    {
        leaderboardItems = [.. entries];
        Log.Info(" Leaderboard count " + entries.Count);
        // Declared outside the loops so that the second carries on where the first stopped: with 7
        // entries and 10 rows, rows 0 to 6 are filled and 7 to 9 become "Player 8" to "Player 10".
        // Entries beyond the last row are not shown.
        var k = 0;
        for (; k < entries.Count && k < lstLeader.Count; k++)
        {
            var e = entries[k];
            // Stays null when the entry has no profile; an empty list means a profile without
            // locations.
            var countries = e.Profile?.Locations.Select(l => l.CountryCode).ToList();
            lstLeader[k]
                .AssignValues(
                    e.Position + 1,
                    BoardTexts.Name(e.DisplayName, e.Position, countries),
                    BoardTexts.Score(e.StatValue, daily)
                );
            Picture(lstLeader[k].picImg, BoardTexts.AvatarOf(e.Profile?.AvatarUrl));
        }
        for (; k < lstLeader.Count; k++)
        {
            lstLeader[k].AssignValues(k + 1, BoardTexts.Placeholder(k + 1), BoardTexts.EmptyScore(daily));
            // Rows are reused between boards, so avatar 0 replaces the picture of whoever stood
            // here before.
            Picture(lstLeader[k].picImg, 0);
        }
    }

    public void getMyRankLeaderboard_FONK() => MyRank(Statistics.Level, daily: false);

    public void getMyRankLeaderboard_FONK_DAILYXP() => MyRank(Statistics.XP, daily: true);

    /// <summary>
    /// Asks for a single entry around the signed-in player, so the first one in the reply is taken
    /// as the player's own. An empty reply or an error leaves the shown and the stored rank
    /// untouched.
    /// </summary>
    private void MyRank(string statistic, bool daily)
    {
        if (!Service.IsClientLoggedIn())
            return;
        Service.GetLeaderboardAroundPlayer(
            new GetLeaderboardAroundPlayerRequest(statistic, 1),
            result =>
            {
                if (result.Leaderboard is [var own, ..])
                    setMyRankFonk(
                        (own.Position + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                        daily
                    );
            },
            e => Log.Warning(e.GenerateErrorReport())
        );
    }

    /// <summary>Fills both own-rank lines, the normal board's and the two-player board's.</summary>
    public void setMyRankFonk(string rank, bool daily)
    {
        (daily ? PrefKeys.MyLastRankDaily : PrefKeys.MyLastRank).Value = rank;
        // The score comes from the values stored on this device, not from the board's reply; only
        // the rank is the service's.
        var score = daily
            ? PrefKeys.DailyXp.Value.ToString(System.Globalization.CultureInfo.InvariantCulture) + " XP"
            : PrefKeys.PlayerLevel.Value.ToString(System.Globalization.CultureInfo.InvariantCulture) + " Level";
        var name = PrefKeys.NickName.Value;
        foreach (
            var (r, n, s, p) in new[]
            {
                (myRankText, myNameText, myScoreText, myPicImage),
                (myRankTextSplit, myNameTextSplit, myScoreTextSplit, myPicImageSplit),
            }
        )
        {
            Write(r, rank);
            Write(n, name);
            Write(s, score);
            Picture(p, PrefKeys.AvatarIndex.Value);
        }
    }

    private static void Write(Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }

    /// <summary>
    /// An avatar without a picture leaves the image as it is. White is set with the sprite so that
    /// no earlier tint colours it.
    /// </summary>
    private static void Picture(Image? image, int avatar)
    {
        if (image is not null && AvatarPictures.Of(avatar) is { } picture)
            (image.Sprite, image.Color) = (picture, Engine.Maths.Color.White);
    }
}
