/*
 * Builds the web leaderboard view as a hidden node and, in a second step, connects it to its
 * LeaderboardViewController. Build puts three alternative views into one frame, made by Offline,
 * NameEntry and Board and all hidden at first. Wire runs after the canvas is built, finds the
 * parts by path, stores them in the controller and publishes it as the static reference that the
 * buttons use. The board's lines have a hidden template made by Row, which fills in its own label
 * references.
 */
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Layout;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Online.Web;
using static Rampline.Content.Screens.Menu.Hub.HubParts;
using static Rampline.Content.Screens.Online.OnlineParts;

namespace Rampline.Content.Screens.Online;

/// <summary>
/// The web leaderboard's view "LeaderboardView": the panel shown when the board cannot be reached, the user-name
/// entry, and the list of names and levels with the player's own line. Any scene's canvas can hold one
/// (<see cref="Build"/> then <see cref="Wire"/>); <see cref="LeaderboardViewController.Open"/> shows it.
/// </summary>
public static class WebBoardScreen
{
    /// <summary>
    /// Serves as the node's name in Build and as the lookup key in Wire, so the two cannot drift
    /// apart.
    /// </summary>
    public const string Name = "LeaderboardView";

    /// <summary>
    /// Becomes the preferred height of a row in the list's layout. With the spacing of 2, ten rows
    /// need 10 x 30 + 9 x 2 = 318.
    /// </summary>
    public const float RowHeight = 30;

    /// <summary>
    /// The buttons reach the controller through its static reference at click time, because no
    /// instance is at hand while the node is being described; while that reference is null they do
    /// nothing. Escape and Enter name their buttons by path, so Close and Confirm must keep their
    /// names and places.
    /// </summary>
    public static UiNode Build() =>
        new UiNode(Name)
            .Hidden()
            .With<LeaderboardViewController>()
            .Holding(
                Dim(),
                Kit.Panel(
                        Place.Center(640, 620),
                        Kit.Heading("WEB LEADERBOARD", 34).At(Place.TopStrip(44, 22, 32, 32)).Named("Title"),
                        Offline(),
                        NameEntry(),
                        Board(),
                        Kit.Row(
                                Place.BottomStrip(52, 24, 32, 32),
                                14,
                                Alignment.Right,
                                Kit.KeyHint("ESC"),
                                Kit.GhostButton("CLOSE", () => LeaderboardViewController.Static?.CloseBtn())
                                    .Sized(140, 44)
                                    .Named("Close")
                            )
                            .Named("Buttons")
                    )
                    .Named("Frame")
            )
            .Keys(true, (Key.Escape, "Frame/Buttons/Close"), (Key.Enter, "Frame/SetUsername/Confirm"));

    private static UiNode Offline() =>
        new UiNode("Offline")
            .At(Place.Fill(32, 90, 32, 100))
            .Hidden()
            .Holding(
                Kit.Label("NO CONNECTION", 24, FontWeight.Bold, Kit.Theme.Bad, Alignment.Center, italic: true)
                    .At(Place.Top(120, 560, 34)),
                Kit.Caption("The web leaderboard cannot be reached. Try again later.", Alignment.Center)
                    .At(Place.Top(164, 560, 22))
            );

    /// <summary>
    /// The frame is 640 wide with 32 on either side, which leaves the 576 used for the field and
    /// the message; the button ends on the same edge, at 376 + 200. The caption "USER NAME" also
    /// names the row USERNAMERow, which Wire looks up.
    /// </summary>
    private static UiNode NameEntry() =>
        new UiNode("SetUsername")
            .At(Place.Fill(32, 90, 32, 100))
            .Hidden()
            .Holding(
                Kit.Heading("PICK A USER NAME", 26).At(Place.TopStrip(32, 100)),
                Kit.Caption("The web leaderboard shows it beside your level: letters, dots and spaces.")
                    .At(Place.TopStrip(22, 140)),
                LabelledField("USER NAME", Field("Username", "Your name", limit: 20), 178, 576),
                Message("Error", Place.TopLeft(0, 256, 576, 22)),
                Kit.ActionButton("CONFIRM", () => LeaderboardViewController.Static?.ConfirmBtn())
                    .Sized(200, 56)
                    .At(Place.TopLeft(376, 296, 200, 56))
                    .Named("Confirm")
            );

    /// <summary>
    /// The list stops 58 above the bottom to clear the player's own line, 46 high, with a gap of
    /// 12. The template is a sibling of the list and not a child of Content, so it is not laid out
    /// or scrolled with the lines. The scroll view is added after the children because it needs
    /// Content's rectangle, which exists by then.
    /// </summary>
    private static UiNode Board() =>
        new UiNode("Board")
            .At(Place.Fill(32, 84, 32, 92))
            .Hidden()
            .Holding(
                new UiNode("List")
                    .At(Place.Fill(0, 0, 0, 58))
                    .With<Image>(i => (i.Color, i.RaycastTarget) = (Kit.Theme.Ink.WithAlpha(0.35f), true))
                    .With<RectMask>()
                    .Holding(
                        new UiNode("Content")
                            .At(Place.TopStrip(0))
                            .With<VerticalLayout>(l =>
                            {
                                // Rows set no place or width of their own: the layout gives them
                                // their width, and their height comes from the PreferredHeight set
                                // in Row. The size fitter then stretches Content, which starts at
                                // height 0, to hold them.
                                l.Spacing = 2;
                                l.ControlChildWidth = true;
                                l.ExpandChildWidth = true;
                                l.ControlChildHeight = true;
                            })
                            .With<ContentSizeFitter>(f => f.Vertical = FitMode.PreferredSize)
                    )
                    .Then(o =>
                        o.AddComponent(
                            new ScrollView
                            {
                                Content = o.Transform.Find("Content")!.Object.GetComponent<UiRect>(),
                                Horizontal = false,
                                Movement = ScrollMovement.Clamped,
                            }
                        )
                    ),
                new UiNode("Own")
                    .At(Place.BottomStrip(46, 0))
                    .With<Image>(i =>
                        (i.Sprite, i.Type, i.RaycastTarget) = (
                            Kit.PanelSprite(Kit.Theme.Glow, Kit.Theme.Cyan, 8),
                            ImageType.Sliced,
                            false
                        )
                    )
                    .Holding(
                        Kit.Label("", 17, FontWeight.Bold).At(Place.Fill(16, 0, 180, 0)).Named("Name").Then(Plain),
                        Kit.Label("", 17, FontWeight.Bold, Kit.Theme.Gold, Alignment.Right, italic: true)
                            .At(Place.Right(16, 160, 26))
                            .Named("Level")
                    ),
                Row().Named("RowTemplate").Hidden()
            );

    /// <summary>The row each board line is copied from.</summary>
    private static UiNode Row() =>
        new UiNode("Row")
            .With<LayoutElement>(e => e.PreferredHeight = RowHeight)
            .With<Image>(i =>
                (i.Sprite, i.Type, i.RaycastTarget) = (
                    Kit.PanelSprite(Kit.Theme.Panel, Kit.Theme.Edge, 4),
                    ImageType.Sliced,
                    false
                )
            )
            .With<LeaderboardItemController>()
            .Holding(
                Kit.Label("", 16, FontWeight.SemiBold).At(Place.Fill(14, 0, 160, 0)).Named("Name").Then(Plain),
                Kit.Label("", 16, FontWeight.SemiBold, Kit.Theme.Label, Alignment.Right)
                    .At(Place.Right(14, 140, 24))
                    .Named("Level")
            )
            .Then(o =>
            {
                // The template connects its own labels once its children exist, so Wire has just
                // the template to hand over.
                var row = o.GetComponent<LeaderboardItemController>()!;
                row.usernameTxt = Part<Text>(o, "Name");
                row.levelTxt = Part<Text>(o, "Level");
            });

    /// <summary>Hands a built view its parts; call it once the canvas holding the view exists.</summary>
    public static void Wire(SceneObject canvas)
    {
        // The view must be found under the canvas by this name, or the lookup ends in a null
        // reference. Calling Wire for another canvas replaces the static reference, so the buttons
        // then reach the view wired last.
        var o = canvas.Transform.Find(Name)!.Object;
        var view = o.GetComponent<LeaderboardViewController>()!;
        view.noInternetConectionView = At(o, "Frame/Offline");
        view.setUsernameView = At(o, "Frame/SetUsername");
        view.leaderboardView = At(o, "Frame/Board");
        // The close button and its key hint go together, so no key is offered that does nothing.
        view.closeBtnGM = At(o, "Frame/Buttons");
        // From here on the parts are components, and a path that no longer matches gives null
        // without an error at this point.
        view.usernameInputField = Part<InputField>(o, "Frame/SetUsername/USERNAMERow/Username");
        view.errorTxt = Part<Text>(o, "Frame/SetUsername/Error");
        view.localUsernameTxt = Part<Text>(o, "Frame/Board/Own/Name");
        view.localLevelTxt = Part<Text>(o, "Frame/Board/Own/Level");
        view.contentTrans = o.Transform.Find("Frame/Board/List/Content");
        view.rowTemplate = At(o, "Frame/Board/RowTemplate");
        // The view wakes only when first shown, so it is announced now for any scene to open.
        LeaderboardViewController.Static = view;
    }
}
