/*
 * Builds the arena's start panel on its own canvas and attaches the arenaModeInfoCanvasCtrl that
 * answers its START button. Build fills that component with the three scene objects it is given,
 * lays out the title, rules and pickups through Line and Pickup, and returns the finished canvas.
 * The button and the canvas share the one component instance.
 */
using Rampline.Content.Screens.Race.Interface;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Modes.Arena;

namespace Rampline.Content.Screens.Modes.Arena;

/// <summary>
/// The arena's start panel: the rules in three lines, the three pickups with what they do, and the orange START
/// that wakes the fight. The time stands still behind it.
/// </summary>
public static class ArenaInfoScreen
{
    /// <summary>Over the in-race interface.</summary>
    public const int SortOrder = 14;

    /// <summary>
    /// The three objects are stored in the component as they come, without a null check; nothing
    /// here switches them on or off.
    /// </summary>
    public static SceneObject Build(SceneObject controller, SceneObject canvas, SceneObject items)
    {
        var t = Kit.Theme;
        // Created before the canvas so that the START handler can capture it. The same instance is
        // added to the canvas further down, so a press reaches the component that lives in the
        // scene.
        var info = new arenaModeInfoCanvasCtrl
        {
            arenaModeContorlGM = controller,
            arenaCanvasCM = canvas,
            itemControlGM = items,
        };
        // The pickup row fits its strip: three pickups of 196 and two gaps of 16 make 620, within
        // the 640 left of the panel's 720 after margins of 40 on both sides.
        return Kit.Canvas(
                SortOrder,
                InterfaceParts.Dim(),
                Kit.Panel(
                    Place.Center(720, 430),
                    Kit.SmallCaps("LAST CAR STANDING", t.Muted, Alignment.Center).At(Place.TopStrip(20, 24)),
                    Kit.Title("DERBY ARENA", Alignment.Center).At(Place.TopStrip(44, 46, 32, 32)),
                    Line("Ram the seven other cars until they are wrecked.", 108),
                    Line("Your health runs out and you are out.", 136),
                    Line("15 seconds without a hit and the fight is over.", 164),
                    Kit.Row(
                            Place.TopStrip(96, 210, 40, 40),
                            16,
                            Alignment.Center,
                            Pickup("HP", "HEALTH", "+7.5 health", t.Good),
                            Pickup("SH", "SHIELD", "20 s, no damage", t.Cyan),
                            Pickup("DM", "FIRE POWER", "20 s, 5x ramming", t.Action)
                        )
                        .Named("Pickups"),
                    Kit.ActionButton("START", () => info.startButton()).At(Place.Bottom(28, 240, 60)).Named("START")
                )
            )
            .Named("ArenaInfoCanvas")
            .Then(o => o.AddComponent(info))
            .Build();
    }

    private static UiNode Line(string text, float y) =>
        Kit.Label(text, 17, FontWeight.Medium, Kit.Theme.TextColor, Alignment.Center).At(Place.TopStrip(24, y, 40, 40));

    /// <summary>
    /// The disc takes the first 44 of the width and the texts start at 54 with a width of 142,
    /// which ends exactly at 196. A longer description has to fit that column. The code is centred
    /// on the disc: both have their middle at 26 from the top.
    /// </summary>
    private static UiNode Pickup(string code, string name, string what, Color color) =>
        new UiNode("Pickup" + code)
            .At(Place.Sized(196, 96))
            .Holding(
                Kit.Disc(color, 44).At(Place.TopLeft(0, 4, 44, 44)),
                Kit.Label(code, 15, FontWeight.Bold, Kit.Theme.Ink, Alignment.Center).At(Place.TopLeft(0, 14, 44, 24)),
                Kit.Label(name, 15, FontWeight.Bold, color).At(Place.TopLeft(54, 4, 142, 22)),
                Kit.Label(what, 13, FontWeight.Medium, Kit.Theme.Muted).At(Place.TopLeft(54, 28, 142, 40))
            );
}
