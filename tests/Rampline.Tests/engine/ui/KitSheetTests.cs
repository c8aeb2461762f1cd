/*
 * Puts the kit widgets that the demo screen leaves out on one sheet, renders it and queries it.
 * Sheet builds the node tree, and the test starts it as a scene, fills in the gauge, runs frames
 * and saves a picture to the temp folder. The assertions cover the level cells and the gauge text,
 * while the picture itself is not compared with anything.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Query;
using Rampline.Engine.Ui.Theme;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Ui;

public sealed class KitSheetTests : UiTest
{
    /// <summary>The rest of the kit on one screen: level grid, race readouts, icons and key hints.</summary>
    private static SceneObject Sheet()
    {
        // Eight columns of 92 with seven gaps of 8 take 792 of the 840 units, and three rows of 76
        // with two gaps take 244 of the 330.
        var grid = Kit.Group(Place.TopLeft(40, 150, 840, 330))
            .With<Rampline.Engine.Ui.Layout.GridLayout>(g =>
            {
                g.CellSize = new(92, 76);
                g.Spacing = new(8, 8);
                g.Constraint = Rampline.Engine.Ui.Layout.GridConstraint.FixedColumns;
                g.ConstraintCount = 8;
            });
        // Levels 1 to 8 are open and their second argument runs 3, 2, 1, 0 and repeats; 9 is the
        // current one and 10 to 24 are locked. The test relies on level 3 being open and level 12
        // locked.
        for (var i = 1; i <= 24; i++)
            grid.Add(Kit.LevelCell(i, i < 9 ? (i * 7) % 4 : 0, locked: i > 9, current: i == 9));
        var icons = Kit.Row(Place.TopLeft(40, 500, 840, 40), 14, Alignment.Left);
        // A new Icon value joins the row without a change here. At 32 units each with gaps of 14,
        // 18 icons take 814 of the 840 units and a 19th would need 860.
        foreach (var icon in Enum.GetValues<Icon>())
            icons.Add(Kit.IconImage(icon).At(Place.Sized(32, 32)));
        return Kit.Canvas(
                Kit.Backdrop(),
                Kit.Heading("Racing").At(Place.TopLeft(40, 70, 560, 58)),
                Kit.Caption("Finish in the top three to earn stars.").At(Place.TopLeft(42, 124, 500, 20)),
                grid,
                icons,
                Kit.Row(
                    Place.TopLeft(40, 560, 600, 22),
                    24,
                    Alignment.Left,
                    Kit.KeyHint("N", "Nitro"),
                    Kit.KeyHint("Esc", "Pause"),
                    Kit.KeyHint("R", "Reset")
                ),
                Kit.Speedometer().At(Place.BottomRight(40, 40, 160, 160)),
                Kit.Panel(
                    Place.TopRight(40, 70, 300, 120),
                    Kit.Title("Level 9").At(Place.TopLeft(16, 12, 260, 36)),
                    Kit.Stars(2, 28, 6).At(Place.TopLeft(16, 56, 96, 28))
                ),
                Kit.Row(
                    Place.TopRight(40, 210, 300, 44),
                    8,
                    Alignment.Right,
                    Kit.IconGhostButton(Icon.Pause),
                    Kit.IconGhostButton(Icon.Close),
                    Kit.GhostButton("Back").Sized(120, 44)
                ),
                Kit.ActionButton("Next").At(Place.BottomRight(240, 48, 220, 64))
            )
            .Build();
    }

    [Fact]
    public void The_kit_sheet_renders_and_locked_levels_cannot_be_clicked()
    {
        RunScene(_ => Sheet());
        // The gauge exists only once the scene has been built, so it is looked up by object name
        // and set before the frames that draw it.
        var gauge = SceneObject.Find("Speedometer")!.GetComponent<Gauge>()!;
        (gauge.Fraction, gauge.Speed, gauge.Gear) = (0.66f, 184, "5");
        Frame();
        Frame();
        UiSnapshot.Save(Path.Combine(Path.GetTempPath(), "rampline-kit-1280x720.png"), Color.Black);
        Assert.True(UiQuery.Find("Level3").Usable);
        Assert.Contains("not interactable", UiQuery.Find("Level12").Problem);
        // 184 is the speed set on the gauge above, so finding it shows that text drawn by a gauge
        // is reported too.
        Assert.Contains("184", UiQuery.VisibleTexts());
    }
}
