/*
 * Builds the skin, wheel and neon panels and stores their parts in the fields of shopManager. The
 * three builders follow one path: fill a Grid with item buttons, hand it to Panel with a buy row
 * and a BACK button, and let Then callbacks pass the created objects to the shop. Buttons lists a
 * grid's children in order, so a button's place in that list follows the order in which it was
 * added. The neon panel also takes its sliders and its yes-or-no box from GaragePaintPanel.
 */
using System.Globalization;
using Rampline.Content.Cars.Model;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Shop;
using static Rampline.Content.Screens.Menu.Garage.GarageParts;

namespace Rampline.Content.Screens.Menu.Garage;

/// <summary>
/// The skin, wheel and neon panels: a grid of thumbnails that preview on the car when clicked, the buy buttons of a
/// previewed item not bought yet (coins or ad points), and the neon panel's glow sliders.
/// </summary>
internal static class GarageItemPanels
{
    /// <summary>
    /// The number passed to the shop counts from 0 and equals the button's place in MatButtons,
    /// while the node's name counts from 1: the first skin is named Skin1 and sends 0.
    /// </summary>
    public static UiNode Skins(shopManager shop)
    {
        var grid = Grid("SkinGrid");
        for (var i = 0; i < CarSkins.Names.Count; i++)
        {
            // A for loop has one variable for all its passes, and the click handler would capture
            // that variable. Without this copy, whichever skin was clicked would send the loop's
            // final value, CarSkins.Names.Count, which is past the last skin.
            var k = i;
            grid.Add(
                ItemButton(
                    "Skin" + Whole(i + 1),
                    CarSkins.Names[i],
                    Thumbnails.Skin(i),
                    () => shop.chanceCarMaterial(k)
                )
            );
        }
        // NO SKIN is placed outside the grid, so it does not appear in MatButtons and cannot shift
        // the skins' positions there.
        return Panel(
                "CarTexturePanel",
                "SKINS",
                "Bought once, a skin is yours on every car.",
                grid.Then(o => shop.MatButtons = Buttons(o)),
                BuyRow(
                    shop.buyButtonClickForCarMaterials,
                    shop.ADSPOINT_buyButtonClickForCarMaterials,
                    o => shop.carTextureBuyButton = o,
                    o => shop.BuyButtonWithAdsButtonForCarmaterialGM = o,
                    "Skin"
                ),
                Kit.GhostButton("NO SKIN", shop.clearTextureButton)
                    .At(Place.TopLeft(24, 364, 150, 44))
                    .Named("ClearSkin"),
                Back(shop.backButtonForCarMaterials, "SkinsBack")
            )
            .Then(o => shop.CarTexturePanel = o);
    }

    public static UiNode Wheels(shopManager shop)
    {
        var grid = Grid("WheelGrid");
        // Set 0 is left out because the STOCK WHEELS button below asks for it. A set's place in
        // WheelButtons is therefore its number less one: set 3 is at position 2.
        for (var set = 1; set < WheelSets.Count; set++)
        {
            var k = set;
            grid.Add(
                ItemButton(
                    "Wheel" + Whole(set),
                    WheelSets.Designs[set].Name,
                    Thumbnails.Wheel(set),
                    () => shop.chanceWhellFonk(k)
                )
            );
        }
        return Panel(
                "CarWheelsPanel",
                "WHEELS",
                "Bought once, a wheel set fits every car.",
                grid.Then(o => shop.WheelButtons = Buttons(o)),
                BuyRow(
                    shop.buyButtonClickForCarWheels,
                    shop.ADSPOINT_buyButtonClickForCarMaterials,
                    o => shop.carWheelsBuyButton = o,
                    o => shop.BuyButtonWithAdsButtonForCarWheelsGM = o,
                    "Wheels"
                ),
                Kit.GhostButton("STOCK WHEELS", () => shop.chanceWhellFonk(0))
                    .At(Place.TopLeft(24, 364, 180, 44))
                    .Named("StockWheels"),
                Back(shop.backButtonForCarWheels, "WheelsBack")
            )
            .Then(o => shop.CarWheelsPanel = o);
    }

    /// <summary>The colour chip on each neon button, whose colour seeds the neon palette.</summary>
    public const string NeonChip = "Chip";

    /// <summary>
    /// The glow buttons share one shop method and differ by the number they send: 2 for SAVE GLOW,
    /// 1 for YES, 0 for NO and -1 for BACK.
    /// </summary>
    public static UiNode Neon(shopManager shop)
    {
        var grid = Grid("NeonGrid");
        // Names and colours are read at the same position, so NeonNames needs at least as many
        // entries as NeonColors, in the same order.
        for (var i = 0; i < GarageTuning.NeonColors.Count; i++)
        {
            var k = i;
            grid.Add(
                ItemButton(
                    "Neon" + Whole(i + 1),
                    GarageTuning.NeonNames[i],
                    // The chip's colour is the one the palette starts from on a first run.
                    Thumbnails
                        .Neon(GarageTuning.NeonColors[i])
                        .Holding(Kit.Fill(GarageTuning.NeonColors[i]).Named(NeonChip).At(Place.TopLeft(4, 4, 14, 6))),
                    () => shop.chanceNeonFonk(k)
                )
            );
        }
        // The confirm box is the last part, after the controls it is meant to cover. It is built
        // hidden and given to the shop, as nothing here opens it.
        return Panel(
                "CarNeonPanel",
                "NEON",
                "A glow under the car; bought once, every car can wear it.",
                grid.Then(o => shop.NeonButtons = Buttons(o)),
                BuyRow(
                    shop.buyButtonClickForCarNeon,
                    shop.ADSPOINT_buyButtonClickForCarMaterials,
                    o => shop.carNeonBuyButton = o,
                    o => shop.BuyButtonWithAdsButtonForCarNeonGM = o,
                    "Neon"
                ),
                Kit.SmallCaps("GLOW").At(Place.TopLeft(24, 360, 200, 16)),
                GaragePaintPanel.Sliders(
                    shop,
                    380,
                    ("GlowRedSlider", s => shop.redSlider_carGlow = s),
                    ("GlowGreenSlider", s => shop.greenSlider_carGlow = s),
                    ("GlowBlueSlider", s => shop.blueSlider_carGlow = s)
                ),
                Kit.GhostButton("SAVE GLOW", () => shop.CarGlowPaintButtonClick(2))
                    .At(Place.BottomRight(24, 34, 160, 44))
                    .Named("GlowSave"),
                Back(() => shop.CarGlowPaintButtonClick(-1), "NeonBack"),
                GaragePaintPanel
                    .Confirm(
                        "carGlowUpdatePurcuhaceConfirmPanels",
                        "SAVE THIS GLOW?",
                        () => shop.CarGlowPaintButtonClick(1),
                        () => shop.CarGlowPaintButtonClick(0)
                    )
                    .Then(o => shop.carGlowUpdatePurcuhaceConfirmPanels = o)
            )
            .Then(o => shop.CarNeonPanel = o);
    }

    /// <summary>
    /// Puts the shared header before the panel's own parts and starts the panel hidden, so building
    /// all three leaves none of them showing.
    /// </summary>
    private static UiNode Panel(string name, string title, string caption, params UiNode[] parts) =>
        new UiNode(name).Holding([.. Header(title, caption, "←", "→", "ENTER"), .. parts]).Hidden();

    /// <summary>
    /// Room for two rows of cells: 2 * 96 + 10 = 202 units. Starting at 92 it ends at 294, just
    /// above the buy row at 300, so a third row of items would run into the buttons.
    /// </summary>
    private static UiNode Grid(string name) =>
        new UiNode(name)
            .At(Place.TopStrip(2 * 96 + 10, 92, 24, 24))
            .With<GridLayout>(g =>
            {
                // The height above is worked out from this cell size and gap, so change them
                // together.
                g.CellSize = new(96, 96);
                g.Spacing = new(10, 10);
            });

    /// <summary>The previewed item's coin button (caption first) and ad-point button, shown only for an item not bought.</summary>
    private static UiNode BuyRow(
        Action coins,
        Action points,
        Action<SceneObject> bindCoins,
        Action<SceneObject> bindPoints,
        string name
    ) =>
        Kit.Row(
                Place.TopStrip(56, 300, 24, 24),
                12,
                Alignment.Left,
                Kit.ActionButton("BUY", coins).Sized(190, 50).Named(name + "BuyCoins").Then(bindCoins).Hidden(),
                Kit.GhostButton("10 AP", points).Sized(100, 44).Named(name + "BuyAdPoints").Then(bindPoints).Hidden()
            )
            .Named("BuyRow");

    /// <summary>
    /// The size is given twice, for the button and for its place in the panel, and the two should
    /// stay equal.
    /// </summary>
    private static UiNode Back(Action back, string name) =>
        Keyed(Kit.GhostButton("BACK", back).Sized(150, 44), "ESC").At(Place.BottomLeft(24, 34, 150, 44)).Named(name);

    /// <summary>
    /// Takes direct children only, in tree order, and has to run once the grid is filled. Anything
    /// else added to a grid would be listed as an item too and move those after it; an empty grid
    /// gives an empty list.
    /// </summary>
    private static List<SceneObject> Buttons(SceneObject grid)
    {
        var list = new List<SceneObject>();
        foreach (var child in grid.Transform.Children)
            list.Add(child.Object);
        return list;
    }

    /// <summary>
    /// Used in node names, which must come out the same in any locale.
    /// </summary>
    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
