/*
 * Builds UI node trees for the modes' panels and, once a tree has become scene objects, finds its
 * texts again by path. Node names tie the two halves together: Payout names its rows, level line
 * and pills, and PayoutTexts and TimeText walk the same names. The lookups therefore need a canvas
 * that is already built, and a node that is renamed or nested differently here must change in the
 * paths as well. The class keeps no state; labels start with placeholders such as "0 SEC" or "0",
 * to be overwritten through the references that the lookups return.
 */
using Rampline.Content.Screens.Race.Interface;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Common.Progress;

namespace Rampline.Content.Screens.Modes.Pursuit;

/// <summary>
/// Panels that the pursuit and the police hunt share: the start panel with the mode's rules and keys, a readout of
/// a label over a value, and the payout column with the level bar and what the player holds.
/// </summary>
public static class ModeParts
{
    /// <summary>
    /// Shared by the point rows, the column around them and the level line, so that they end at the
    /// same right edge. With the inset of 24 on both sides this makes 24 + 380 + 24 = 428, exactly
    /// the width PursuitScreen gives the payout; a narrower place would let the rows run past the
    /// panel.
    /// </summary>
    private const float RowsWidth = 380;

    /// <summary>The start panel: title, a line of rules, the keys, the best time and the one orange start button.</summary>
    public static UiNode InfoPanel(string title, string rules, string bestName, Action start)
    {
        var t = Kit.Theme;
        // The best-time label takes its node name from bestName, so the caller decides under which
        // path it is found. PursuitScreen passes "BestOnInfo" and later looks up
        // infoPanel/Panel/BestOnInfo. The start action is only stored in the button here and runs
        // on a click.
        return new UiNode("infoPanel").Holding(
            InterfaceParts.Dim(),
            Kit.Panel(
                Place.Center(560, 400),
                Kit.Title(title, Alignment.Center).At(Place.TopStrip(44, 24, 32, 32)),
                Kit.Label(rules, 16, FontWeight.SemiBold, t.Label, Alignment.Center)
                    .At(Place.TopStrip(60, 80, 24, 24))
                    .Named("Rules"),
                Kit.Row(
                        Place.Top(160, 480, 30),
                        18,
                        Alignment.Center,
                        Kit.KeyHint("ARROWS", "DRIVE"),
                        Kit.KeyHint("R", "RESET"),
                        Kit.KeyHint("ESC", "PAUSE")
                    )
                    .Named("Keys"),
                Kit.SmallCaps("BEST", t.Gold, Alignment.Center).At(Place.Top(214, 200, 20)),
                Kit.Label("0 SEC", 26, FontWeight.Bold, t.TextColor, Alignment.Center, italic: true)
                    .At(Place.Top(236, 240, 34))
                    .Named(bestName),
                Kit.ActionButton("START", start).At(Place.Bottom(30, 248, 76))
            )
        );
    }

    /// <summary>A small label over a big value, for the in-play display.</summary>
    /// <summary>A centred heading of the modes' panels in one colour.</summary>
    public static UiNode Heading(string text, float size, Color color) =>
        Kit.Heading(text, size)
            .Then(o => (o.GetComponent<Text>()!.Alignment, o.GetComponent<Text>()!.Color) = (Alignment.Center, color));

    /// <summary>
    /// The value's name is used twice: the wrapper is called valueName plus "Readout" and the value
    /// label valueName itself. "TotalPursuitTimeText" is thus found at
    /// TotalPursuitTimeTextReadout/TotalPursuitTimeText, which PursuitScreen.Wire spells out in
    /// full. Of the height of 56 the caption takes 18 and the value 34, which leaves 4 between
    /// them.
    /// </summary>
    public static UiNode Readout(string label, string valueName, string value, float width) =>
        new UiNode(valueName + "Readout")
            .At(Place.Sized(width, 56))
            .Holding(
                Kit.SmallCaps(label, Kit.Theme.Label, Alignment.Center).At(Place.TopStrip(18)).Named("Caption"),
                Kit.Label(value, 26, FontWeight.Bold, Kit.Theme.TextColor, Alignment.Center, italic: true)
                    .At(Place.BottomStrip(34))
                    .Named(valueName)
            );

    /// <summary>The payout column "rewardTımeCanvas": the points row by row, the total, the level and the holdings.</summary>
    public static UiNode Payout(Place at) =>
        new UiNode("rewardTımeCanvas")
            .At(at)
            .Holding(
                Kit.Panel(
                    Place.Fill(),
                    Kit.Title("REWARD", Alignment.Center).At(Place.TopStrip(40, 18, 24, 24)),
                    Kit.Column(
                            Place.TopLeft(24, 68, RowsWidth, 190),
                            4,
                            InterfaceParts.Row("TIME", "timePointText", RowsWidth),
                            InterfaceParts.Row("AIR", "airPointText", RowsWidth),
                            InterfaceParts.Row("DRIFT", "driftPointText", RowsWidth),
                            InterfaceParts.Row("DAMAGE", "damagePointText", RowsWidth),
                            InterfaceParts.Row("TOTAL", "totalPointText", RowsWidth, Kit.Theme.Gold, 24)
                        )
                        .Named("Rows"),
                    Kit.Row(
                            Place.TopLeft(24, 270, RowsWidth, 24),
                            8,
                            Alignment.Left,
                            Kit.SmallCaps("LEVEL").At(Place.Sized(60, 20)),
                            Kit.Label("1", 18, FontWeight.Bold, Kit.Theme.Cyan, Alignment.Left)
                                .At(Place.Sized(30, 24))
                                .Named("text_currentLevel"),
                            InterfaceParts.FillBar("LevelBar", Kit.Theme.Cyan, 8).At(Place.Sized(170, 8)),
                            Kit.Label("2", 18, FontWeight.Bold, Kit.Theme.Label, Alignment.Left)
                                .At(Place.Sized(30, 24))
                                .Named("text_nextLevel"),
                            Kit.Label("", 16, FontWeight.Bold, Kit.Theme.Good, Alignment.Left)
                                .At(Place.Sized(60, 24))
                                .Named("Increase")
                        )
                        .Named("Level"),
                    Kit.Row(
                            Place.BottomStrip(34, 18, 24, 24),
                            10,
                            Alignment.Center,
                            Kit.Pill(Icon.Coin, "0", 100).Named("Coins"),
                            Kit.Pill(Icon.Gem, "0", 80).Named("Gems"),
                            Kit.Pill(Icon.Star, "0", 80).Named("Stars")
                        )
                        .Named("Totals")
                )
            );

    /// <summary>The payout column's texts, as the payout writes them.</summary>
    public static ResultTexts PayoutTexts(SceneObject payout)
    {
        // Kit.Panel's node is the payout's child "Panel", and the paths below are relative to it.
        // A payout without that child throws a null reference here, so this must be handed the
        // built column itself and not the canvas around it.
        var panel = payout.Transform.Find("Panel")!.Object;
        // Results may be null, which is why the fields take nullable texts.
        Text? T(string path) => InterfaceParts.TextAt(panel, path);
        // InterfaceParts.Row wraps a text in a node of the same name plus "Row", and FillBar wraps
        // its bar in one plus "Track"; hence airPointTextRow/airPointText and
        // LevelBarTrack/LevelBar. The last three come from the pills' "Value" labels, with Keys
        // reading the gem pill. The time row is not filled in here; TimeText fetches it
        // separately.
        return new ResultTexts
        {
            Air = T("Rows/airPointTextRow/airPointText"),
            Drift = T("Rows/driftPointTextRow/driftPointText"),
            Damage = T("Rows/damagePointTextRow/damagePointText"),
            Total = T("Rows/totalPointTextRow/totalPointText"),
            CurrentLevel = T("Level/text_currentLevel"),
            NextLevel = T("Level/text_nextLevel"),
            Increase = T("Level/Increase"),
            LevelBar = panel.Transform.Find("Level/LevelBarTrack/LevelBar")?.Object.GetComponent<Image>(),
            Money = T("Totals/Coins/Value"),
            Keys = T("Totals/Gems/Value"),
            Stars = T("Totals/Stars/Value"),
        };
    }

    /// <summary>The time row's text of the payout column.</summary>
    public static Text? TimeText(SceneObject payout) =>
        InterfaceParts.TextAt(payout.Transform.Find("Panel")!.Object, "Rows/timePointTextRow/timePointText");

    /// <summary>A text found by its path under <paramref name="root"/>.</summary>
    public static Text? TextAt(SceneObject root, string path) => InterfaceParts.TextAt(root, path);
}
