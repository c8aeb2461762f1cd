/*
 * Builds the credits dialog from a fixed table, one row per entry with the role on the left and
 * the name on the right. Escape presses the CLOSE button, so both ways out run the same handler.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Hub;
using static Rampline.Content.Screens.Menu.Hub.HubParts;

namespace Rampline.Content.Screens.Menu.Hub;

/// <summary>The credits "creditCanvas".</summary>
public static class CreditsScreen
{
    /// <summary>
    /// The role is also its row's node name, so roles should stay distinct. Six rows of 30 with
    /// gaps of 10 take 230 of the 248 that Dialog leaves for content at this height; a seventh
    /// would need 270.
    /// </summary>
    private static readonly (string Role, string Who)[] Lines =
    [
        ("GAME", "Rampline"),
        ("DESIGN AND CODE", "The Rampline team"),
        ("CARS, TRACKS AND SCENERY", "Made in code, every one"),
        ("MUSIC AND SOUND", "Synthesised in the game itself"),
        ("TYPE", "Inter"),
        ("THANK YOU", "For playing"),
    ];

    public static UiNode Build()
    {
        var column = Kit.Column(Place.Fill(), 10).Named("Lines");
        foreach (var (role, who) in Lines)
            column.Add(
                new UiNode(role)
                    .At(Place.Sized(576, 30))
                    .Holding(
                        Kit.SmallCaps(role).At(Place.Left(0, 260, 20)).Named("Role"),
                        Kit.Label(who, 17, FontWeight.SemiBold).At(Place.Left(270, 306, 26)).Named("Who")
                    )
            );
        return Dialog(
                "creditCanvas",
                "CREDITS",
                640,
                420,
                column,
                Kit.KeyHint("ESC").Named("KeyEsc"),
                Kit.GhostButton("CLOSE", () => MainMenu.Static?.BACK_overlay()).Sized(150, 46).Named("Close")
            )
            .Keys(true, (Key.Escape, "Frame/Buttons/Close"));
    }
}
