/*
 * Lays out the menu shown after a lost race: a dimmed background, a message panel and a row of two
 * buttons whose actions come from InterfaceBinding.Press.
 */
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Theme;
using static Rampline.Content.Screens.Race.Interface.InterfaceBinding;

namespace Rampline.Content.Screens.Race.Interface;

/// <summary>The failed menu "failed": the race is lost, home or play again.</summary>
internal static class FailedMenuView
{
    /// <summary>
    /// The panel spans -130 to 50 around the centre and the button row 62 to 138, which leaves a
    /// gap of 12. Making either taller means moving the other.
    /// </summary>
    public static UiNode Build() =>
        new UiNode("failed").Holding(
            InterfaceParts.Dim(),
            Kit.Panel(
                Place.Center(560, 180, 0, -40),
                Kit.Heading("FAILED", 48)
                    .At(Place.TopStrip(60, 32, 32, 32))
                    .Then(o => o.GetComponent<Engine.Ui.Lettering.Text>()!.Alignment = Alignment.Center),
                Kit.Caption("Not this time. Try the level again.", Alignment.Center).At(Place.TopStrip(24, 106, 32, 32))
            ),
            Kit.Row(
                    Place.Center(560, 76, 0, 100),
                    16,
                    Alignment.Center,
                    Kit.GhostButton("HOME", Press("Home")).Sized(170, 52),
                    Kit.ActionButton("PLAY AGAIN", Press("PlayAgain")).Sized(250, 68).Named("PlayAgain")
                )
                .Named("Buttons")
        );
}
