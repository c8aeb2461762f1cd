/*
 * Builds the two hidden panels of mode tiles as UiNode trees. Both go through the same grid and
 * screen builders, so they differ only in their tables, names and back action. Pressing a tile
 * calls HubScreen.Press with a button name, and the number keys reach the same tiles through node
 * paths. Tile names, table order and key paths therefore have to change together.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Hub;
using static Rampline.Content.Screens.Menu.Hub.HubParts;

namespace Rampline.Content.Screens.Menu.Hub;

/// <summary>
/// The hub's two mode panels: the game modes (the careers, versus and the four modes of their own, which start at
/// once with the car last chosen), and the five careers, each opening the car selection in that discipline.
/// </summary>
public static class ModePanels
{
    /// <summary>The game modes: tile name, title, line, key, and the hub button it presses.</summary>
    public static readonly (string Name, string Title, string About, string Key, string Button)[] GameModes =
    [
        ("Career", "CAREER", "Five disciplines, 36 levels each. Earn up to three stars a level.", "1", "Play1"),
        ("Versus", "VERSUS", "Two players, one keyboard, split screen.", "2", "VS"),
        ("FreeDrive", "FREE DRIVE", "No clock, no rivals. Collect the gems.", "3", "freeQ"),
        ("HotPursuit", "HOT PURSUIT", "The police are on your tail. Stay free.", "4", "hotPursuitQ"),
        ("Derby", "DERBY ARENA", "Last car standing wins the arena.", "5", "derbyQ"),
        ("PoliceHunt", "POLICE HUNT", "Drive the police car. Stop every wave.", "6", "policemanQ"),
    ];

    /// <summary>
    /// Runs parallel to HubScreen.Careers: entry i describes career i. A sixth career without a
    /// line here would make CareerPanel index past the end and throw.
    /// </summary>
    private static readonly string[] CareerAbout =
    [
        "Beat the clock to the finish.",
        "Ramps, loops and air. Land it.",
        "Finish ahead of the field.",
        "Reach every gate in time.",
        "Fly from ramp to ramp.",
    ];

    /// <summary>
    /// The key printed on a tile comes from the table, while the key that works is Alpha1 plus the
    /// entry's position. The third entry prints "3" and answers to Alpha1 + 2, so reordering
    /// entries means renumbering their key texts.
    /// </summary>
    public static UiNode GamePanel()
    {
        var grid = Grid();
        foreach (var (name, title, about, key, button) in GameModes)
            grid.Add(Tile(name, title, about, "", key, () => HubScreen.Press(button)));
        return Screen("modeSelectionPanel_game", "MODES", "Pick how you want to play", grid, "BackToHub")
            .Keys(true, [.. GameModes.Select((m, i) => (Key.Alpha1 + i, "Grid/" + m.Name)), (Key.Escape, "Back")]);
    }

    public static UiNode CareerPanel()
    {
        var grid = Grid();
        for (var i = 0; i < HubScreen.Careers.Length; i++)
        {
            // Declared inside the loop, so each tile's press action keeps its own button name.
            var (title, button) = HubScreen.Careers[i];
            var key = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            grid.Add(Tile(button, title, CareerAbout[i], "0 / 108 STARS", key, () => HubScreen.Press(button)));
        }
        return Screen("modeSelectionPanel_career", "CAREER", "Pick a discipline", grid, "BackToModes")
            .Keys(
                true,
                [.. HubScreen.Careers.Select((c, i) => (Key.Alpha1 + i, "Grid/" + c.Button)), (Key.Escape, "Back")]
            );
    }

    /// <summary>
    /// Three columns of 250 with two gaps of 18 give a width of 786, and two rows of 132 with one
    /// gap give 282. A seventh tile would need a third row and a taller area.
    /// </summary>
    private static UiNode Grid() =>
        new UiNode("Grid")
            .At(Place.Top(172, 3 * 250 + 2 * 18, 2 * 132 + 18))
            .With<GridLayout>(g =>
            {
                g.CellSize = new(250, 132);
                g.Spacing = new(18, 18);
                (g.Constraint, g.ConstraintCount) = (GridConstraint.FixedColumns, 3);
            });

    private static UiNode Screen(string name, string title, string about, UiNode grid, string back) =>
        new UiNode(name)
            .Hidden()
            .Holding(
                Dim(0.8f),
                Kit.Heading(title).At(Place.Top(76, 786, 56)).Named("Heading"),
                Kit.Caption(about).At(Place.Top(136, 786, 20)),
                grid,
                KeyedButton("BACK", "ESC", Back(back), 176).Named("Back").At(Place.Bottom(40, 176, 46, -305))
            );

    /// <summary>
    /// Only "BackToHub" is tested; any other string takes the career route. MainMenu.Static is read
    /// at the press, and nothing happens while it is null.
    /// </summary>
    private static Action Back(string which) =>
        which == "BackToHub" ? () => MainMenu.Static?.BACK_play() : () => MainMenu.Static?.BACK_career();
}
