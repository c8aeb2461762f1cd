/*
 * Builds the studio's own advert as a hidden panel on a canvas and connects it to adsCanvasCtrl,
 * the component that sits on that panel. Build first declares the node tree, with Part making the
 * two posters, and then looks up the finished objects by name to fill the controller's fields. The
 * names in the tree and in the lookups are therefore one contract and must change together. The
 * links array from the game settings serves twice: it decides which game buttons exist, and it is
 * handed to the controller, so a button's number points into the same array.
 */
using Rampline.Content.Screens.Loading;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Adverts.House;
using Rampline.Game.Common;
using static Rampline.Content.Screens.Menu.Hub.HubParts;

namespace Rampline.Content.Screens.Online;

/// <summary>
/// The house-advert panel: one of two posters of our own game in turn, the studio's other games as buttons (only
/// those whose page is set), the skip countdown and then the skip button with the closing countdown.
/// </summary>
public static class HouseAdvertScreen
{
    /// <summary>The other games each poster offers.</summary>
    public const int GamesPerPart = 8;

    public static SceneObject Build(Transform? parent = null)
    {
        var links = GameSettings.Current.Links.OtherGames;
        var t = Kit.Theme;
        var canvas = Kit.Canvas(
                new UiNode("adsCanvas")
                    .Hidden()
                    .With<adsCanvasCtrl>()
                    .Holding(
                        Kit.Fill(t.Ink, blocksPointer: true).Named("Shade"),
                        Kit.Panel(
                                Place.Fill(72, 48, 72, 48),
                                Part(0, "Six worlds. Forty-two tracks. One more jump.", links),
                                Part(1, "Hot pursuit, a derby arena and a police hunt, all in one garage.", links),
                                Kit.Label("", 15, FontWeight.SemiBold, t.Label, Alignment.Right, italic: true)
                                    .At(Place.BottomRight(36, 52, 420, 22))
                                    .Named("SkipTimer"),
                                Kit.Label("", 15, FontWeight.SemiBold, t.Muted, Alignment.Right)
                                    .At(Place.BottomRight(190, 52, 300, 22))
                                    .Named("CloseTimer"),
                                Kit.GhostButton("SKIP")
                                    .Sized(140, 44)
                                    .At(Place.BottomRight(32, 40, 140, 44))
                                    .Named("Skip")
                            )
                            .Named("Card")
                    )
            )
            .Named("HouseAdvertCanvas")
            .Build(parent);
        // The lookups wait until here because the objects and components exist once the tree is
        // built. A missing "adsCanvas" or "Card" ends in a null reference, whereas a missing part
        // below the card just leaves the controller's field null.
        var root = canvas.Transform.Find("adsCanvas")!.Object;
        var ctrl = root.GetComponent<adsCanvasCtrl>()!;
        var card = root.Transform.Find("Card")!;
        ctrl.parts = [card.Find("Part0")?.Object, card.Find("Part1")?.Object];
        ctrl.skipTimerGm = card.Find("SkipTimer")?.Object;
        ctrl.skipTimerText = card.Find("SkipTimer")?.Object.GetComponent<Text>();
        ctrl.CloseTimerText = card.Find("CloseTimer")?.Object.GetComponent<Text>();
        ctrl.skipBtn = card.Find("Skip")?.Object;
        // The click is attached after the build because its handler is a method of this controller
        // instance, which the tree has just created.
        ctrl.skipBtn?.GetComponent<Engine.Ui.Widgets.Button>()?.OnClick.AddListener(ctrl.skipBtnClick);
        ctrl.gameLinks = links;
        return canvas;
    }

    /// <summary>One poster: the picture, the game's name and line, and its share of the other games.</summary>
    private static UiNode Part(int index, string line, string[] links)
    {
        var games = Kit.Row(Place.BottomLeft(36, 14, 900, 40), 10, Alignment.Left).Named("Games");
        for (var k = 0; k < GamesPerPart; k++)
        {
            // Gives poster 0 the links 0 to 7 and poster 1 the links 8 to 15, so index 1 with k =
            // 3 is link 11, shown as "GAME 12". Declared inside the loop, the variable is separate
            // for each pass, so each click handler keeps its own number.
            var game = index * GamesPerPart + k;
            // The length is tested first, so a short array gives fewer buttons and not an index
            // error. An empty link gets no button but keeps its number: with link 1 empty, "GAME
            // 1" is followed by "GAME 3".
            if (game < links.Length && links[game].Length > 0)
                games.Add(
                    Kit.GhostButton(
                            "GAME " + (game + 1),
                            () => SceneObject.Find("adsCanvas")?.GetComponent<adsCanvasCtrl>()?.ADSGamePlayBtn(game)
                        )
                        .Sized(104, 40)
                );
        }
        var picture = new UiNode("Poster")
            .At(Place.Fill(1, 1, 1, 170))
            .With<Image>(i =>
                (i.Sprite, i.RaycastTarget) = (index == 0 ? LoadingPictures.Dusk : LoadingPictures.Jump, false)
            );
        return new UiNode("Part" + index)
            .Hidden()
            .Holding(
                picture,
                new UiNode("Tag")
                    .At(Place.TopLeft(20, 20, 150, 28))
                    .With<Image>(i =>
                        (i.Sprite, i.Type, i.RaycastTarget) = (
                            Kit.PanelSprite(Kit.Theme.Cyan, Kit.Theme.Cyan, 14),
                            ImageType.Sliced,
                            false
                        )
                    )
                    .Holding(
                        Kit.Label("FROM THE STUDIO", 12, FontWeight.Bold, Kit.Theme.Ink, Alignment.Center, italic: true)
                    ),
                Kit.Heading("RAMPLINE", 52).At(Place.BottomLeft(36, 92, 520, 56)).Named("Brand"),
                Kit.Label(line, 17, color: Kit.Theme.Label).At(Place.BottomLeft(38, 62, 760, 26)).Named("Line"),
                games
            );
    }
}
