using System.Globalization;
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Levels;
using Rampline.Game.Menus.Selection;

namespace Rampline.Content.Screens.Menu.Levels;

/// <summary>
/// The level-select panel over the showroom: the career mode's title and hint, a grid of its 36 levels with their
/// stars and locks, and a way back to the car selection.
/// </summary>
public static class LevelPanel
{
    /// <summary>Titles and hints of the five career modes, 1 to 5.</summary>
    private static readonly (string Title, string Hint)[] Modes =
    [
        ("AGAINST TIME", "Beat the clock: inside a minute earns three stars."),
        ("STUNT", "Reach the finish fast for stars; air and drift pay extra."),
        ("RACING", "Finish in the top three to earn stars."),
        ("CHECKPOINT", "Every gate adds time; reach the finish to earn stars."),
        ("FLY PARKOUR", "Fly the wings from ramp to ramp; a fast finish earns stars."),
    ];

    public static UiNode Build() =>
        new UiNode("levelSecPanel")
            .Holding(
                Kit.Fill(Kit.Theme.Ink.WithAlpha(0.72f), blocksPointer: true),
                Infos(),
                Grid(),
                Kit.GhostButton("Back", () => Playerselection.Instance?.OnButtonClick("Back1"))
                    .Named("Back1")
                    .At(Place.BottomLeft(48, 36, 150, 48))
            )
            .With<levelSecControl>();

    /// <summary>Hands the grid's buttons to the panel in level order.</summary>
    public static void Wire(Engine.Scenes.SceneObject panel)
    {
        var control = panel.GetComponent<levelSecControl>()!;
        var grid = Selection.SelectionWiring.Find(panel, "LevelGrid")!;
        control.levels = [.. grid.Transform.Children.Select(c => c.Object)];
        for (var m = 0; m < control.modeInfoPanels.Length; m++)
            control.modeInfoPanels[m] = Selection.SelectionWiring.Find(panel, "ModeInfo" + (m + 1));
    }

    private static UiNode Infos()
    {
        var group = new UiNode("ModeInfos").At(Place.TopLeft(48, 84, 900, 80));
        for (var m = 0; m < Modes.Length; m++)
            group.Add(
                new UiNode("ModeInfo" + (m + 1)).Holding(
                    Kit.Heading(Modes[m].Title).At(Place.TopLeft(0, 0, 700, 56)),
                    Kit.Caption(Modes[m].Hint).At(Place.TopLeft(2, 56, 800, 20))
                )
            );
        return group;
    }

    private static UiNode Grid()
    {
        var grid = new UiNode("LevelGrid")
            .At(Place.Top(172, 9 * 122, 4 * 92))
            .With<GridLayout>(g =>
                (g.CellSize, g.Spacing, g.Constraint, g.ConstraintCount) = (
                    new(112, 80),
                    new(10, 12),
                    GridConstraint.FixedColumns,
                    9
                )
            );
        for (var i = 1; i <= levelSecControl.Levels; i++)
            grid.Add(Cell(i));
        return grid;
    }

    /// <summary>
    /// A level button named by its number: the number (child 0, "Text (TMP)"), the lock (child 1, "lock"), the
    /// empty star row behind, and the three earned stars (children 5 to 7).
    /// </summary>
    public static UiNode Cell(int level)
    {
        var t = Kit.Theme;
        var name = level.ToString(CultureInfo.InvariantCulture);
        return new UiNode(name)
            .With<Image>(i => (i.Sprite, i.Type) = (Kit.PanelSprite(t.Panel, t.Edge, 6), ImageType.Sliced))
            .With<Button>(b => b.OnClick.AddListener(() => Playerselection.Instance?.OnButtonClick(name)))
            .With<levelPartCtrl>()
            .Holding(
                Kit.Label(name, 28, FontWeight.Bold, t.TextColor, Alignment.Center, italic: true)
                    .Named("Text (TMP)")
                    .At(Place.TopStrip(40, 6)),
                Kit.IconImage(Icon.Lock, t.Muted).Named("lock").At(Place.Bottom(10, 20, 20)),
                Kit.Stars(0).Named("StarsBack").At(Place.Bottom(12, 54, 16)),
                // The next level to play wears an orange edge.
                new UiNode("Spare1")
                    .At(Place.Fill(0, 0, 0, 0))
                    .With<Image>(i =>
                        (i.Sprite, i.Type, i.RaycastTarget) = (
                            Kit.PanelSprite(Color.Clear, t.Action, 6),
                            ImageType.Sliced,
                            false
                        )
                    )
                    .Hidden(),
                new UiNode("Spare2"),
                Star(-19),
                Star(0),
                Star(19)
            );
    }

    private static UiNode Star(float dx) =>
        Kit.IconImage(Icon.Star).Named("Star").At(Place.Bottom(12, 16, 16, dx)).Hidden();
}
