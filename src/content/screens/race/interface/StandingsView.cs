/*
 * Describes the panel as a tree of named nodes and, through the callback passed to Bind, hands the
 * built object and its name texts to the race UI. Build lays out the header and calls Row for each
 * place. The callback then finds the texts by path, so node names and paths must stay in step.
 */
using System.Globalization;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;

namespace Rampline.Content.Screens.Race.Interface;

/// <summary>The Racing standings at the top left: the player's place out of eight, then the eight names, leader first.</summary>
internal static class StandingsView
{
    public const int Rows = 8;

    public static UiNode Build()
    {
        var t = Kit.Theme;
        // The panel is 200 wide, so 168 leaves 16 either side; its height is 72 of header, 8 * 20
        // = 160 of rows and 12 below, 244 in all.
        var rows = Kit.Column(Place.TopLeft(16, 72, 168, Rows * 20), 0).Named("Rows");
        for (var i = 0; i < Rows; i++)
            rows.Add(Row(i));
        return Kit.Panel(
                Place.TopLeft(16, 16, 200, 72 + Rows * 20 + 12),
                Kit.Label("-", 44, FontWeight.Bold, t.TextColor, Alignment.Right, italic: true)
                    .At(Place.TopLeft(8, 8, 56, 56))
                    .Named("posText"),
                Kit.Label("/ " + Rows.ToString(CultureInfo.InvariantCulture), 20, FontWeight.SemiBold, t.Muted)
                    .At(Place.TopLeft(70, 28, 60, 28))
                    .Named("Of"),
                rows
            )
            .Named("racingModePanel")
            .Bind(
                (ui, o) =>
                {
                    ui.racingModePanel = o;
                    var texts = new Text?[Rows];
                    // Paths count from 0 while the printed place is i + 1: Row0 shows "1". An
                    // entry stays null if its text is not found.
                    for (var i = 0; i < Rows; i++)
                        texts[i] = InterfaceParts.TextAt(o, $"Rows/Row{i}/Name");
                    ui.siralamaText = texts;
                }
            );
    }

    private static UiNode Row(int i)
    {
        var t = Kit.Theme;
        return new UiNode($"Row{i}")
            .At(Place.Sized(168, 20))
            .Holding(
                Kit.Label((i + 1).ToString(CultureInfo.InvariantCulture), 13, FontWeight.Medium, t.Muted)
                    .At(Place.Left(0, 18, 20))
                    .Named("Place"),
                Kit.Label("", 14, FontWeight.SemiBold).At(Place.Left(24, 144, 20)).Named("Name")
            );
    }
}
