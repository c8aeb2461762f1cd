/*
 * Builds the hidden offer to carry on after a failed run and connects it to its controller. Wire
 * finds the nodes by the names Build gave them, hands over the parts the controller works on, and
 * binds one button to reviving and the other to closing the offer.
 */
using Rampline.Content.Screens.Sidegame.Toys;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Sidegame.Views;
using static Rampline.Content.Screens.Sidegame.SideViews;

namespace Rampline.Content.Screens.Sidegame.Ingame;

/// <summary>The revive offer: "TRY AGAIN?" over a turning sunburst, the count, the revive button and "no thanks".</summary>
public static class ReviveView
{
    public const string Name = "reviveViewControl";

    public static UiNode Build() =>
        new UiNode(Name)
            .With<ReviveViewController>()
            .Hidden()
            .Holding(
                Kit.Fill(ToyPalette.Ink.WithAlpha(0.55f), blocksPointer: true).Named("Dim"),
                ToyKit.Sunburst("Sunburst", ToyPalette.Sun).At(Place.Center(620, 620, 0, -10)),
                ToyKit.Label("TRY AGAIN?", 72, Color.White).At(Place.Center(700, 90, 0, -190)).Named("TryAgain"),
                new UiNode("Count")
                    .At(Place.Center(180, 180, 0, -20))
                    .With<Engine.Ui.Painting.Image>(i =>
                        (i.Sprite, i.Type, i.RaycastTarget) = (
                            Kit.PanelSprite(ToyPalette.Pink, Color.White, 90),
                            Engine.Ui.Painting.ImageType.Sliced,
                            false
                        )
                    )
                    .Holding(ToyKit.Label("5", 110, Color.White).At(Place.Fill(0, 0, 0, 12)).Named("Number")),
                ToyKit
                    .Button("REVIVE", "REVIVE", ToyPalette.Mint, 320, 92, ToyIcon.Video)
                    .At(Place.Center(320, 92, 0, 140)),
                ToyKit
                    .Label("Watch a video to play on from here", 20, Color.White)
                    .At(Place.Center(500, 28, 0, 204))
                    .Named("About"),
                ToyKit
                    .Brick("NO THANKS", ToyPalette.Muted, 180, 52)
                    .Holding(ToyKit.Text("NO THANKS", 20, Color.White).At(Place.Fill(8, 0, 8, 6)))
                    .At(Place.Center(180, 52, 0, 268))
            );

    /// <summary>
    /// The parent must already hold the built view. It is still hidden at this point, and the
    /// lookup has to find it all the same.
    /// </summary>
    public static ReviveViewController Wire(SceneObject ingame)
    {
        var root = At(ingame, Name)!;
        var view = root.GetComponent<ReviveViewController>()!;
        view.tryAgainImageTrans = RectAt(root, "TryAgain");
        view.sunbrustImageTrans = RectAt(root, "Sunburst");
        view.reviveBtnTrans = RectAt(root, "REVIVE");
        view.closeReviveViewBtnTrans = RectAt(root, "NO THANKS");
        // The "5" from Build is just the starting text; the controller gets the label here to show
        // the count.
        view.countDownTxt = LabelAt(root, "Count/Number");
        Bind(At(root, "REVIVE"), view.ReviveBtn);
        Bind(At(root, "NO THANKS"), view.CloseReviveViewBtn);
        return view;
    }
}
