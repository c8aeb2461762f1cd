/*
 * Builds a row of small captioned buttons, one for each entry of a fixed table, and gives each
 * button the type it works. Row walks the table and Switch makes one button. DashboardScreen.Build
 * adds the row to the gauges only outside split screen.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Driving.Dashboard;
using ButtonType = Rampline.Game.Driving.Dashboard.Dravik_UIDashboardButton.ButtonType;

namespace Rampline.Content.Screens.Race;

/// <summary>
/// The dashboard's row of switches over its figures: headlights and the three driving aids, each lit while its
/// switch is on and dimmed while it is off.
/// </summary>
internal static class DashboardButtons
{
    private static readonly (string Caption, ButtonType Type)[] Switches =
    [
        ("LIGHTS", ButtonType.Headlights),
        ("ABS", ButtonType.ABS),
        ("ESP", ButtonType.ESP),
        ("TCS", ButtonType.TCS),
    ];

    public static UiNode Row()
    {
        // Four switches of 60 and three gaps of 10 fill the 270 exactly, so a fifth entry needs a
        // wider row here and in DashboardScreen.Build, which places the row again.
        // DashboardScreen.Wire finds the row by this name.
        var row = Kit.Row(Place.Sized(270, 26), 10, Alignment.Left).Named("DashboardButtons");
        foreach (var (caption, type) in Switches)
            row.Add(Switch(caption, type));
        return row;
    }

    private static UiNode Switch(string caption, ButtonType type) =>
        new UiNode(caption)
            .At(Place.Sized(60, 26))
            .With<Image>(i =>
                (i.Sprite, i.Type) = (
                    Kit.PanelSprite(Kit.Theme.Ink.WithAlpha(0.7f), Kit.Theme.Cyan, 6),
                    ImageType.Sliced
                )
            )
            .With<Button>()
            .With<Dravik_UIDashboardButton>(b => b._buttonType = type)
            .Holding(
                Kit.Label(caption, 11, FontWeight.Bold, Kit.Theme.TextColor, Alignment.Center)
                    .At(Place.Fill(2, 0, 2, 0))
                    .Named("Caption")
            );
}
