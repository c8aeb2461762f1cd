/*
 * Builds the pause layer: a dimming fill that blocks the pointer, and over it a panel with the
 * help pages and three buttons. Page makes a node for every entry of HelpPages.Pages, and the Bind
 * callback passes those nodes to pausePanelInfoPanels. The pages lie on top of each other in the
 * same area and none is hidden here, so the code using that array has to choose which one shows.
 */
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Modes.Panels;
using static Rampline.Content.Screens.Race.Interface.InterfaceBinding;

namespace Rampline.Content.Screens.Race.Interface;

/// <summary>The pause menu "Resumemenu": the help of the mode being played, and home, play again and resume.</summary>
internal static class PauseMenuView
{
    public static UiNode Build()
    {
        // In the 640 by 340 panel these margins leave 576 by 158 for a page. The 96 at the bottom
        // clears the button strip, which reaches 24 + 56 = 80.
        var pages = new UiNode("HelpPages").At(Place.Fill(32, 86, 32, 96));
        foreach (var (title, lines) in HelpPages.Pages)
            pages.Add(Page(title, lines));
        return new UiNode("Resumemenu")
            .With<resumeScr>()
            .Holding(
                InterfaceParts.Dim(),
                Kit.Panel(
                        Place.Center(640, 340, 0, -30),
                        Kit.Heading("PAUSED", 40).At(Place.TopLeft(32, 22, 300, 50)),
                        Kit.Row(
                            Place.TopRight(32, 36, 200, 22),
                            8,
                            Alignment.Right,
                            InterfaceParts.Key("ESC", "RESUME")
                        ),
                        pages,
                        Kit.Row(
                                Place.BottomStrip(56, 24, 32, 32),
                                14,
                                Alignment.Right,
                                Kit.GhostButton("HOME", Press("Home")).Sized(150, 48),
                                Kit.GhostButton("PLAY AGAIN", Press("PlayAgain")).Sized(170, 48).Named("PlayAgain"),
                                Kit.ActionButton("RESUME", Press("Resume")).Sized(200, 56)
                            )
                            .Named("Buttons")
                    )
                    .Named("PausePanel")
            )
            .Bind(
                (ui, o) =>
                {
                    // The path uses the names given above; renaming either node makes the search
                    // fail and the next statement throw.
                    var holder = o.Transform.Find("PausePanel/HelpPages")!;
                    // Child order is the order of adding, so index i is the page of
                    // HelpPages.Pages[i]. Another child put into this holder would break that
                    // match.
                    ui.pausePanelInfoPanels =
                    [
                        .. Enumerable.Range(0, holder.ChildCount).Select(i => holder.GetChild(i).Object),
                    ];
                }
            );
    }

    private static UiNode Page(string title, string[] lines)
    {
        // Starts 40 down, leaving 12 under the title's strip of 28.
        var column = Kit.Column(Place.Fill(0, 40, 0, 0), 10).Named("Lines");
        foreach (var line in lines)
            column.Add(
                Kit.Label("•  " + line, 17, FontWeight.Regular, Kit.Theme.Label).At(Place.Sized(576, 26)).Named("Line")
            );
        return new UiNode(
            "Help" + title.Replace(" ", "", StringComparison.Ordinal).Replace("-", "", StringComparison.Ordinal)
        ).Holding(
            Kit.Label(title, 20, FontWeight.Bold, Kit.Theme.Cyan, Alignment.Left, italic: true)
                .At(Place.TopStrip(28))
                .Named("Title"),
            column
        );
    }
}
