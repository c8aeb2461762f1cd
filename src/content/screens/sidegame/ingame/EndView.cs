/*
 * Builds the screen shown after a run and connects it to its controller. Build lays out a hidden
 * tree, taking the coin offer from OfferBar, and Wire later looks up the same nodes by path under
 * the in-game view. Paths follow the nesting, so moving a node between the offer, its bar and the
 * root breaks the lookup in Wire. Whether sharing is possible is read during Build and decides
 * both the share button's visibility and where its neighbours stand.
 */
using Rampline.Content.Screens.Sidegame.Toys;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Sidegame.Views;
using static Rampline.Content.Screens.Sidegame.SideViews;

namespace Rampline.Content.Screens.Sidegame.Ingame;

/// <summary>
/// The end of a run: the coin total and next level along the top, the result, the coin offer (the run's coins,
/// claim, or a video for more), the big play button and the share, character and home buttons.
/// </summary>
public static class EndView
{
    public const string Name = "endGameViewControl";

    /// <summary>
    /// The bottom row keeps a step of 110 in both layouts: with sharing the centres are at -110, 0
    /// and 110, without it at -55 and 55. Each button is 68 wide, which leaves 42 between them. In
    /// the offer, CLAIM spans -218 to -18 from the middle and WATCH spans -7 to 223, so widening
    /// either one soon closes the gap of 11.
    /// </summary>
    public static UiNode Build() =>
        new UiNode(Name)
            .With<EndGameViewController>()
            .Hidden()
            .Holding(
                Kit.Fill(ToyPalette.Ink.WithAlpha(0.35f), blocksPointer: true).Named("Dim"),
                new UiNode("TopBar")
                    .At(Place.TopStrip(80))
                    .Holding(
                        ToyKit
                            .Label("NEXT LEVEL: 2", 30, Color.White, Alignment.Left)
                            .At(Place.TopLeft(32, 20, 360, 42))
                            .Named("NextLevel"),
                        ToyKit.CoinPill("Coins", 170).At(Place.TopRight(24, 18, 170, 46))
                    ),
                ToyKit.Label("LEVEL COMPLETED !", 68, ToyPalette.Mint).At(Place.Top(96, 900, 90)).Named("Result"),
                OfferBar(),
                ToyKit
                    .Button("PLAY", "CONTINUE", ToyPalette.Orange, 320, 96, ToyIcon.Play)
                    .At(Place.Bottom(128, 320, 96)),
                // Without a share button the other two close up round the middle.
                ToyKit
                    .RoundButton("SHARE", ToyIcon.Share, ToyPalette.Pink, 68)
                    .At(Place.Bottom(36, 68, 68, -110))
                    .Then(o => o.SetActive(CanShare)),
                ToyKit
                    .RoundButton("CHARACTER", ToyIcon.Shirt, ToyPalette.Grape, 68)
                    .At(Place.Bottom(36, 68, 68, CanShare ? 0 : -55)),
                ToyKit
                    .RoundButton("HOME", ToyIcon.Home, ToyPalette.SkyDeep, 68)
                    .At(Place.Bottom(36, 68, 68, CanShare ? 110 : 55))
            );

    /// <summary>The coins of the run with the claim and the video offer, over a turning sunburst.</summary>
    private static UiNode OfferBar() =>
        new UiNode("Offer")
            .At(Place.Center(560, 230, 0, -20))
            .With<CanvasGroup>()
            .Holding(
                ToyKit.Sunburst("Sunburst", ToyPalette.Sun).At(Place.Center(460, 460)),
                ToyKit
                    .Panel(
                        Place.Fill(),
                        ToyKit.Text("COINS THIS RUN", 22, ToyPalette.Muted).At(Place.Top(20, 400, 28)),
                        Kit.IconImage(Icon.Coin).At(Place.Top(58, 56, 56, -70)),
                        ToyKit
                            .Text("0", 56, ToyPalette.Ink, Alignment.Left)
                            .At(Place.Top(54, 180, 64, 60))
                            .Named("Collected"),
                        ToyKit
                            .Button("CLAIM", "CLAIM", ToyPalette.SkyDeep, 200, 64)
                            .At(Place.Bottom(30, 200, 64, -118)),
                        ToyKit
                            .Button("WATCH", "X2 COINS", ToyPalette.Mint, 230, 64, ToyIcon.Video)
                            .At(Place.Bottom(30, 230, 64, 108))
                    )
                    .Named("Bar")
            );

    /// <summary>
    /// Expects the parent in-game object, not the canvas. The view is still hidden when this runs,
    /// so the lookups rely on At reaching hidden nodes.
    /// </summary>
    public static EndGameViewController Wire(SceneObject ingame)
    {
        var root = At(ingame, Name)!;
        var view = root.GetComponent<EndGameViewController>()!;
        view.topBarTrans = RectAt(root, "TopBar");
        view.nextLevelTxt = LabelAt(root, "TopBar/NextLevel");
        view.totalCoinsTxt = LabelAt(root, "TopBar/Coins/Value");
        view.levelResultTxt = LabelAt(root, "Result");
        // The group sits on the outer Offer node, so it covers the sunburst and the bar together;
        // taken from Bar, it would leave the sunburst out.
        view.midBarCanvasGroup = Get<CanvasGroup>(root, "Offer");
        view.sunbrustImageTrans = RectAt(root, "Offer/Sunburst");
        view.collectedCoinsTxt = LabelAt(root, "Offer/Bar/Collected");
        // This is the caption inside the video button, which starts as "X2 COINS". The button
        // itself goes into watchAdBtn, so text and button can be changed separately.
        view.rewardTimeTxt = LabelAt(root, "Offer/Bar/WATCH/Caption");
        view.watchAdBtn = At(root, "Offer/Bar/WATCH");
        view.playBtnTrans = RectAt(root, "PLAY");
        // The node is named PLAY while its caption starts as "CONTINUE". Paths go by the node
        // name, so the controller can change the caption without upsetting any lookup.
        view.playTxt = LabelAt(root, "PLAY/Caption");
        view.shareBtnTrans = RectAt(root, "SHARE");
        view.characterBtnTrans = RectAt(root, "CHARACTER");
        view.homeBtnTrans = RectAt(root, "HOME");
        Bind(At(root, "Offer/Bar/CLAIM"), view.ClaimBtn);
        // The handler takes an ad index, so a lambda supplies it; the other handlers here need no
        // argument and are passed directly. The button is read from the field set above, which is
        // why the binding comes after it.
        Bind(view.watchAdBtn, () => view.WatchAdBtn(EndGameViewController.DoubleCoinsAdIndex));
        Bind(At(root, "PLAY"), view.PlayBtn);
        Bind(At(root, "SHARE"), view.ShareBtn);
        Bind(At(root, "CHARACTER"), view.CharacterBtn);
        Bind(At(root, "HOME"), view.HomeBtn);
        return view;
    }
}
