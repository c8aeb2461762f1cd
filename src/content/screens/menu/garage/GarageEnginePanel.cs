/*
 * Builds the engine upgrade panel and stores its bars, buttons and "MAX" labels in the fields of
 * shopManager. Build makes a Row for each entry of Rows, and Row passes what it creates to Bind or
 * Buttons, which choose the field by process number. Two numbers must not be mixed up: index is
 * the row's place in the table and opens the row, while process stands for the stat and goes with
 * a purchase. They are equal for the first five rows and differ for the last two.
 */
using System.Globalization;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Shop;
using static Rampline.Content.Screens.Menu.Garage.GarageParts;

namespace Rampline.Content.Screens.Menu.Garage;

/// <summary>
/// The engine panel: a row per stat with its level bar over the most it can reach, opened by a click to show its
/// coin and ad-point upgrades, or "MAX" once it is there.
/// </summary>
internal static class GarageEnginePanel
{
    /// <summary>Each row's caption, the name its buttons begin with, the name of its "MAX" label and its process.</summary>
    private static readonly (string Label, string Button, string Max, int Process)[] Rows =
    [
        ("TOP SPEED", "topSpeed", "topSpeed", 0),
        ("ACCELERATION", "acceleration", "acceleration", 1),
        ("BRAKES", "brake", "brake", 2),
        ("TRACTION", "tireTraction", "tireTraction", 3),
        ("STEERING", "steerSensitv", "steerSen", 4),
        ("HEALTH", "HP", "HP", 7),
        ("DAMAGE", "damage", "DAMAGE", 8),
    ];

    /// <summary>
    /// BACK goes through the same shop method as the coin buttons, with -1, a number no row uses as
    /// its process. The panel starts hidden, and the shop gets hold of it through
    /// EngineUpdatePanel.
    /// </summary>
    public static UiNode Build(shopManager shop)
    {
        // Seven rows of 56 units with gaps of 8 take 7 * 56 + 6 * 8 = 440 units of height; another
        // entry in Rows adds 64.
        var column = Kit.Column(Place.Fill(24, 92, 24, 76), 8).Named("Rows");
        for (var i = 0; i < Rows.Length; i++)
            column.Add(Row(shop, i));
        return new UiNode("EngineUpdatePanel")
            .With<measurePanelCtrl>()
            .Holding([
                .. Header("ENGINE", "Pick a stat to upgrade it, for coins or ad points.", "↑", "↓", "ENTER"),
                column,
                Keyed(Kit.GhostButton("BACK", () => shop.engineUpdateButtonClick(-1)).Sized(150, 44), "ESC")
                    .At(Place.BottomLeft(24, 20, 150, 44))
                    .Named("EngineBack"),
            ])
            .Then(o =>
            {
                // Runs on the built panel, so the rows are already in the tree when they are
                // gathered.
                var measure = o.GetComponent<measurePanelCtrl>()!;
                // Row puts one updateBtnPanelCtrl on each row and nothing else here adds one, so
                // this finds as many as Rows has entries.
                measure.rows = o.GetComponentsInChildren<updateBtnPanelCtrl>(true);
                // The rows' click handlers are made before this is set. They read the field when
                // clicked, not when built, and do nothing while it is null.
                shop.measurePanel = measure;
                shop.EngineUpdatePanel = o;
            })
            .Hidden();
    }

    /// <summary>
    /// Makes one row: a background that opens it when clicked, four bars stacked in the same place,
    /// a hidden "MAX" label and the two upgrade buttons. HEALTH shows the two numbers apart: its
    /// click opens row 5, while its buttons buy process 7.
    /// </summary>
    private static UiNode Row(shopManager shop, int index)
    {
        // The buttons and the "MAX" label have separate name stems because they differ in some
        // rows: STEERING gives steerSensitvUpdateButton_Money but maxInfoText_steerSen.
        var (label, name, maxName, process) = Rows[index];
        // The invariant culture keeps the grouping the same whatever the player's locale: a price
        // of 12500 would read "12,500 $". The text is made once, when the row is built.
        var price = GarageTuning.UpgradePrice.ToString("N0", CultureInfo.InvariantCulture) + " $";
        var points = GarageTuning.UpgradeAdsPoints.ToString(CultureInfo.InvariantCulture) + " AP";
        // The caption without its spaces becomes the node's name, so TOP SPEED gives TOPSPEEDRow,
        // and rewording a caption renames the node.
        return new UiNode(label.Replace(" ", "", StringComparison.Ordinal) + "Row")
            .At(Place.Sized(432, 56))
            .With<Image>(i =>
                (i.Sprite, i.Type) = (
                    Kit.PanelSprite(Kit.Theme.Ink.WithAlpha(0.55f), Kit.Theme.Edge, 6),
                    ImageType.Sliced
                )
            )
            .With<Button>(b => b.OnClick.AddListener(() => shop.measurePanel?.updatePanelOpenBtn(index)))
            .With<updateBtnPanelCtrl>()
            .Holding(
                Kit.SmallCaps(label).At(Place.TopLeft(14, 9, 200, 16)),
                new UiNode("Bars")
                    .At(Place.TopLeft(14, 32, 200, 10))
                    .Holding(
                        BarImage("track", Kit.Theme.Edge, 1f),
                        BarImage("max", Kit.Theme.Action.WithAlpha(0.3f)).Then(o => Bind(shop, process, o, max: true)),
                        BarImage("update", Kit.Theme.Gold.WithAlpha(0.85f)),
                        BarImage("fill", Kit.Theme.Action).Then(o => Bind(shop, process, o, max: false))
                    ),
                Kit.Label("MAX", Kit.Theme.BodySize, FontWeight.Bold, Kit.Theme.Gold, Alignment.Right, italic: true)
                    .At(Place.Right(16, 80, 24))
                    .Named("maxInfoText_" + maxName)
                    .Then(o => Buttons(shop, process).MaxLabel(o))
                    .Hidden(),
                Kit.Row(
                        Place.Right(8, 196, 40),
                        8,
                        Alignment.Right,
                        Kit.GhostButton(price, () => shop.engineUpdateButtonClick(process))
                            .Sized(110, 40)
                            .Named(name + "UpdateButton_Money")
                            .Then(o => Buttons(shop, process).Money(o)),
                        Kit.GhostButton(points, () => shop.engineUpdateButtonClickForAdsPoint(process))
                            .Sized(76, 40)
                            .Named(name + "UpdateButton_ADS")
                            .Then(o => Buttons(shop, process).Ads(o))
                    )
                    .Named("updataPanel")
            );
    }

    /// <summary>
    /// With fill left at its default a bar starts empty; only the track passes 1 and is drawn full,
    /// as the backing for the other three.
    /// </summary>
    private static UiNode BarImage(string name, Color colour, float fill = 0f) =>
        new UiNode(name).With<Image>(i =>
        {
            i.Type = ImageType.Filled;
            i.Color = colour;
            i.FillAmount = fill;
            // The bars lie over the row, whose background takes the click, so they are kept out of
            // pointer hits.
            i.RaycastTarget = false;
        });

    /// <summary>
    /// Called twice for a row: with max true for the pale bar of the most the stat can reach, and
    /// false for the bar of its present level. The shop has a separate field for each, so the
    /// choice is spelled out pair by pair.
    /// </summary>
    private static void Bind(shopManager shop, int process, SceneObject o, bool max)
    {
        var image = o.GetComponent<Image>();
        // The numbers are the process values from Rows, which go from 4 to 7 with none between,
        // and not row positions.
        switch (process, max)
        {
            case (0, false):
                shop.TopSpeedImage = image;
                break;
            case (0, true):
                shop.max_topSpeedImage = image;
                break;
            case (1, false):
                shop.AccelarationImage = image;
                break;
            case (1, true):
                shop.max_accelrationImage = image;
                break;
            case (2, false):
                shop.BrakePowerImage = image;
                break;
            case (2, true):
                shop.max_brakePowerImage = image;
                break;
            case (3, false):
                shop.TireTractionImage = image;
                break;
            case (3, true):
                shop.max_tireTractionImag = image;
                break;
            case (4, false):
                shop.SteerSensivityImage = image;
                break;
            case (4, true):
                shop.max_steerSensivility = image;
                break;
            case (7, false):
                shop.MaxHealtImage = image;
                break;
            case (7, true):
                shop.max_maxHealtImage = image;
                break;
            case (8, false):
                shop.MaxDamageImage = image;
                break;
            // Takes (8, true) and any pair not listed above. A new row needs two cases of its own,
            // or both its bars would be stored in this field.
            default:
                shop.max_maxDamagImage = image;
                break;
        }
    }

    /// <summary>Where a row's two buttons and its "MAX" label go on the shop.</summary>
    private readonly record struct RowButtons(
        Action<SceneObject> Money,
        Action<SceneObject> Ads,
        Action<SceneObject> MaxLabel
    );

    /// <summary>
    /// Gives back three setters and assigns nothing itself: Row calls the one it needs once that
    /// button or label exists. This keeps the choice of fields for a stat in one place. As in Bind,
    /// the last arm takes 8 and any number not listed, so a new process needs its own arm before
    /// it.
    /// </summary>
    private static RowButtons Buttons(shopManager shop, int process) =>
        process switch
        {
            0 => new(
                o => shop.topSpeedUpdateButton_Money = o,
                o => shop.topSpeedUpdateButton_ADS = o,
                o => shop.maxInfoText_topSpeed = o
            ),
            1 => new(
                o => shop.accelerationUpdateButton_Money = o,
                o => shop.accelerationUpdateButton_ADS = o,
                o => shop.maxInfoText_acceleration = o
            ),
            2 => new(
                o => shop.brakeUpdateButton_Money = o,
                o => shop.brakeUpdateButton_ADS = o,
                o => shop.maxInfoText_brake = o
            ),
            3 => new(
                o => shop.tireTractionUpdateButton_Money = o,
                o => shop.tireTractionUpdateButton_ADS = o,
                o => shop.maxInfoText_tireTraction = o
            ),
            4 => new(
                o => shop.steerSensitvUpdateButton_Money = o,
                o => shop.steerSensitvUpdateButton_ADS = o,
                o => shop.maxInfoText_steerSen = o
            ),
            7 => new(
                o => shop.HPUpdateButton_Money = o,
                o => shop.HPUpdateButton_ADS = o,
                o => shop.maxInfoText_HP = o
            ),
            _ => new(
                o => shop.damageUpdateButton_Money = o,
                o => shop.damageUpdateButton_ADS = o,
                o => shop.maxInfoText_DAMAGE = o
            ),
        };
}
