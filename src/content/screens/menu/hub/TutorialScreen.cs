/*
 * Builds the how-to-play dialog from a table of pages and hands the built pages to
 * tutorialCanvasCtrl. Each table entry becomes one node in a shared holder, and a callback on the
 * finished dialog collects those nodes in the same order. Paging is left to the controller, which
 * the NEXT button calls. A page added to the table is picked up by the holder, the dots and the
 * controller's list without further changes.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Menus.Hub;
using Rampline.Game.Menus.Tutorial;
using static Rampline.Content.Screens.Menu.Hub.HubParts;

namespace Rampline.Content.Screens.Menu.Hub;

/// <summary>The tutorial "tutorialCanvas": a page at a time on how to play, NEXT going round from the last.</summary>
public static class TutorialScreen
{
    /// <summary>Each page's title and lines.</summary>
    public static readonly (string Title, string[] Lines)[] Pages =
    [
        (
            "DRIVING",
            [
                "W or Up to accelerate, S or Down to brake and reverse.",
                "A and D, or Left and Right, to steer.",
                "N for nitro, Space for the handbrake, R to put the car back on the road.",
            ]
        ),
        (
            "CAREERS",
            [
                "Five disciplines, 36 levels each: time trial, stunt, racing, checkpoint and fly.",
                "A level won opens the next and earns up to three stars.",
                "Stars and points raise your player level.",
            ]
        ),
        (
            "COINS AND THE GARAGE",
            [
                "Every race pays coins: more for air time, drifts and damage dealt.",
                "Spend them in the garage on engine, brakes, turbo, paint, wheels and neon.",
                "New cars are bought with coins, unlocked by level or by gems.",
            ]
        ),
        (
            "MORE WAYS TO PLAY",
            [
                "Versus: two players on one keyboard, side by side.",
                "Free drive, hot pursuit, the derby arena and the police hunt.",
                "Claim the daily reward and your achievements for extra coins.",
            ]
        ),
    ];

    /// <summary>
    /// Enter and the right arrow both press NEXT, so keys and pointer take the same path. No key
    /// here goes back a page.
    /// </summary>
    public static UiNode Build()
    {
        // Holds the pages and nothing else, because each of its children is later taken for a
        // page.
        var pages = new UiNode("Pages");
        for (var i = 0; i < Pages.Length; i++)
            pages.Add(Page(i));
        return Dialog(
                "tutorialCanvas",
                "HOW TO PLAY",
                760,
                420,
                pages,
                Kit.KeyHint("ESC").Named("KeyEsc"),
                Kit.GhostButton("CLOSE", () => MainMenu.Static?.BACK_overlay()).Sized(150, 46).Named("Close"),
                Kit.KeyHint("ENTER").Named("KeyEnter"),
                Kit.ActionButton("NEXT", () => tutorialCanvasCtrl.Next()).Sized(180, 52).Named("Next")
            )
            .With<tutorialCanvasCtrl>()
            .Then(o =>
            {
                // Reads the pages back from the built scene, since the UiNode descriptions are not
                // the objects the controller works with. Child order is table order, so
                // tutorialParts[0] is "DRIVING".
                var holder = o.Transform.Find("Frame/Pages")!;
                o.GetComponent<tutorialCanvasCtrl>()!.tutorialParts =
                [
                    .. Enumerable.Range(0, holder.ChildCount).Select(i => holder.GetChild(i).Object),
                ];
            })
            .Keys(
                true,
                (Key.Escape, "Frame/Buttons/Close"),
                (Key.Enter, "Frame/Buttons/Next"),
                (Key.Right, "Frame/Buttons/Next")
            );
    }

    private static UiNode Page(int index)
    {
        // The index must lie within Pages; Build's loop is what keeps it there.
        var (title, lines) = Pages[index];
        // The insets of 44 and 30 leave room for the title strip, which is 30 high, and for the
        // dots.
        var column = Kit.Column(Place.Fill(0, 44, 0, 30), 12).Named("Lines");
        foreach (var line in lines)
            column.Add(
                Kit.Label("•  " + line, 17, FontWeight.Regular, Kit.Theme.Label).At(Place.Sized(696, 26)).Named("Line")
            );
        // Every page carries its own row of dots with its own index marked, so the dots need no
        // update when the page changes. The row allows 14 a dot: four pages give 4 * 14 = 56.
        return new UiNode("Page" + index.ToString(System.Globalization.CultureInfo.InvariantCulture)).Holding(
            Kit.Label(title, 21, FontWeight.Bold, Kit.Theme.Cyan, italic: true).At(Place.TopStrip(30)).Named("Title"),
            column,
            Kit.Dots(Pages.Length, index).At(Place.Bottom(0, Pages.Length * 14, 10))
        );
    }
}
