/*
 * Builds the turbo sub-panel, hidden, and stores it and its four changing texts in the shop, which
 * fills them in. Buying and going back are passed straight to the shop's methods. The price shown
 * comes from GarageTuning.TurboPrice, the same constant GarageSetup gives the shop, so changing it
 * there moves both the label and the charge's setting.
 */
using System.Globalization;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Shop;
using static Rampline.Content.Screens.Menu.Garage.GarageParts;

namespace Rampline.Content.Screens.Menu.Garage;

/// <summary>The turbo panel: the level the next purchase brings, what it adds, its price and the buy button.</summary>
internal static class GarageTurboPanel
{
    /// <summary>
    /// The three nodes from Header are spread in first, followed by the panel's own. The price is
    /// formatted with the invariant culture, so 12000 reads "12,000" whatever the player's system
    /// language.
    /// </summary>
    public static UiNode Build(shopManager shop) =>
        new UiNode("CarTurboPanel")
            .Holding([
                .. Header("TURBO", "Each level adds to top speed, acceleration and brakes."),
                Kit.SmallCaps("NEXT").At(Place.TopLeft(24, 110, 200, 16)),
                Kit.Heading("Level 1", 40)
                    .At(Place.TopLeft(24, 128, 420, 52))
                    .Named("currentTurboLevelText")
                    .Then(o => shop.currentTurboLevelText = TextAt(o)),
                Line("maxSpeedTurboText", 200).Then(o => shop.maxSpeedTurboText = TextAt(o)),
                Line("accelationTurboText", 236).Then(o => shop.accelationTurboText = TextAt(o)),
                Line("brakeTurboText", 272).Then(o => shop.brakeTurboText = TextAt(o)),
                Kit.Row(
                    Place.TopLeft(24, 330, 300, 28),
                    8,
                    Alignment.Left,
                    Kit.IconImage(Icon.Coin).At(Place.Sized(22, 22)),
                    Kit.Label(
                            GarageTuning.TurboPrice.ToString("N0", CultureInfo.InvariantCulture),
                            Kit.Theme.BodySize,
                            FontWeight.SemiBold
                        )
                        .At(Place.Sized(200, 28))
                ),
                Kit.ActionButton("BUY TURBO", shop.turboUpdateFonk).At(Place.BottomRight(24, 20, 248, 76)),
                Keyed(Kit.GhostButton("BACK", shop.backTurbo).Sized(150, 44), "ESC")
                    .At(Place.BottomLeft(24, 36, 150, 44))
                    .Named("TurboBack"),
            ])
            .Then(o => shop.CarTurboPanel = o)
            .Hidden();

    /// <summary>
    /// The label starts empty and carries its Text itself, so the caller's TextAt needs no path.
    /// Rows are 28 high and Build places them 36 apart, at 200, 236 and 272, which leaves gaps of
    /// 8.
    /// </summary>
    private static UiNode Line(string name, float y) =>
        Kit.Label("", Kit.Theme.BodySize + 2, FontWeight.SemiBold, Kit.Theme.Cyan)
            .At(Place.TopLeft(24, y, 420, 28))
            .Named(name);
}
