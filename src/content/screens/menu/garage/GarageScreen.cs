/*
 * Builds the garage's node tree for a shopManager and wires the two together in both directions.
 * While the tree is made, the Then callbacks store nodes and texts in the shop's fields, so the
 * shop has nothing to show or write to until Build has run. Clicks go the other way, mostly
 * straight to the shop's methods, and this class keeps no state between calls. The root and the
 * "updaetGarage" frame both start hidden, so a sub-panel inside the frame shows only when the
 * root, the frame and the panel itself are all active.
 */
using System.Globalization;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Kit;
using Rampline.Game.Menus.Shop;
using static Rampline.Content.Screens.Menu.Garage.GarageParts;

namespace Rampline.Content.Screens.Menu.Garage;

/// <summary>
/// The garage "GarageBasePanel", over the showroom car: the counters, the car's name, the main panel with its six
/// panel buttons and the ad points, the browse arrows and car dots, the buy button of a car not owned, the frame of
/// the engine, paint, neon, skin, wheel and turbo panels, and the garage's messages. Hidden until opened.
/// </summary>
public static class GarageScreen
{
    /// <param name="cars">How many garage cars there are, for the car dots.</param>
    public static UiNode Build(shopManager shop, int cars) =>
        new UiNode("GarageBasePanel")
            .Holding(
                // The garage's bar stands in for the menu's own, which it hides wholly.
                Kit.Fill(Kit.Theme.Band).Named("GarageTopBand").At(Place.TopStrip(64)),
                TopBar(shop),
                CarInfo(shop),
                Base(shop),
                Browse(shop),
                Dots(shop, cars),
                BackButton(shop),
                BuyButton(shop),
                new UiNode("updaetGarage")
                    .At(Place.TopRight(24, 84, 480, 616))
                    .Holding(
                        Kit.Panel(Place.Fill()).Named("Frame"),
                        GarageEnginePanel.Build(shop),
                        GaragePaintPanel.Build(shop),
                        GarageItemPanels.Neon(shop),
                        GarageItemPanels.Skins(shop),
                        GarageItemPanels.Wheels(shop),
                        GarageTurboPanel.Build(shop)
                    )
                    .Then(o => shop.updaetGarage = o)
                    .Hidden(),
                Messages(shop)
            )
            .Then(o => shop.GarageBasePanel = o)
            .Hidden();

    /// <summary>
    /// Each pill keeps its number in a child called "Value", and the shop gets that child's Text
    /// rather than the pill. TextAt returns null when the path finds nothing, so a renamed child
    /// would leave the shop's field null without an error here. The pills read "0" until the shop
    /// writes to them.
    /// </summary>
    private static UiNode TopBar(shopManager shop) =>
        Kit.TopBar(
                Kit.Heading("GARAGE", 30).Named("GarageTitle"),
                Kit.Pill(Icon.Coin, "0").Named("Coins").Then(o => shop.GaragePanelTotalMoneyText = TextAt(o, "Value")),
                Kit.Pill(Icon.Gem, "0").Named("Gems").Then(o => shop.GaragePanelTotalKeyText = TextAt(o, "Value")),
                Kit.Pill(Icon.Star, "0").Named("Stars").Then(o => shop.GaragePanelTotalStarText = TextAt(o, "Value")),
                Kit.Pill(Icon.Play, "0").Named("AdPoints").Then(o => shop.adsPointText = TextAt(o, "Value"))
            )
            .Named("GarageTopBar");

    /// <summary>
    /// The heading node carries its Text itself, so TextAt is called without a path here, unlike
    /// for the pills of the top bar. The two arrow hints and their caption are decoration only:
    /// nothing in this row handles a key or a click.
    /// </summary>
    private static UiNode CarInfo(shopManager shop) =>
        new UiNode("carInfoPanel")
            .At(Place.TopLeft(28, 84, 520, 80))
            .Holding(
                Kit.Heading("CAR").At(Place.TopStrip(52)).Named("carNameText").Then(o => shop.carNameText = TextAt(o)),
                Kit.Row(
                    Place.TopLeft(0, 56, 400, 22),
                    12,
                    Alignment.Left,
                    Kit.KeyHint("←").Named("HintPrevious"),
                    Kit.KeyHint("→").Named("HintNext"),
                    Kit.Caption("change car").At(Place.Sized(200, 22))
                )
            )
            .Then(o => shop.carInfoPanel = o);

    /// <summary>
    /// The order is a contract with the shop: an entry's position is the number sent to
    /// shopManagerButtonClick, and the position plus one is the key shown on the button. ENGINE
    /// sends 0 and shows 1, TURBO sends 5 and shows 6. Moving an entry therefore changes which
    /// number its caption sends; the second string only names the node.
    /// </summary>
    private static readonly (string Caption, string Name)[] PanelButtons =
    [
        ("ENGINE", "EngineButton"),
        ("PAINT", "PaintButton"),
        ("NEON", "NeonButton"),
        ("SKINS", "SkinsButton"),
        ("WHEELS", "WheelsButton"),
        ("TURBO", "TurboButton"),
    ];

    /// <summary>The garage's main panel: the six panel buttons down the left and the ad points bottom right.</summary>
    private static UiNode Base(shopManager shop)
    {
        // The height is six buttons of 44 and five gaps of 12, 324 in all, so the column ends at
        // 184 + 324 = 508. The count is written out rather than taken from PanelButtons, and the
        // "WINGS" button in GarageWings sits one gap lower at 520, so a seventh entry needs both
        // places changed.
        var column = Kit.Column(Place.TopLeft(28, 184, 210, 6 * 44 + 5 * 12), 12).Named("PanelButtons");
        for (var i = 0; i < PanelButtons.Length; i++)
        {
            // The click handler runs long after the loop and captures the variable, not its value.
            // A for loop has one i for all its turns, so without this copy each button would send
            // 6.
            var index = i;
            var (caption, name) = PanelButtons[i];
            // Keyed puts the key hint inside the button and sizes it by the length of the key: one
            // digit gives 10 + 9 = 19, raised to the minimum of 22, while "ESC" gives 37.
            column.Add(
                Keyed(
                    Kit.GhostButton(caption, () => shop.shopManagerButtonClick(index)).Sized(200, 44).Named(name),
                    (i + 1).ToString(CultureInfo.InvariantCulture)
                )
            );
        }
        // The wings button and the ad points are children of "baseGarage", so hiding that one node
        // takes them away together with the column. The back button, the arrows and the dots are
        // its siblings and are not affected.
        return new UiNode("baseGarage")
            .Holding(column, GarageWings.Button(shop), AdsPoints(shop))
            .Then(o => shop.baseGarage = o);
    }

    /// <summary>
    /// The advert button is put together from a Painted and a Button instead of a Kit button,
    /// because it has its own colours and a heartbeat effect. The warning line under it starts
    /// empty, and the shop fills it through adsPointWarningText.
    /// </summary>
    private static UiNode AdsPoints(shopManager shop) =>
        Kit.Panel(
                Place.BottomRight(24, 24, 320, 150),
                Kit.SmallCaps("AD POINTS").At(Place.TopLeft(18, 16, 200, 16)),
                Kit.GhostButton("?", shop.adsInfoOpenButtonFonk)
                    .At(Place.TopRight(14, 10, 40, 30))
                    .Named("AdsInfoButton"),
                Kit.Caption("One advert watched, one point.").At(Place.TopStrip(20, 40, 18, 18)),
                new UiNode("AdsPointWachVideoBtn")
                    .At(Place.BottomLeft(18, 40, 284, 46))
                    .With<Painted>(p =>
                    {
                        p.Key = "watch";
                        // Worked out once while the node is built and captured by the delegate
                        // below; the disabled and hover colours are looked up at each paint
                        // instead.
                        var fill = Kit.Theme.Good.Sk();
                        p.Paint = (c, a) =>
                        {
                            // The shape is made from the size handed in at paint time, so it
                            // follows the button's real size rather than the 284 by 46 it is
                            // placed with. Path and paint are disposed when the delegate ends,
                            // after DrawPath has used them.
                            using var body = Shapes.Slanted(
                                new SkiaSharp.SKRect(0, 0, a.Width, a.Height),
                                Kit.Theme.Slant
                            );
                            // Only two states have a look of their own: disabled takes the edge
                            // colour and hover a shade of the good colour. Any other state,
                            // pressed included, falls through to the plain fill.
                            using var paint = Shapes.Fill(
                                a.State == UiState.Disabled ? Kit.Theme.Edge.Sk()
                                : a.State == UiState.Hover ? UiTheme.Shade(Kit.Theme.Good, 0.12f).Sk()
                                : fill
                            );
                            c.DrawPath(body, paint);
                        };
                    })
                    .With<Engine.Ui.Widgets.Button>(b =>
                    {
                        // The delegate above picks the colour from a.State, so the button is set
                        // to the paint transition and given no colour block, unlike the item
                        // buttons in GarageParts.
                        b.Transition = Engine.Ui.Widgets.Transition.Paint;
                        b.OnClick.AddListener(shop.AdsPointsFonk);
                    })
                    .With<HeartBeatAnimationEffect>(h => (h.intensity, h.animSpeed) = (1.04f, 0.6f))
                    .Holding(
                        Kit.Label(
                                "WATCH AD: +1 POINT",
                                Kit.Theme.ButtonSize,
                                FontWeight.Bold,
                                Kit.Theme.Ink,
                                Alignment.Center,
                                italic: true
                            )
                            .Named("Caption")
                    )
                    .Then(o => shop.AdsPointWachVideoBtn = o),
                Kit.Label("", Kit.Theme.SmallSize, FontWeight.SemiBold, Kit.Theme.Bad, Alignment.Center)
                    .At(Place.BottomStrip(18, 14, 18, 18))
                    .Named("adsPointWarningText")
                    .Then(o => shop.adsPointWarningText = TextAt(o))
            )
            .Named("adsPointArea")
            .Then(o => shop.adsPointArea = o);

    /// <summary>
    /// The panel column spans 28 to 238 from the left, so the previous arrow at 262 stands 24 clear
    /// of it. Both arrow nodes go to the shop, which can then show or hide each one separately.
    /// </summary>
    private static UiNode Browse(shopManager shop) =>
        new UiNode("Browse").Holding(
            Kit.IconGhostButton(Icon.ChevronLeft, shop.showPreviouscar, "previousCarButtonInGarage")
                .At(Place.Left(262, 40, 44))
                .Then(o => shop.previousCarButtonInGarage = o),
            Kit.IconGhostButton(Icon.ChevronRight, shop.showNextcar, "nextCarButtonInGarage")
                .At(Place.Right(380, 40, 44))
                .Then(o => shop.nextCarButtonInGarage = o)
        );

    private static UiNode Dots(shopManager shop, int cars)
    {
        // The row gets 14 units of width a car, so eight cars make it 112 wide. With zero cars it
        // is empty and the shop's list ends up empty too.
        var row = Kit.Row(Place.Bottom(124, cars * 14f, 12), 6, Alignment.Center).Named("CarDots");
        for (var i = 0; i < cars; i++)
            row.Add(Kit.Disc(Color.White, 6).Named("Dot" + i.ToString(CultureInfo.InvariantCulture)));
        // The list belongs to the shop and may still hold the dots of an earlier build, so it is
        // cleared before the new ones go in. The true argument takes inactive children as well, so
        // a hidden dot is not left out of the list.
        return row.Then(o =>
        {
            shop.gösterge.Clear();
            foreach (var dot in o.GetComponentsInChildren<Painted>(true))
                shop.gösterge.Add(dot);
        });
    }

    /// <summary>
    /// Back uses the same shop method as the panel buttons. Its -1 lies outside their range of 0 to
    /// 5, so the shop can tell the two apart; keep it out of that range if panels are added.
    /// </summary>
    private static UiNode BackButton(shopManager shop) =>
        Keyed(Kit.GhostButton("BACK", () => shop.shopManagerButtonClick(-1)).Sized(170, 48), "ESC")
            .At(Place.BottomLeft(28, 24, 170, 48))
            .Named("BackButtonInGarage")
            .Then(o => shop.BackButtonInGarage = o);

    /// <summary>The buy button of a car not owned, its caption first, with the currency it is paid in beside it.</summary>
    private static UiNode BuyButton(shopManager shop) =>
        Kit.ActionButton("BUY", shop.BuyCarFonk)
            .At(Place.Bottom(24, 300, 84))
            .Named("buyButtonInGarage")
            .Holding(
                new UiNode("buyButtonBuySourceImage")
                    .At(Place.Left(-44, 32, 32))
                    .Holding(
                        Kit.IconImage(Icon.Coin).At(Place.Fill()),
                        Kit.IconImage(Icon.Gem).At(Place.Fill()),
                        Kit.IconImage(Icon.GoldBar).At(Place.Fill()),
                        Kit.IconImage(Icon.Lock).At(Place.Fill())
                    )
                    .Then(o => shop.buyButtonBuySourceImage = o)
            )
            .Then(o => shop.buyButtonInGarage = o)
            .Hidden();

    /// <summary>
    /// Message returns each box hidden, and nothing here opens one. The OK handlers read the shop's
    /// field when clicked, not when built, and do nothing if it is null; the info box closes
    /// through a shop method instead. The upgrade cost in the info text comes from GarageTuning and
    /// reads 3, but the 10 points and the 5.000 $ are plain text and must be kept in step by hand.
    /// </summary>
    private static UiNode Messages(shopManager shop) =>
        new UiNode("GarageMessages").Holding(
            Message(
                    "GA_moneyNotEnpuftPanel",
                    "NOT ENOUGH COINS",
                    "Race to earn more: a win pays 5.000 $.",
                    Kit.GhostButton("OK", () => shop.GA_moneyNotEnpuftPanel?.SetActive(false)).Named("MoneyOk")
                )
                .Then(o => shop.GA_moneyNotEnpuftPanel = o),
            Message(
                    "AdsPointNotEgouftPanel",
                    "NOT ENOUGH AD POINTS",
                    "Each advert watched to the end gives one ad point.",
                    Kit.GhostButton("OK", () => shop.AdsPointNotEgouftPanel?.SetActive(false)).Named("AdsOk")
                )
                .Then(o => shop.AdsPointNotEgouftPanel = o),
            Message(
                    "adsInfoPanel",
                    "AD POINTS",
                    "Watch an advert to the end for one point. Upgrades cost "
                        + GarageTuning.UpgradeAdsPoints.ToString(CultureInfo.InvariantCulture)
                        + " points; skins, wheels and neon 10.",
                    Kit.GhostButton("CLOSE", shop.adsInfoCloseButtonFonk).Named("AdsInfoClose")
                )
                .Then(o => shop.adsInfoPanel = o)
        );
}
