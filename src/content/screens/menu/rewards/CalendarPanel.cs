/*
 * Builds the daily reward window, connects it to its DailyRewardViewController and opens it.
 * BuildBackdrop and Build make two separate nodes that must both be built directly under the same
 * canvas; then Wire finds them by name, fills the controller's fields and adds the button actions;
 * Open may follow after that. The window starts hidden and its buttons do nothing before Wire,
 * since Build gives them no actions.
 */
using Rampline.Content.Screens.Menu.Hub;
using Rampline.Content.Sounds;
using Rampline.Engine.Audio;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Services;
using Rampline.Game.Menus.Calendar;
using Rampline.Game.Menus.Kit;

namespace Rampline.Content.Screens.Menu.Rewards;

/// <summary>
/// The reward calendar over the menu: its dimming backdrop, and the panel with the nine days, the next reward, and
/// the free-coins, tripled-claim and claim buttons.
/// </summary>
public static class CalendarPanel
{
    /// <summary>The panel object, which carries <see cref="DailyRewardViewController"/>.</summary>
    public const string Name = "dailyRewardViewControl";
    /// <summary>
    /// The shade is a sibling of the panel, not a child, so the panel's slide from below does not
    /// carry it along.
    /// </summary>
    public const string Backdrop = "DailyRewardShade";
    private const float Width = 940,
        Height = 380;

    /// <summary>
    /// Open does not show the shade itself; the controller receives it in Wire as blackPanel.
    /// </summary>
    public static UiNode BuildBackdrop() =>
        Kit.Fill(Kit.Theme.Ink.WithAlpha(0.72f), blocksPointer: true).Named(Backdrop).Hidden();

    /// <summary>
    /// The bottom row is 640 wide and its buttons need 150 + 14 + 190 + 14 + 220 = 588, so about 50
    /// is left for a longer button before it overflows.
    /// </summary>
    public static UiNode Build()
    {
        var t = Kit.Theme;
        // Nine cells of 86 and eight gaps of 10 make 854, which leaves 43 on each side of the 940
        // wide panel. A tenth day would need 950 and no longer fit.
        var days = Kit.Row(
                Place.Top(110, 9 * CalendarDayCell.Width + 8 * 10, CalendarDayCell.Height),
                10,
                Alignment.Center
            )
            .Named("Days");
        // The nine here has to agree with the row width above and with the number of rewards in
        // CalendarDays.
        for (var d = 1; d <= 9; d++)
            days.Add(CalendarDayCell.Build(d));
        return new UiNode(Name)
            .At(Place.Center(Width, Height))
            .With<Image>(i => (i.Sprite, i.Type) = (Kit.PanelSprite(t.Panel, t.Edge), ImageType.Sliced))
            .With<DailyRewardViewController>()
            .With<AudioSource>(a => a.Clip = GameSounds.Confirm)
            .With<UI_SlideIn>(s => s.slideType = UI_SlideIn.SlideType.FromBottom)
            .Holding(
                Kit.Title("DAILY REWARD").At(Place.TopLeft(32, 22, 400, 36)),
                Kit.Caption("A new day every 24 hours after a claim. After day 9 it starts again.")
                    .At(Place.TopLeft(32, 60, 600, 20)),
                Kit.Pill(Icon.Coin, "0").At(Place.TopRight(84, 24, 120, 36)).Named("Coins"),
                Kit.IconGhostButton(Icon.Close, null, "CloseDailyReward").At(Place.TopRight(28, 24, 40, 36)),
                days,
                Kit.SmallCaps("NEXT REWARD").At(Place.BottomLeft(32, 64, 160, 16)),
                Kit.Row(
                        Place.BottomLeft(32, 30, 200, 30),
                        8,
                        Alignment.Left,
                        Kit.IconImage(Icon.Coin).At(Place.Sized(24, 24)),
                        Kit.Label("0", 24, FontWeight.Bold, t.Gold, italic: true)
                            .At(Place.Sized(10, 30))
                            .FitWidth()
                            .Named("Next")
                    )
                    .Named("NextReward"),
                Kit.Row(
                        Place.BottomRight(28, 22, 640, 68),
                        14,
                        Alignment.Right,
                        Kit.GhostButton("FREE COINS").Sized(150, 48).Named("FreeCoins"),
                        TripleButton().Named("Triple"),
                        Kit.ActionButton("CLAIM").Sized(220, 64).Named("ClaimDailyReward")
                    )
                    .Named("Actions")
            )
            .Keys(true, (Key.Escape, "CloseDailyReward"))
            .Hidden();
    }

    /// <summary>Hands the built panel's widgets to its controller.</summary>
    public static void Wire(SceneObject canvas)
    {
        // Run this once for each built panel, because it adds listeners to the buttons. The panel,
        // its action row, the claim button, the close button and the days must exist or this
        // throws; the remaining lookups may come back null.
        var panel = canvas.Transform.Find(Name)!.Object;
        var view = panel.GetComponent<DailyRewardViewController>()!;
        var actions = panel.Transform.Find("Actions")!;
        view.dailyRewardPanelTrans = panel.GetComponent<UiRect>();
        view.blackPanel = canvas.Transform.Find(Backdrop)?.Object;
        view.nextRewardCoinTxt = panel.Transform.Find("NextReward/Next")?.Object.GetComponent<Text>();
        view.totalMoneyText = panel.Transform.Find("Coins/Value")?.Object.GetComponent<Text>();
        var claim = actions.Find("ClaimDailyReward")!.Object;
        view.claimBtn = claim.GetComponent<Button>();
        view.claimTxt = claim.Transform.Find("Caption")?.Object.GetComponent<Text>();
        view.freeCoinsBtn = actions.Find("FreeCoins")?.Object;
        view.reward_Button3X = actions.Find("Triple")?.Object;
        // The panel itself is the sound object, since Build put the AudioSource with the confirm
        // clip on it.
        view.adsPointSuccesSound = panel;
        // Escape is mapped to this same button in Build, so the key and the click both end in
        // CloseBtn.
        Bind(panel.Transform.Find("CloseDailyReward")!.Object, view.CloseBtn);
        Bind(claim, view.ClaimBtn);
        Bind(view.freeCoinsBtn, view.FreeCoinsBtn);
        Bind(view.reward_Button3X, view.ClaimBtn_ads_3x);
        // Takes the children in the order they were added, so index 0 is day 1 and index 8 is day
        // 9. It does not go by name: any other node added to the row would shift the days and put
        // a null in the array.
        view.dailyRewardItemControls =
        [
            .. panel.Transform.Find("Days")!.Children.Select(c => c.Object.GetComponent<DailyRewardItemController>()!),
        ];
    }

    /// <summary>Opens the calendar: the panel shown, then told so.</summary>
    public static void Open(SceneObject canvas)
    {
        var panel = canvas.Transform.Find(Name)!.Object;
        MenuMusic.click?.Invoke();
        panel.SetActive(true);
        panel.GetComponent<DailyRewardViewController>()!.OnShow();
    }

    /// <summary>
    /// Skips quietly when the object or its Button is missing, so a button that does not react may
    /// point to a wrong path in Wire.
    /// </summary>
    private static void Bind(SceneObject? o, Action act) => o?.GetComponent<Button>()?.OnClick.AddListener(act);

    /// <summary>The green tripled-claim button, pulsing.</summary>
    private static UiNode TripleButton()
    {
        var green = Kit.Theme.Good;
        return new UiNode("Triple")
            .At(Place.Sized(190, 48))
            .With<Image>(i => (i.Sprite, i.Type) = (Kit.PanelSprite(Color.White, Color.Clear, 6), ImageType.Sliced))
            .With<Button>(b =>
            {
                // The sprite is plain white, so the green comes from these colours and not from
                // the image.
                b.Colors = new ColorBlock(
                    green,
                    UiTheme.Shade(green, 0.15f),
                    UiTheme.Shade(green, -0.2f),
                    Kit.Theme.Edge,
                    green
                );
            })
            .Then(o => o.GetComponent<Button>()!.TargetGraphic = o.GetComponent<Image>())
            .With<HeartBeatAnimationEffect>(h => h.intensity = 1.04f)
            .Holding(
                Kit.Label("WATCH AD: 3X COINS", 14, FontWeight.Bold, Kit.Theme.Ink, Alignment.Center, italic: true)
                    .At(Place.Fill(8, 0, 8, 0))
                    .Named("Caption")
            );
    }
}
