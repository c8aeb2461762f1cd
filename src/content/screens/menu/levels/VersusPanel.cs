/*
 * Builds the versus map panel and hands its buttons to levelSecControl, the component the career
 * level panel also uses, here marked as versus by a flag. One button is made for each versus map,
 * and pressing it sends that map's scene number to Playerselection. Wire must run after the panel
 * is built and relies on the grid's children being in map order.
 */
using System.Globalization;
using Rampline.Content.Maps;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Levels;
using Rampline.Game.Menus.Selection;

namespace Rampline.Content.Screens.Menu.Levels;

/// <summary>The versus variant of the level panel: the twelve versus maps, locked past those unlocked.</summary>
public static class VersusPanel
{
    /// <summary>
    /// The grid's cells take 6 * 172 + 5 * 10 = 1082 in width and, in two rows, 2 * 100 + 12 = 212
    /// in height, within an area of 1092 by 224. A thirteenth map would start a third row and
    /// overflow it.
    /// </summary>
    public static UiNode Build()
    {
        var grid = new UiNode("VersusGrid")
            .At(Place.Top(172, 6 * 182, 2 * 112))
            .With<GridLayout>(g =>
                (g.CellSize, g.Spacing, g.Constraint, g.ConstraintCount) = (
                    new(172, 100),
                    new(10, 12),
                    GridConstraint.FixedColumns,
                    6
                )
            );
        for (var k = 0; k < VersusMaps.Count; k++)
            grid.Add(Map(k));
        return new UiNode("versusLevelSelectionPanel")
            .Holding(
                Kit.Fill(Kit.Theme.Ink.WithAlpha(0.72f), blocksPointer: true),
                Kit.Heading("VERSUS").At(Place.TopLeft(48, 84, 700, 56)),
                Kit.Caption("Two players, one keyboard: pick the map.").At(Place.TopLeft(50, 140, 800, 20)),
                grid,
                Kit.GhostButton("Back", () => Playerselection.Instance?.OnButtonClick("vsBack"))
                    .Named("vsBack")
                    .At(Place.BottomLeft(48, 36, 150, 48))
            )
            .With<levelSecControl>(c => c.isAVersusModePanel = true);
    }

    /// <summary>Hands the map buttons to the panel in order.</summary>
    public static void Wire(Engine.Scenes.SceneObject panel)
    {
        // Every child of the grid is taken as a map, so nothing else may be added to it. Map k
        // ends up at levels[k].
        var grid = Selection.SelectionWiring.Find(panel, "VersusGrid")!;
        panel.GetComponent<levelSecControl>()!.levels = [.. grid.Transform.Children.Select(c => c.Object)];
    }

    /// <summary>A map button: its name (child 0) and lock (child 1).</summary>
    private static UiNode Map(int k)
    {
        var t = Kit.Theme;
        // Map scenes are numbered in one unbroken run, so k = 0 gives FirstScene and k = 3 gives
        // FirstScene + 3, while the node names count from 1: "Versus1" and "Versus4".
        var scene = VersusMaps.FirstScene + k;
        // Long map names wrap and may shrink from size 17 down to 11 to stay in their strip above
        // the lock.
        return new UiNode("Versus" + (k + 1).ToString(CultureInfo.InvariantCulture))
            .With<Image>(i => (i.Sprite, i.Type) = (Kit.PanelSprite(t.Panel, t.Edge, 6), ImageType.Sliced))
            .With<Button>(b => b.OnClick.AddListener(() => Playerselection.Instance?.VersusModeButtonClick(scene)))
            .Holding(
                Kit.Label(VersusMaps.All[k].Name, 17, FontWeight.Bold, t.TextColor, Alignment.Center, italic: true)
                    .At(Place.TopStrip(44, 12, 8, 8))
                    .With<Text>(x => (x.Wrap, x.AutoSize, x.MaxSize, x.MinSize) = (true, true, 17, 11)),
                Kit.IconImage(Icon.Lock, t.Muted).Named("lock").At(Place.Bottom(12, 22, 22))
            );
    }
}
