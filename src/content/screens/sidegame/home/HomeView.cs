/*
 * Builds the side game's home screen as a tree of named nodes, then connects that tree to its
 * controller. Build must have been turned into scene objects under the canvas before Wire runs,
 * because Wire finds each piece by the name or slash path that Build gave it. The node names are
 * therefore a contract between the two methods: renaming a node in one place means changing its
 * path in the other. Wire fills the controller's fields first, then binds button handlers, and
 * hands the calendar and sky list to their own Wire methods.
 */
using Rampline.Content.Screens.Menu.Rewards;
using Rampline.Content.Screens.Sidegame.Toys;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Common;
using Rampline.Game.Menus.Calendar;
using Rampline.Game.Sidegame.Home;
using static Rampline.Content.Screens.Sidegame.SideViews;

namespace Rampline.Content.Screens.Sidegame.Home;

/// <summary>
/// The side game's home view over its stage: the title, the level and coins along the top with the way back to the
/// racing game, the play button, the reward, character and settings buttons along the bottom, the settings fly-out
/// down both sides, and the sky list and reward calendar as its sub-views.
/// </summary>
public static class HomeView
{
    public const string Name = "homeViewControl";

    /// <summary>
    /// Also drawn as the title of the loading view, so a longer text has to fit the 760 wide box
    /// there as well as the one here.
    /// </summary>
    public const string Title = "STAIR DASH";

    /// <summary>
    /// The sound and music slots each hold two buttons filling the same 64 by 64 space, with the
    /// OFF one hidden at the start, so just one of a pair should be active at a time. The left
    /// column uses offsets -110, -20 and 70, a step of 90 that leaves 26 between buttons. Along the
    /// bottom, REWARD starts at 36 and is 200 wide, so it ends at 236, and CHARACTER starts 16
    /// further on at 252.
    /// </summary>
    public static UiNode Build() =>
        new UiNode(Name)
            .With<HomeViewController>()
            .Holding(
                TopBar(),
                new UiNode("GameName")
                    .At(Place.Top(96, 760, 150))
                    .Holding(
                        ToyKit.Label(Title, 96, ToyPalette.Sun).At(Place.TopStrip(110)).Named("Name"),
                        ToyKit
                            .Label("Stack it. Build it. Climb it!", 26, Color.White)
                            .At(Place.BottomStrip(34))
                            .Named("Tagline")
                    ),
                ToyKit.Button("PLAY", "PLAY", ToyPalette.Orange, 300, 96, ToyIcon.Play).At(Place.Bottom(40, 300, 96)),
                ToyKit
                    .Button("REWARD", "REWARD", ToyPalette.Pink, 200, 72, ToyIcon.Gift)
                    .At(Place.BottomLeft(36, 48, 200, 72)),
                ToyKit
                    .Button("CHARACTER", "CHARACTER", ToyPalette.Grape, 230, 72, ToyIcon.Shirt)
                    .At(Place.BottomLeft(252, 48, 230, 72)),
                ToyKit
                    .RoundButton("SETTINGS", ToyIcon.Gear, ToyPalette.SkyDeep, 72)
                    .At(Place.BottomRight(36, 48, 72, 72)),
                FlyOutButton("RATE", ToyIcon.Star, ToyPalette.Sun, true, -110),
                new UiNode("SoundButtons")
                    .At(Place.Left(28, 64, 64, -20))
                    .Holding(
                        ToyKit.RoundButton("SOUND ON", ToyIcon.Sound, ToyPalette.Mint).At(Place.Fill()),
                        ToyKit.RoundButton("SOUND OFF", ToyIcon.SoundOff, ToyPalette.Muted).At(Place.Fill()).Hidden()
                    ),
                new UiNode("MusicButtons")
                    .At(Place.Left(28, 64, 64, 70))
                    .Holding(
                        ToyKit.RoundButton("MUSIC ON", ToyIcon.Music, ToyPalette.Mint).At(Place.Fill()),
                        ToyKit.RoundButton("MUSIC OFF", ToyIcon.MusicOff, ToyPalette.Muted).At(Place.Fill()).Hidden()
                    ),
                FlyOutButton("LEADERBOARD", ToyIcon.Trophy, ToyPalette.Sun, false, -110),
                FlyOutButton("SHARE", ToyIcon.Share, ToyPalette.Pink, false, -20),
                CalendarPanel.BuildBackdrop(),
                CalendarPanel.Build(),
                EnvironmentView.Build()
            );

    /// <summary>
    /// RACING starts at 24 and is 60 wide, ending at 84, so its hint starts at 94 with a gap of 10.
    /// The level text is only a starting value: Wire hands that label to the controller through the
    /// path TopBar/Level/Value. The pill behind it is not a raycast target, so it takes no pointer
    /// input.
    /// </summary>
    private static UiNode TopBar() =>
        new UiNode("TopBar")
            .At(Place.TopStrip(76))
            .Holding(
                ToyKit.RoundButton("RACING", ToyIcon.Car, ToyPalette.Red, 60).At(Place.Left(24, 60, 60, 4)),
                ToyKit
                    .Label("BACK TO RACING", 16, Color.White, Alignment.Left)
                    .At(Place.Left(94, 180, 24, 4))
                    .Named("RacingHint"),
                new UiNode("Level")
                    .At(Place.Top(18, 200, 46))
                    .With<Engine.Ui.Painting.Image>(i =>
                        (i.Sprite, i.Type, i.RaycastTarget) = (
                            Engine.Ui.Theme.Kit.PanelSprite(ToyPalette.Ink.WithAlpha(0.55f), Color.Clear, 23),
                            Engine.Ui.Painting.ImageType.Sliced,
                            false
                        )
                    )
                    .Holding(ToyKit.Text("LEVEL: 1", 24, Color.White).At(Place.Fill(10, 4, 10, 4)).Named("Value")),
                ToyKit.CoinPill("Coins", 170).At(Place.TopRight(24, 18, 170, 46))
            );

    /// <summary>
    /// Both edges use the same margin of 28 and size of 64, so buttons given the same dy line up
    /// across the screen, as RATE and LEADERBOARD do at -110.
    /// </summary>
    private static UiNode FlyOutButton(string name, ToyIcon icon, Color color, bool left, float dy) =>
        ToyKit.RoundButton(name, icon, color).At(left ? Place.Left(28, 64, 64, dy) : Place.Right(28, 64, 64, dy));

    /// <summary>Hands the built view's pieces to its controller and binds its buttons.</summary>
    public static HomeViewController Wire(SceneObject canvas)
    {
        // The ! adds no check at run time. The view must already stand under this canvas with its
        // controller attached, or the assignments below fail.
        var root = At(canvas, Name)!;
        var view = root.GetComponent<HomeViewController>()!;
        view.topBarTrans = RectAt(root, "TopBar");
        view.gameNameTrans = RectAt(root, "GameName");
        view.playButtonTrans = RectAt(root, "PLAY");
        view.rewardBtnTrans = RectAt(root, "REWARD");
        view.characterBtnTrans = RectAt(root, "CHARACTER");
        view.settingBtnTrans = RectAt(root, "SETTINGS");
        view.rateAppBtnTrans = RectAt(root, "RATE");
        view.soundButtonsTrans = RectAt(root, "SoundButtons");
        view.musicButtonsTrans = RectAt(root, "MusicButtons");
        view.leaderboardBtnTrans = RectAt(root, "LEADERBOARD");
        // There is no system share sheet here, so the one share button posts to the feed dialog.
        view.facebookShareBtnTrans = RectAt(root, "SHARE");
        // These four are kept as objects, not rectangles, since the controller has to show one of
        // each pair and hide the other. They must be set before the Bind calls below, which read
        // them back from the view.
        view.soundOnBtn = At(root, "SoundButtons/SOUND ON");
        view.soundOffBtn = At(root, "SoundButtons/SOUND OFF");
        view.musicOnBtn = At(root, "MusicButtons/MUSIC ON");
        view.musicOffBtn = At(root, "MusicButtons/MUSIC OFF");
        view.currentLevelTxt = LabelAt(root, "TopBar/Level/Value");
        view.totalCoinsTxt = LabelAt(root, "TopBar/Coins/Value");
        CalendarPanel.Wire(root);
        // Here a missing panel is tolerated: the ?. leaves the field null instead of throwing.
        view.dailyRewardViewControl = At(root, CalendarPanel.Name)?.GetComponent<DailyRewardViewController>();
        view.environmentViewControl = EnvironmentView.Wire(root, view);
        Bind(At(root, "PLAY"), view.PlayBtn);
        Bind(At(root, "REWARD"), view.RewardBtn);
        Bind(At(root, "CHARACTER"), view.CharacterBtn);
        Bind(At(root, "SETTINGS"), view.SettingBtn);
        Bind(At(root, "RATE"), view.RateAppBtn);
        // Both buttons of a pair call the same toggle, so whichever one is showing flips the
        // setting.
        Bind(view.soundOnBtn, view.ToggleSound);
        Bind(view.soundOffBtn, view.ToggleSound);
        Bind(view.musicOnBtn, view.ToggleMusic);
        Bind(view.musicOffBtn, view.ToggleMusic);
        Bind(At(root, "LEADERBOARD"), view.LeaderboardBtn);
        Bind(At(root, "SHARE"), view.FacebookShareBtn);
        // A link that is not set hides its button.
        At(root, "RATE")?.SetActive(GameSettings.Current.Links.MoreGames.Length > 0);
        // Visibility is settled once, while wiring. The handler is bound above either way, so
        // showing the button later needs no further binding.
        At(root, "SHARE")?.SetActive(CanShare);
        Bind(At(root, "TopBar/RACING"), view.CarGameBtn);
        return view;
    }
}
