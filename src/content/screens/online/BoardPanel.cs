/*
 * Builds the leaderboard dialog in two variants, chosen by the split flag, and gives access to its
 * rows afterwards. The rows are created once, empty and hidden, and each carries a
 * UILeaderboardItem whose texts and picture are already connected; RowsOf collects these items in
 * rank order, leaving out any it can't find, so scores can be written without creating nodes. Tabs
 * and the refresh button only ask the account object to load. The loading cover and the prize
 * table also start hidden.
 */
using System.Globalization;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Online.Account;
using Rampline.Game.Online.Boards;
using static Rampline.Content.Screens.Menu.Hub.HubParts;
using static Rampline.Content.Screens.Online.OnlineParts;

namespace Rampline.Content.Screens.Online;

/// <summary>
/// The online boards: the top ten of the Level or the daily XP statistic with the player's own line beneath, and
/// beside the daily board the gold its places win. The two-player variant has the same board and no prize table.
/// </summary>
public static class BoardPanel
{
    /// <summary>
    /// Rows are set 36 apart, the height plus 2. The third row (i = 2) starts at 72 inside "Rows",
    /// which itself starts at 56, so at 128 in the content. The own line and the loading cover are
    /// placed with the same sum and move along when the height changes.
    /// </summary>
    public const float RowHeight = 34,
        RowWidth = 596;

    /// <summary>The medals of the first three places.</summary>
    public static readonly Color[] Medals = [Color.Hex("#FFC83D"), Color.Hex("#C9D3E3"), Color.Hex("#D98C4A")];

    /// <summary>
    /// Looked up at each click, so the board can be built before the account object exists.
    /// </summary>
    private static Lumbrell? Account => Lumbrell.Static;

    /// <summary>
    /// The flag changes the node name, the width, the methods behind tabs and refresh, and whether
    /// there is a prize table. The narrow width of 660 is RowWidth plus 64 for margins; the wide
    /// one leaves 836 inside, enough for the rows, a gap of 28 and the 212 of the prizes.
    /// </summary>
    public static UiNode Build(bool split)
    {
        // Used for the dialog and again by DONE, which closes the panel under this name.
        var name = split ? "leaderboardPanelSplit" : "leaderboardPanel";
        var rows = new UiNode("Rows").At(Place.TopLeft(0, 56, RowWidth, Lumbrell.BoardRows * (RowHeight + 2)));
        for (var i = 0; i < Lumbrell.BoardRows; i++)
            rows.Add(Row(i + 1).At(Place.TopLeft(0, i * (RowHeight + 2), RowWidth, RowHeight)));
        // The loading cover is added after the rows and has their exact rectangle, so it lies over
        // them but leaves the own line and the tabs free. With ten rows the own line starts at 56
        // + 360 + 10 = 426. In the split variant a null stands in place of the prize table, and no
        // node is made for it.
        return Dialog(
                name,
                "LEADERBOARD",
                split ? 660 : 900,
                640,
                new UiNode("Content").Holding(
                    Kit.Row(
                            Place.TopLeft(0, 0, 420, 44),
                            10,
                            Alignment.Left,
                            Kit.GhostButton("LEVEL", () => Tab(split, daily: false)).Sized(150, 44).Named("LevelTab"),
                            Kit.GhostButton("DAILY XP", () => Tab(split, daily: true)).Sized(150, 44).Named("DailyTab")
                        )
                        .Named("Tabs"),
                    Kit.SmallCaps("", Kit.Theme.Cyan, Alignment.Right)
                        .At(Place.TopLeft(330, 14, RowWidth - 330, 18))
                        .Named("Shown"),
                    rows,
                    OwnLine().At(Place.TopLeft(0, 56 + Lumbrell.BoardRows * (RowHeight + 2) + 10, RowWidth, 46)),
                    Loading().At(Place.TopLeft(0, 56, RowWidth, Lumbrell.BoardRows * (RowHeight + 2))),
                    split ? null : PrizeTableNode().At(Place.TopRight(0, 0, 212, 468))
                ),
                Kit.GhostButton("REFRESH", () => Refresh(split)).Sized(140, 44).Named("Refresh"),
                Kit.ActionButton("DONE", () => AccountPanels.Close(name)).Sized(150, 52).Named("Done")
            )
            .Keys(true, (Key.Escape, "Frame/Buttons/Done"), (Key.R, "Frame/Buttons/Refresh"));
    }

    /// <summary>
    /// The split board takes the statistic as a number, 1 for daily and 0 for level, whereas the
    /// full board has a method for each. A new tab therefore has to be added to both branches.
    /// </summary>
    private static void Tab(bool split, bool daily)
    {
        if (split)
            Account?.refresTablesForSplit(daily ? 1 : 0);
        else if (daily)
            Account?.LeaderBoardTable_daiyXP();
        else
            Account?.LeaderBoardTable();
    }

    /// <summary>
    /// Takes the same flag as the board was built with, since the two variants reload through
    /// different methods.
    /// </summary>
    private static void Refresh(bool split)
    {
        if (!split)
            Account?.refresTbales();
        else
            Account?.LeaderBoardTableSplit();
    }

    /// <summary>One row: place (a medal for the first three), avatar, name and score.</summary>
    private static UiNode Row(int rank) =>
        new UiNode("Row" + rank)
            .With<Image>(i =>
                (i.Sprite, i.Type, i.RaycastTarget) = (
                    Kit.PanelSprite(Kit.Theme.Ink.WithAlpha(rank % 2 == 1 ? 0.55f : 0.3f), Color.Clear, 6),
                    ImageType.Sliced,
                    false
                )
            )
            .With<UILeaderboardItem>()
            .Holding(
                rank <= Medals.Length ? Kit.Disc(Medals[rank - 1], 24).At(Place.Left(12, 24, 24)).Named("Medal") : null,
                Kit.Label(
                        rank.ToString(CultureInfo.InvariantCulture),
                        15,
                        FontWeight.Bold,
                        rank <= Medals.Length ? Kit.Theme.Ink : Kit.Theme.Label,
                        Alignment.Center,
                        italic: true
                    )
                    .At(Place.Left(8, 32, 24))
                    .Named("Rank"),
                new UiNode("Picture")
                    .At(Place.Left(52, 26, 26))
                    .With<Image>(i => (i.PreserveAspect, i.Color) = (true, Color.Clear)),
                Kit.Label("", 16, FontWeight.SemiBold).At(Place.Fill(90, 0, 170, 0)).Named("Name").Then(Plain),
                Kit.Label("", 16, FontWeight.Bold, Kit.Theme.Gold, Alignment.Right, italic: true)
                    .At(Place.Right(14, 150, 24))
                    .Named("Score")
            )
            .Hidden()
            .Then(o =>
            {
                // The item's fields can be set only now that the row is a scene object. The names
                // must match the nodes above, or the item is left without that part.
                var item = o.GetComponent<UILeaderboardItem>()!;
                item.txtRank = Part<Text>(o, "Rank");
                item.txtName = Part<Text>(o, "Name");
                item.txtScore = Part<Text>(o, "Score");
                item.picImg = Part<Image>(o, "Picture");
                // Only the name is fitted, being text of unknown length in a fixed space: 596 less
                // 90 on the left and 170 on the right leaves 336.
                Fit(item.txtName);
            });

    /// <summary>The player's own place, name and score, ringed in cyan under the board.</summary>
    private static UiNode OwnLine() =>
        new UiNode("Own")
            .With<Image>(i =>
                (i.Sprite, i.Type, i.RaycastTarget) = (
                    Kit.PanelSprite(Kit.Theme.Glow, Kit.Theme.Cyan, 8),
                    ImageType.Sliced,
                    false
                )
            )
            .Holding(
                Kit.Label("-", 17, FontWeight.Bold, Kit.Theme.Cyan, Alignment.Center, italic: true)
                    .At(Place.Left(6, 40, 26))
                    .Named("MyRank"),
                new UiNode("MyPicture")
                    .At(Place.Left(52, 30, 30))
                    .With<Image>(i => (i.PreserveAspect, i.Color) = (true, Color.Clear)),
                Kit.Label("Player", 17, FontWeight.Bold).At(Place.Fill(92, 0, 170, 0)).Named("MyName").Then(Plain),
                Kit.Label("", 17, FontWeight.Bold, Kit.Theme.Gold, Alignment.Right, italic: true)
                    .At(Place.Right(14, 150, 26))
                    .Named("MyScore")
            );

    /// <summary>
    /// Covers the rows with the panel colour at 85 percent, so old scores still show faintly
    /// through while new ones load.
    /// </summary>
    private static UiNode Loading() =>
        new UiNode("Loading")
            .Hidden()
            .Holding(
                Kit.Fill(Kit.Theme.Panel.WithAlpha(0.85f)),
                Kit.Label("LOADING…", 20, FontWeight.Bold, Kit.Theme.Muted, Alignment.Center, italic: true)
                    .At(Place.Fill())
            );

    /// <summary>The gold each of the daily board's first ten places wins when the day turns.</summary>
    private static UiNode PrizeTableNode()
    {
        // The top inset of 78 clears the heading and the caption, which ends at 46 + 18 = 64.
        var list = new UiNode("Prizes").At(Place.Fill(16, 78, 16, 12));
        // One line per entry of PrizeTable.Gold, 37 apart. The list is 468 - 78 - 12 = 378 high,
        // and ten lines end at 9 * 37 + 34 = 367, so an eleventh would not fit without a smaller
        // step.
        for (var i = 0; i < PrizeTable.Gold.Length; i++)
            list.Add(
                new UiNode("Prize" + (i + 1))
                    .At(Place.TopStrip(34, i * 37))
                    .Holding(
                        Kit.Label(Ordinal(i + 1), 15, FontWeight.Bold, Kit.Theme.Label, italic: true)
                            .At(Place.Left(0, 60, 22)),
                        Kit.IconImage(Icon.GoldBar).At(Place.Right(64, 20, 20)),
                        Kit.Label(
                                PrizeTable.Gold[i].ToString(CultureInfo.InvariantCulture),
                                16,
                                FontWeight.Bold,
                                Kit.Theme.Gold,
                                Alignment.Right
                            )
                            .At(Place.Right(0, 56, 22))
                    )
            );
        // Hidden at first because the same dialog also shows the level board, to which these
        // prizes do not belong. Code that shows the table has to find it as "RankPrize".
        return Kit.Panel(
                Place.Fill(),
                Kit.Title("DAILY PRIZES").At(Place.TopStrip(28, 14, 16, 16)),
                Kit.Caption("Gold when the day turns").At(Place.TopStrip(18, 46, 16, 16)),
                list
            )
            .Named("RankPrize")
            .Hidden();
    }

    /// <summary>
    /// The last two digits are tested before the last one, because 11, 12 and 13 break the pattern:
    /// 11 gives "11TH" although it ends in 1, while 21 gives "21ST" and 112 gives "112TH".
    /// </summary>
    private static string Ordinal(int n) =>
        n.ToString(CultureInfo.InvariantCulture)
        + (
            n % 100 is 11 or 12 or 13
                ? "TH"
                : (n % 10) switch
                {
                    1 => "ST",
                    2 => "ND",
                    3 => "RD",
                    _ => "TH",
                }
        );

    private static void Fit(Text? text)
    {
        if (text is null)
            return;
        text.AutoSize = true;
        // The size the label was built with becomes the upper limit, so a long name shrinks from
        // 16 down to 11 at the least and a short one is not enlarged. FontSize has to hold the
        // intended size before this call.
        text.MaxSize = text.FontSize;
        text.MinSize = 11;
    }

    /// <summary>The rows under a built board, top to bottom.</summary>
    public static List<UILeaderboardItem> RowsOf(SceneObject board) =>
        [
            .. Enumerable
                .Range(1, Lumbrell.BoardRows)
                .Select(k => Part<UILeaderboardItem>(board, $"Frame/Content/Rows/Row{k}"))
                .OfType<UILeaderboardItem>(),
        ];
}
