/*
 * Builds the settings dialog on its own canvas and joins it to OptionsSystem in two directions.
 * Presses go out through OptionsSystem.Static, read at the moment of the press, so the panel can
 * be built before that object exists. References go in through Hand, which must run on the built
 * canvas and finds nodes by path. The caption arrays serve as labels, node names and path parts at
 * once, so changing a caption also affects the lookups and key paths.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Menus.Settings;
using static Rampline.Content.Screens.Menu.Hub.HubParts;

namespace Rampline.Content.Screens.Menu.Hub;

/// <summary>
/// The settings panel of the run, on a canvas of its own above every scene's: sound, the graphics level and the
/// touch-control method, handed to <see cref="OptionsSystem"/>.
/// </summary>
public static class SettingsScreen
{
    /// <summary>The graphics levels' buttons, from the highest level to the lowest.</summary>
    public static readonly string[] Levels = ["HIGH", "MEDIUM", "LOW"];

    /// <summary>The touch-control methods, in their stored order.</summary>
    public static readonly string[] Controls = ["TOUCH", "TILT", "WHEEL", "STICK"];

    /// <summary>
    /// Passed to the canvas as its sorting order; a canvas with a higher order would be drawn over
    /// the settings.
    /// </summary>
    public const int SortOrder = 100;

    /// <summary>
    /// Buttons run from the highest level down while setQuality counts up, so the index is turned
    /// round: HIGH is 2 - 0 = 2, MEDIUM 2 - 1 = 1, LOW 2 - 2 = 0. The 2 is the last index of Levels
    /// and must follow its length. Control indexes are passed on unchanged. The key paths spell out
    /// the level captions, so they must match Levels letter for letter.
    /// </summary>
    public static UiNode Build() =>
        Kit.Canvas(
                SortOrder,
                Dialog(
                        "OptionsPanel",
                        "SETTINGS",
                        640,
                        440,
                        new UiNode("Content").Holding(
                            Kit.SmallCaps("SOUND").At(Place.TopLeft(0, 6, 200, 16)),
                            SoundButton().At(Place.TopLeft(0, 28, 180, 44)),
                            Kit.KeyHint("S").At(Place.TopLeft(192, 39, 22, 22)),
                            Kit.SmallCaps("GRAPHICS").At(Place.TopLeft(0, 92, 80, 16)),
                            Kit.KeyHint("1").At(Place.TopLeft(82, 89, 22, 22)),
                            Kit.KeyHint("2").At(Place.TopLeft(108, 89, 22, 22)),
                            Kit.KeyHint("3").At(Place.TopLeft(134, 89, 22, 22)),
                            Choices("Quality", Levels, i => OptionsSystem.Static?.setQuality(2 - i), true)
                                .At(Place.TopLeft(0, 114, 576, 44)),
                            Kit.SmallCaps("TOUCH CONTROLS").At(Place.TopLeft(0, 178, 300, 16)),
                            Choices("Controls", Controls, i => OptionsSystem.Static?.setControl(i), false)
                                .At(Place.TopLeft(0, 200, 576, 44))
                        ),
                        Kit.KeyHint("ESC").Named("KeyEsc"),
                        Kit.GhostButton("CLOSE", () => OptionsSystem.Static?.openCloseBtnFonk())
                            .Sized(150, 46)
                            .Named("Close")
                    )
                    .Keys(
                        true,
                        (Key.Escape, "Frame/Buttons/Close"),
                        (Key.S, "Frame/Content/Sound"),
                        (Key.Alpha1, "Frame/Content/Quality/HIGH"),
                        (Key.Alpha2, "Frame/Content/Quality/MEDIUM"),
                        (Key.Alpha3, "Frame/Content/Quality/LOW")
                    )
            )
            .Named("OptionsCanvas");

    /// <summary>Wires the built canvas to the settings component on the run's object.</summary>
    public static void Hand(Engine.Scenes.SceneObject canvas, OptionsSystem options)
    {
        // The panel is looked up as a child of the canvas, and every later path starts from the
        // panel, not from the canvas.
        var panel = canvas.Transform.Find("OptionsPanel")!.Object;
        options.root = panel;
        const string C = "Frame/Content/";
        // These are the two faces inside the sound button, not separate buttons.
        options.muteon = At(panel, C + "Sound/On");
        options.muteoff = At(panel, C + "Sound/Off");
        // The array follows Levels, so index 0 holds HIGH even though HIGH is sent to setQuality
        // as 2. The "!" only quiets the compiler and checks nothing.
        options.qualityButtons = [.. Levels.Select(l => At(panel, C + "Quality/" + l)!)];
        // For the controls it is the highlight strip inside each button that is handed over, not
        // the button. Index 0 is TOUCH, the same number that setControl receives for it.
        options.controlsButtonsBG = [.. Controls.Select(c => At(panel, C + "Controls/" + c + "/Chosen")!)];
    }

    /// <summary>
    /// The button's own caption is empty because its two faces carry the text. They cover the same
    /// place and "Off" starts hidden, so just one shows when the panel is built.
    /// </summary>
    private static UiNode SoundButton() =>
        Kit.GhostButton("", () => OptionsSystem.Static?.soundBtn())
            .Named("Sound")
            .Holding(Face("On", "SOUND ON", Kit.Theme.Good), Face("Off", "SOUND OFF", Kit.Theme.Bad).Hidden());

    /// <summary>
    /// The caption's left inset of 42 keeps it clear of the coloured disc, which is placed at 22
    /// and is 10 wide.
    /// </summary>
    private static UiNode Face(string name, string caption, Engine.Maths.Color color) =>
        new UiNode(name).Holding(
            Kit.Disc(color, 10).At(Place.Left(22, 10, 10)),
            Kit.Label(caption, 15, FontWeight.Bold, Kit.Theme.TextColor, italic: true)
                .At(Place.Fill(42, 0, 14, 0))
                .Named("Caption")
        );

    /// <summary>A row of choices; quality ones are coloured by the panel, control ones carry a highlight.</summary>
    private static UiNode Choices(string name, string[] captions, Action<int> pick, bool coloured)
    {
        // Both kinds of row fit the width of 576: three quality buttons take 3 * 150 + 2 * 12 =
        // 474, and four controls take 4 * 132 + 3 * 12 = 564. A fifth control would not fit.
        var row = Kit.Row(Place.Sized(576, 44), 12, Alignment.Left).Named(name);
        for (var i = 0; i < captions.Length; i++)
        {
            // A for loop has one variable for all its rounds, and the press happens after the loop
            // has ended. Without this copy every button would pass captions.Length, so any quality
            // button would send 2 - 3 = -1.
            var index = i;
            // Either branch names the button after its caption, which is what Hand and the key
            // paths look for. Only the plain branch adds a "Chosen" strip, hidden until something
            // shows it.
            row.Add(
                coloured
                    ? ColouredButton(captions[i], captions[i], () => pick(index)).At(Place.Sized(150, 44))
                    : new UiNode(captions[i])
                        .At(Place.Sized(132, 44))
                        .With<Image>(im =>
                            (im.Sprite, im.Type) = (
                                Kit.PanelSprite(Kit.Theme.Panel, Kit.Theme.Edge, 8),
                                ImageType.Sliced
                            )
                        )
                        .With<Button>(b => b.OnClick.AddListener(() => pick(index)))
                        .Holding(
                            Kit.Fill(Kit.Theme.Action).At(Place.BottomStrip(3, 0, 10, 10)).Named("Chosen").Hidden(),
                            Kit.Label(
                                    captions[i],
                                    14,
                                    FontWeight.Bold,
                                    Kit.Theme.TextColor,
                                    Alignment.Center,
                                    italic: true
                                )
                                .At(Place.Fill())
                                .Named("Caption")
                        )
            );
        }
        return row;
    }
}
