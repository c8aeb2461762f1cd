/*
 * Builds the controls seen during a run and connects them to two controllers. Wire gives the level
 * text, progress image and build button to the playing controller, while pause goes to the in-game
 * controller that owns the view. The build button works by hold and release instead of a click, so
 * it carries an extra HoldButton component that Wire must fill in. The view starts hidden and has
 * to be built before it is wired.
 */
using Rampline.Content.Screens.Sidegame.Toys;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Sidegame.Views;
using static Rampline.Content.Screens.Sidegame.SideViews;

namespace Rampline.Content.Screens.Sidegame.Ingame;

/// <summary>The playing view: pause, the level and its progress bar along the top, and the big build button.</summary>
public static class PlayingView
{
    public const string Name = "playingViewControl";

    /// <summary>
    /// The progress track is 460 wide, so it reaches 230 to each side of the middle. The stairs and
    /// trophy icons are 30 wide and centred at -250 and 250, which puts their inner edges at 235, 5
    /// clear of the track. Changing the track's width means moving both icons. BUILD ends 144 above
    /// the bottom edge and the hint starts at 152.
    /// </summary>
    public static UiNode Build() =>
        new UiNode(Name)
            .With<PlayingViewController>()
            .Hidden()
            .Holding(
                new UiNode("TopBar")
                    .At(Place.TopStrip(110))
                    .Holding(
                        ToyKit
                            .RoundButton("PAUSE", ToyIcon.Pause, ToyPalette.SkyDeep, 60)
                            .At(Place.TopLeft(24, 20, 60, 60)),
                        new UiNode("LevelPill")
                            .At(Place.Top(12, 220, 46))
                            .With<Image>(i =>
                                (i.Sprite, i.Type, i.RaycastTarget) = (
                                    Kit.PanelSprite(ToyPalette.Ink.WithAlpha(0.55f), Color.Clear, 23),
                                    ImageType.Sliced,
                                    false
                                )
                            )
                            .Holding(
                                ToyKit.Text("LEVEL: 1", 26, Color.White).At(Place.Fill(10, 4, 10, 4)).Named("Level")
                            ),
                        new UiNode("ProgressTrack")
                            .At(Place.Top(66, 460, 26))
                            .With<Image>(i =>
                                (i.Sprite, i.Type, i.RaycastTarget) = (
                                    Kit.PanelSprite(ToyPalette.Ink.WithAlpha(0.45f), Color.White, 13),
                                    ImageType.Sliced,
                                    false
                                )
                            )
                            .Holding(
                                new UiNode("Progress")
                                    .At(Place.Fill(4, 4, 4, 4))
                                    .With<Image>(i =>
                                    {
                                        // The track is 26 high and this bar is inset by 4 on each
                                        // side, leaving 18. The 9 is half of that, just as the
                                        // track's own 13 is half of 26, so both bars have matching
                                        // round ends.
                                        i.Sprite = Kit.PanelSprite(ToyPalette.Sun, ToyPalette.Sun, 9);
                                        // A filled image shows only the part given by FillAmount,
                                        // so progress is drawn by changing one number from 0 to 1
                                        // and the node keeps its size. At 0 the bar is empty.
                                        i.Type = ImageType.Filled;
                                        i.FillMethod = FillMethod.Horizontal;
                                        i.FillAmount = 0f;
                                        i.RaycastTarget = false;
                                    })
                            ),
                        ToyKit.Icon(ToyIcon.Stairs, ToyPalette.Ink).At(Place.Top(62, 30, 30, -250)),
                        ToyKit.Icon(ToyIcon.Trophy, ToyPalette.Sun).At(Place.Top(62, 30, 30, 250))
                    ),
                ToyKit
                    .Button("BUILD", "BUILD", ToyPalette.Orange, 280, 100, ToyIcon.Stairs)
                    .With<HoldButton>()
                    .At(Place.Bottom(44, 280, 100)),
                new UiNode("Hint")
                    .At(Place.Bottom(152, 330, 32))
                    .With<Image>(i =>
                        (i.Sprite, i.Type, i.RaycastTarget) = (
                            Kit.PanelSprite(ToyPalette.Ink.WithAlpha(0.55f), Color.Clear, 16),
                            ImageType.Sliced,
                            false
                        )
                    )
                    .Holding(
                        ToyKit.Text("Hold to build stairs  ·  SPACE", 17, Color.White).At(Place.Fill(12, 3, 12, 3))
                    )
            );

    /// <summary>
    /// Takes the owner as well as the parent object because pausing concerns the whole in-game
    /// view, not just this one.
    /// </summary>
    public static PlayingViewController Wire(SceneObject ingame, IngameViewController owner)
    {
        var root = At(ingame, Name)!;
        var view = root.GetComponent<PlayingViewController>()!;
        view.topBarTrans = RectAt(root, "TopBar");
        view.levelProgressFilterImg = Get<Image>(root, "TopBar/ProgressTrack/Progress");
        view.currentLevelTxt = Get<Engine.Ui.Lettering.Text>(root, "TopBar/LevelPill/Level");
        // BUILD gets no Bind call; its input comes through this component. Both ends of the hold
        // are needed: without Up the controller would never hear from here that the press had
        // ended. The handlers are assigned, not added, so setting them again replaces these.
        var build = Get<HoldButton>(root, "BUILD")!;
        build.Down = view.OnTouchDown;
        build.Up = view.OnTouchUp;
        Bind(At(root, "TopBar/PAUSE"), owner.pauseBtn);
        return view;
    }
}
