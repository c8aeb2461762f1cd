/*
 * Fits the garage cars with movable wings and builds the panel that colours them. Fit makes the
 * "wingControl" holder with its ten materials if there is none, then refills the static wings list
 * from the selection's cars. Button builds the swatches, whose clicks go through Colour to the
 * holder's instance, and the "WINGS" button, whose clicks go through Toggle to the wings in that
 * list. Until Fit has filled the list, Toggle has no wings to move.
 */
using System.Globalization;
using Rampline.Content.Cars.Model;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Looks;
using Rampline.Game.Menus.Selection;

namespace Rampline.Content.Screens.Menu.Garage;

/// <summary>
/// The wing colours: the kept "wingControl" with five main and five tip colours, each garage car's wing pair, which
/// spreads while the colour panel is open, and the panel of ten swatches opened from the garage's "WINGS" button.
/// </summary>
public static class GarageWings
{
    /// <summary>Main colours first, then the tips' colours.</summary>
    private static readonly Color[] Colours =
    [
        new(0.95f, 0.96f, 0.98f),
        new(0.08f, 0.09f, 0.11f),
        new(1f, 0.42f, 0.1f),
        new(0.15f, 0.83f, 0.96f),
        new(1f, 0.28f, 0.34f),
        new(1f, 0.78f, 0.24f),
        new(0.24f, 0.86f, 0.52f),
        new(0.55f, 0.3f, 1f),
        new(0.95f, 0.96f, 0.98f),
        new(0.08f, 0.09f, 0.11f),
    ];

    /// <summary>The kept wing colours (made once a run) and each garage car's wings, which lift to show themselves.</summary>
    public static void Fit(Playerselection? selection)
    {
        // The holder is looked up by name, so a later call finds it and skips this block;
        // otherwise its material lists would be filled a second time.
        if (SceneObject.Find("wingControl")?.GetComponent<wingColorControl>() is null)
        {
            var holder = new SceneObject("wingControl").AddComponent<wingColorControl>();
            // Positions 0 to 4 become main materials and 5 to 9 tip materials, the same split
            // Button makes for its rows. Colour 7, the violet, is therefore at index 2 of
            // p1SubMats.
            for (var i = 0; i < Colours.Length; i++)
                (i < 5 ? holder.p1MainMats : holder.p1SubMats).Add(
                    new Material("wing " + i.ToString(CultureInfo.InvariantCulture))
                    {
                        BaseColor = Colours[i],
                        Smoothness = 0.85f,
                        ClearCoat = 1f,
                    }
                );
        }
        // The list is static and outlives the cars it was filled from, so old pairs are dropped
        // even when there is no selection to replace them.
        wingColorControl.wings.Clear();
        if (selection is null)
            return;
        foreach (var car in selection.cars)
        {
            var pair = CarParts.Find(car.Object, CarParts.Wing);
            // A car without wings is added as null on purpose: it keeps each pair at the same
            // index as its car. Readers of the list must therefore test for null, as Toggle does.
            wingColorControl.wings.Add(pair);
            if (pair is null)
                continue;
            Lift(pair, CarParts.RightWing, CarModel.WingSpreadRight);
            Lift(pair, CarParts.LeftWing, CarModel.WingSpreadLeft);
        }
    }

    /// <summary>The "WINGS" button and its panel of swatches.</summary>
    public static UiNode Button(Game.Menus.Shop.shopManager shop)
    {
        // Five swatches of 40 and four gaps of 8 take 232 of the 256 units left between the
        // panel's side margins, so a sixth in a row would not fit.
        var swatches = Kit.Row(Place.TopStrip(40, 40, 16, 16), 8, Engine.Ui.Alignment.Left).Named("MainColours");
        var tips = Kit.Row(Place.TopStrip(40, 112, 16, 16), 8, Engine.Ui.Alignment.Left).Named("TipColours");
        for (var i = 0; i < Colours.Length; i++)
        {
            // Copied because the click handler would otherwise see the loop's final value, 10, for
            // each swatch.
            var index = i;
            (i < 5 ? swatches : tips).Add(
                new UiNode("WingColour" + (i + 1).ToString(CultureInfo.InvariantCulture))
                    .At(Place.Sized(40, 40))
                    .With<Engine.Ui.Painting.Image>(im =>
                        (im.Sprite, im.Type) = (
                            Kit.PanelSprite(Colours[index], Kit.Theme.Edge, 8),
                            Engine.Ui.Painting.ImageType.Sliced
                        )
                    )
                    .With<Engine.Ui.Widgets.Button>(b => b.OnClick.AddListener(() => Colour(shop, index)))
            );
        }
        var panel = Kit.Panel(
                Place.TopLeft(250, 184, 256 + 32, 168),
                Kit.SmallCaps("WING COLOUR").At(Place.TopLeft(16, 14, 200, 16)),
                swatches,
                Kit.SmallCaps("TIPS").At(Place.TopLeft(16, 88, 200, 16)),
                tips
            )
            .Named("WingColorPanel")
            .Hidden();
        // The button is made with no handler because Toggle needs its wingBtnControl, which exists
        // only once the node is built; the handler is added in Then. Its top, 184 + 6 * 56 = 520,
        // is one step below the six panel buttons.
        return new UiNode("Wings")
            .Holding(
                Kit.GhostButton("WINGS", null)
                    .At(Place.TopLeft(28, 184 + 6 * 56, 200, 44))
                    .Named("WingsButton")
                    .With<wingBtnControl>(),
                panel
            )
            .Then(o =>
            {
                // Both lookups go by node name and assume success, so renaming "WingsButton" or
                // "WingColorPanel" above without changing them here makes the build throw.
                var button = o.Transform.Find("WingsButton")!.Object;
                var control = button.GetComponent<wingBtnControl>()!;
                control.subPanel = o.Transform.Find("WingColorPanel")!.Object;
                button.GetComponent<Engine.Ui.Widgets.Button>()!.OnClick.AddListener(() => Toggle(control));
            });
    }

    private static void Toggle(wingBtnControl control)
    {
        wingColorControl.Playerindex = Playerselection.PlayerIndex;
        // This must come before the panel's state is read: open is meant to be the state after the
        // click. A missing panel counts as closed, which folds the wings.
        control.thisButton();
        var open = control.subPanel is { ActiveSelf: true };
        // The flag goes to the wings of all listed cars, inactive ones included, so browsing to
        // another car with the panel open finds its wings set alike.
        foreach (var wing in wingColorControl.wings)
            if (wing is not null)
                foreach (var w in wing.GetComponentsInChildren<wingControl>(true))
                    w.liftWings = open;
    }

    private static void Colour(Game.Menus.Shop.shopManager shop, int index)
    {
        // colors receives only the swatch's position among all ten, so the current car's index has
        // to be set first. With no instance the click does nothing.
        wingColorControl.Playerindex = Playerselection.PlayerIndex;
        wingColorControl.Instance?.colors(index);
    }

    private static void Lift(SceneObject pair, string name, System.Numerics.Vector3 spread)
    {
        // A pair may lack one side; that side is skipped and the other is still fitted.
        if (CarParts.Find(pair, name) is not { } wing)
            return;
        var lift = wing.AddComponent<wingControl>();
        lift.originalRotationAngle = CarModel.WingFolded;
        lift.targetRotationAngle = spread;
    }
}
