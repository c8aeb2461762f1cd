/*
 * Builds the arena's canvas and the arenaModeCanvasCtrl that drives it. Build joins the fight
 * display from Main with the panel from Result, creates the controller, lets Wire fill its fields
 * by name, and then adds it to the canvas. The result panel and the two power-up badges start
 * hidden. The standings' texts and bars do not go into the controller but into the static
 * StandingsRows, which belongs to the latest canvas and is filled once Build has run.
 */
using Rampline.Content.Screens.Race.Interface;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Modes.Arena;

namespace Rampline.Content.Screens.Modes.Arena;

/// <summary>
/// The arena's canvas: the fight's display (health, cars left, the no-contact timer, the power-ups on, and the
/// standings by health) and the result panel with the end text, the fight's figures, the payout and the player
/// card, built asleep for the start panel to wake.
/// </summary>
public static partial class ArenaScreen
{
    /// <summary>Over the in-race interface, under the start panel.</summary>
    public const int SortOrder = 12;

    /// <summary>Rows of the standings: every car of the arena.</summary>
    public const int Rows = 8;

    /// <param name="remaining">Cars in the fight at the start, the player's included.</param>
    public static arenaModeCanvasCtrl Build(int remaining)
    {
        // The tree has to be built before Wire, which searches the real scene objects and not the
        // node descriptions.
        var canvas = Kit.Canvas(SortOrder, Main(), Result()).Named("ArenaCanvas").Build();
        // The 15 seconds agree with the "15" first shown in the contact panel and with the rule on
        // the start panel; change them together.
        var ctrl = new arenaModeCanvasCtrl { remaininCount = remaining, contactDelayedTime = 15f };
        Wire(ctrl, canvas);
        // Added after wiring, so the component already holds its parts when it joins the canvas.
        canvas.AddComponent(ctrl);
        return ctrl;
    }

    /// <summary>
    /// The texts "8" and "15" are first values, shown until something writes to the named labels.
    /// The 8 is fixed here and does not follow the remaining count passed to Build.
    /// </summary>
    private static UiNode Main()
    {
        var t = Kit.Theme;
        // The health bar and the fire badge share a right edge: 16 + 268 and 222 + 62 both give
        // 284, which leaves the same margin of 16 in the panel's 300 as on the left.
        return new UiNode("mainPanel").Holding(
            Kit.Panel(
                    Place.TopLeft(20, 18, 300, 96),
                    Kit.SmallCaps("HEALTH").At(Place.TopLeft(16, 12, 120, 18)),
                    InterfaceParts.FillBar("healtBar", t.Good, 14).At(Place.TopLeft(16, 36, 268, 14)),
                    Kit.SmallCaps("CARS LEFT").At(Place.TopLeft(16, 62, 120, 20)),
                    Kit.Label("8", 20, FontWeight.Bold, t.Gold)
                        .At(Place.TopLeft(110, 58, 50, 28))
                        .Named("RemaininText"),
                    Badge("ShieldBadge", "SHIELD", t.Cyan).At(Place.TopLeft(158, 60, 60, 24)),
                    Badge("FireBadge", "FIRE 5X", t.Action).At(Place.TopLeft(222, 60, 62, 24))
                )
                .Named("HealthPanel"),
            Kit.Panel(
                    Place.Top(16, 168, 56),
                    Kit.SmallCaps("NO CONTACT", t.Muted, Alignment.Center).At(Place.TopStrip(16, 6)),
                    Kit.Label("15", 24, FontWeight.Bold, t.Bad, Alignment.Center, italic: true)
                        .At(Place.TopStrip(30, 22))
                        .Named("contactTimeText")
                )
                .Named("ContactPanel"),
            Standings()
        );
    }

    /// <summary>
    /// The background is set not to catch pointer rays, as a badge is for display. It is built
    /// hidden, and its object is handed to the controller to be shown.
    /// </summary>
    private static UiNode Badge(string name, string caption, Color color) =>
        new UiNode(name)
            .With<Image>(i =>
                (i.Sprite, i.Type, i.RaycastTarget) = (Kit.PanelSprite(color, color, 5), ImageType.Sliced, false)
            )
            .Holding(
                Kit.Label(caption, 11, FontWeight.Bold, Kit.Theme.Ink, Alignment.Center).At(Place.Fill(2, 2, 2, 2))
            )
            .Hidden();

    /// <summary>The standings by health: a name and a bar for each car.</summary>
    private static UiNode Standings()
    {
        // The index k is part of the names "Name0", "Health0" and so on, which Wire puts together
        // again in its own loop over Rows. The printed place is k + 1, so the first row reads
        // "1.".
        var rows = new UiNode?[Rows];
        for (var k = 0; k < Rows; k++)
            rows[k] = new UiNode("Row" + k)
                .At(Place.Sized(220, 24))
                .Holding(
                    Kit.Label((k + 1) + ".", 13, FontWeight.Bold, Kit.Theme.Muted).At(Place.TopLeft(0, 2, 22, 20)),
                    Kit.Label("", 13, FontWeight.SemiBold).At(Place.TopLeft(22, 0, 118, 20)).Named("Name" + k),
                    InterfaceParts.FillBar("Health" + k, Kit.Theme.Good, 6).At(Place.TopLeft(144, 8, 72, 6))
                );
        // The height follows Rows: 28 + 8 * 26 = 236. Less margins of 10 above and below, 216
        // remain for the rows, which need 8 * 24 + 7 * 2 = 206.
        return Kit.Panel(Place.TopLeft(20, 126, 240, 28 + Rows * 26), Kit.Column(Place.Fill(10, 10, 10, 10), 2, rows))
            .Named("Standings");
    }

    /// <summary>
    /// Searches the whole canvas by name and takes the first match, so a name used twice would give
    /// whichever comes first in the tree. A missing part leaves null in its field and raises no
    /// error here.
    /// </summary>
    private static void Wire(arenaModeCanvasCtrl c, SceneObject canvas)
    {
        // The component must sit on the named object itself; its children are not searched.
        T? Part<T>(string name)
            where T : Component => Lookup.Part<T>(canvas, name);
        c.mainPanel = Lookup.Named(canvas, "mainPanel");
        c.resultPanel = Lookup.Named(canvas, "resultPanel");
        // The field receives the Payout holder, which leaves out the end text and the dimmed
        // background.
        c.rewardTımeCanvas = Lookup.Named(canvas, "Payout");
        c.healtBar = Part<Image>("healtBar");
        c.RemaininText = Part<Text>("RemaininText");
        c.contactTimeText = Part<Text>("contactTimeText");
        c.shieldBadge = Lookup.Named(canvas, "ShieldBadge");
        c.fireBadge = Lookup.Named(canvas, "FireBadge");
        c.arenaResultText = Part<Text>("arenaResultText");
        c.resultPanel_youtTimeText = Part<Text>("resultPanel_youtTimeText");
        c.resultPanel_bestTimeText = Part<Text>("resultPanel_bestTimeText");
        c.ReameningAwardResultText = Part<Text>("ReameningAwardResultText");
        c.RemaininAwardText = Part<Text>("RemaininAwardText");
        c.timePointText = Part<Text>("timePointText");
        c.airPointText = Part<Text>("airPointText");
        c.driftPointText = Part<Text>("driftPointText");
        c.damagePointText = Part<Text>("damagePointText");
        c.totalPointText = Part<Text>("totalPointText");
        c.moneyText = Part<Text>("moneyText");
        c.gemText = Part<Text>("gemText");
        c.starText = Part<Text>("starText");
        // Result does not set these names itself; the card and advert builders it calls must use
        // them for the lookups to succeed.
        c.playerNameTxt = Part<Text>("playerNameTxt");
        c.increaseText = Part<Text>("text_creaseTotalPointText");
        c.currentLevelText = Part<Text>("text_currentLevel");
        c.nextLevelText = Part<Text>("text_nextLevel");
        c.daiyXpText = Part<Text>("daiyXpText");
        c.levelBar = Part<Image>("image_levelStatusBar");
        c.adsButton = Part<Button>("WatchAd");
        c.adsInfoText = Part<Text>("Cooldown");
        // The button's target graphic becomes the image on its own object, or null if that object
        // has none.
        if (c.adsButton is { } ads)
            ads.TargetGraphic = ads.Object.GetComponent<Image>();
        // Missing parts are added as null instead of being skipped, so that Names[k] and Bars[k]
        // keep pointing to the same row.
        var rows = new List<Text?>();
        var bars = new List<Image?>();
        for (var k = 0; k < Rows; k++)
        {
            rows.Add(Part<Text>("Name" + k));
            bars.Add(Part<Image>("Health" + k));
        }
        // Each build replaces the pair, so a reader must fetch it after Build; before the first
        // one both arrays are empty.
        StandingsRows = ([.. rows], [.. bars]);
    }

    /// <summary>The standings rows of the canvas built last, for the arena's controller.</summary>
    public static (Text?[] Names, Image?[] Bars) StandingsRows { get; private set; } = ([], []);
}
