/*
 * Builds the paint panel, and supplies the slider column and the yes-or-no box that the neon panel
 * uses as well. Build binds three sliders to fields of shopManager and has its buttons call
 * CarPaintButtonClick with a number for the action. No colour is applied here; the shop does that
 * work with the sliders it is given.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Shop;
using static Rampline.Content.Screens.Menu.Garage.GarageParts;

namespace Rampline.Content.Screens.Menu.Garage;

/// <summary>The paint panel: red, green and blue sliders that paint the car as they move, reset, and save after a yes.</summary>
internal static class GaragePaintPanel
{
    /// <summary>
    /// SAVE sends 2, YES sends 1 and BACK sends -1. RESET and NO both send 0, so the shop cannot
    /// tell them apart by the number, and a change to what 0 does affects both.
    /// </summary>
    public static UiNode Build(shopManager shop) =>
        new UiNode("CarPaintPanel")
            .Holding([
                .. Header("PAINT", "The car takes the colour as you drag. Paint is free."),
                Sliders(
                    shop,
                    104,
                    ("RedSlider", s => shop.redSlider = s),
                    ("GreenSlider", s => shop.greenSlider = s),
                    ("BlueSlider", s => shop.blueSlider = s)
                ),
                Kit.GhostButton("RESET", () => shop.CarPaintButtonClick(0))
                    .At(Place.TopLeft(24, 260, 150, 44))
                    .Named("PaintReset"),
                Kit.ActionButton("SAVE", () => shop.CarPaintButtonClick(2))
                    .At(Place.BottomRight(24, 20, 220, 72))
                    .Named("PaintSave"),
                Keyed(Kit.GhostButton("BACK", () => shop.CarPaintButtonClick(-1)).Sized(150, 44), "ESC")
                    .At(Place.BottomLeft(24, 34, 150, 44))
                    .Named("PaintBack"),
                Confirm(
                        "carPaintUpdatePurcuhaceConfirmPanels",
                        "SAVE THIS PAINT?",
                        () => shop.CarPaintButtonClick(1),
                        () => shop.CarPaintButtonClick(0)
                    )
                    .Then(o => shop.carPaintUpdatePurcuhaceConfirmPanels = o),
            ])
            .Then(o => shop.CarPaintPanel = o)
            .Hidden();

    /// <summary>Three colour sliders, red, green and blue, one under the other from <paramref name="top"/>.</summary>
    public static UiNode Sliders(
        shopManager shop,
        float top,
        params (string Name, Action<Engine.Ui.Widgets.Slider> Bind)[] sliders
    )
    {
        // Colours and labels are matched to the sliders by position only, so callers must pass
        // red, green and blue in that order. A fourth slider would run past the end of these
        // arrays and throw.
        Color[] colours = [new(1f, 0.28f, 0.34f), new(0.24f, 0.86f, 0.52f), new(0.2f, 0.55f, 1f)];
        string[] labels = ["RED", "GREEN", "BLUE"];
        // Three sliders of 34 units, the height set in ColourSlider, and two gaps of 12 make 126.
        // In the paint panel the column runs from 104 to 230, which leaves 30 units above RESET.
        // The height is fixed, so fewer sliders would leave a blank space.
        var column = Kit.Column(Place.TopStrip(3 * 34 + 2 * 12, top, 24, 24), 12).Named("Sliders");
        for (var i = 0; i < sliders.Length; i++)
            column.Add(ColourSlider.Build(sliders[i].Name, labels[i], colours[i], sliders[i].Bind));
        return column;
    }

    /// <summary>A small yes-or-no box over the panel.</summary>
    public static UiNode Confirm(string name, string question, Action yes, Action no) =>
        new UiNode(name)
            .Holding(
                Kit.Fill(Kit.Theme.Ink.WithAlpha(0.7f), blocksPointer: true),
                Kit.Panel(
                    Place.Center(380, 170),
                    Kit.Title(question, Engine.Ui.Alignment.Center).At(Place.TopStrip(36, 28, 20, 20)),
                    Kit.Row(
                        Place.BottomStrip(56, 24, 20, 20),
                        16,
                        Engine.Ui.Alignment.Center,
                        Kit.GhostButton("NO", no).Sized(130, 48).Named(name + "No"),
                        Kit.ActionButton("YES", yes).Sized(150, 56).Named(name + "Yes")
                    )
                )
            )
            .Hidden();
}
