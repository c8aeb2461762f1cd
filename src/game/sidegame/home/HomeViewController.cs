/*
 * Slides and scales the home screen's pieces in and out around their authored places. OnCreate
 * records those places and then hides everything; OnShow brings the pieces in, and disabling the
 * component hides them again. Offsets are measured from the recorded places, so repeated showing
 * and hiding does not drift. The staggered routines share openSubView with OnFrame, which polls it
 * through WatchSubView to bring the home back after a sub-view closes.
 */
using System.Globalization;
using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Menus.Calendar;
using Rampline.Game.Sidegame.Services;
using Rampline.Game.Sidegame.Views;

namespace Rampline.Game.Sidegame.Home;

/// <summary>
/// The side game's home view: the title and play button, the reward, character and settings buttons along the
/// bottom, the settings fly-out (rate, sound, music, leaderboard, shares), the level and the coin total; and the
/// sky list, the reward calendar and the web leaderboard as its sub-views.
/// </summary>
public sealed partial class HomeViewController : Component
{
    /// <summary>How far the hidden pieces sit from their places: the top bar up, the bottom buttons down, the fly-out aside.</summary>
    public const float BarRise = 100f,
        ButtonDrop = 200f,
        FlyAside = 150f;

    public UiRect? topBarTrans,
        gameNameTrans,
        playButtonTrans,
        rewardBtnTrans,
        characterBtnTrans,
        settingBtnTrans,
        rateAppBtnTrans,
        soundButtonsTrans,
        musicButtonsTrans,
        leaderboardBtnTrans,
        nativeShareBtnTrans,
        facebookShareBtnTrans;

    public SceneObject? soundOnBtn,
        soundOffBtn,
        musicOnBtn,
        musicOffBtn;

    public Text? currentLevelTxt,
        totalCoinsTxt;

    public DailyRewardViewController? dailyRewardViewControl;
    public EnvironmentViewController? environmentViewControl;

    /// <summary>1 while the settings fly-out is closed, −1 while it is open.</summary>
    public int settingButtonTurn = 1;

    /// <summary>Each animated piece's place as authored.</summary>
    private readonly Dictionary<UiRect, Vector2> homes = [];

    private static ViewManager? Views => ViewManager.Instance;

    /// <summary>
    /// The order here is the order in which the buttons rise and drop, 0.15 seconds apart.
    /// </summary>
    private UiRect?[] BottomButtons => [rewardBtnTrans, characterBtnTrans, settingBtnTrans];

    /// <summary>
    /// Paired by index with RightColumn: FlyOut reads entries 0 to 2 of both, so each column needs
    /// three.
    /// </summary>
    private UiRect?[] LeftColumn => [rateAppBtnTrans, soundButtonsTrans, musicButtonsTrans];

    private UiRect?[] RightColumn => [leaderboardBtnTrans, nativeShareBtnTrans, facebookShareBtnTrans];

    protected override void OnCreate()
    {
        // The places must be read before HideAll moves anything, or the hidden positions would be
        // recorded as home. Unset pieces are skipped, since a dictionary key cannot be null.
        foreach (
            var r in new[] { topBarTrans, gameNameTrans, playButtonTrans }
                .Concat(BottomButtons)
                .Concat(LeftColumn)
                .Concat(RightColumn)
        )
            if (r is not null)
                homes[r] = r.Position;
        HideAll();
    }

    public void OnShow()
    {
        // Starts from the bar's current position, so it slides the full 100 only when HideAll has
        // put it away first.
        Move(topBarTrans, Home(topBarTrans));
        Views?.ScaleRect(gameNameTrans, Vector2.Zero, Vector2.One, 1f);
        StartRoutine(ShowBottomButtons());
        dailyRewardViewControl?.Object.SetActive(false);
        dailyRewardViewControl?.blackPanel?.SetActive(false);
        environmentViewControl?.Object.SetActive(false);
        if (SideLeaderboard.IsShowing?.Invoke() == true)
            SideLeaderboard.Hide?.Invoke();
        // Cleared because the sub-views were just closed here; a leftover Reward or Leaderboard
        // would make WatchSubView see a closed view next frame and play the entrance again.
        openSubView = SubView.None;
        // Matches the closed fly-out that HideAll leaves behind.
        settingButtonTurn = 1;
        if (currentLevelTxt is not null)
            currentLevelTxt.Value = "LEVEL: " + PrefKeys.SideLevel.Value.ToString(CultureInfo.InvariantCulture);
        ShowSwitches();
    }

    protected override void OnDisable() => HideAll();

    protected override void OnFrame()
    {
        // Refreshed each frame, with grouped digits in every locale: 12500 shows as "12,500".
        if (totalCoinsTxt is not null && ServicesManager.Instance?.CoinManager is { } coins)
            totalCoinsTxt.Value = coins.TotalCoins.ToString("N0", CultureInfo.InvariantCulture);
        WatchSubView();
    }

    private void HideAll()
    {
        // y grows downwards here: a bar authored at y 40 hides at -60, and a button at 900 hides
        // at 1100.
        Place(topBarTrans, Home(topBarTrans) - new Vector2(0, BarRise));
        ReviveViewController.SetScale(gameNameTrans, 0f);
        ReviveViewController.SetScale(playButtonTrans, 0f);
        foreach (var r in BottomButtons)
            Place(r, Home(r) + new Vector2(0, ButtonDrop));
        foreach (var r in LeftColumn)
            Place(r, Home(r) - new Vector2(FlyAside, 0));
        foreach (var r in RightColumn)
            Place(r, Home(r) + new Vector2(FlyAside, 0));
    }

    private void ShowSwitches()
    {
        var sound = ServicesManager.Instance?.SoundManager;
        // The sound manager's answer wins; without one the saved preference decides, where 0 means
        // off.
        var soundOff = sound?.IsSoundOff() ?? PrefKeys.SideSound.Value == 0;
        var musicOff = sound?.IsMusicOff() ?? PrefKeys.SideMusic.Value == 0;
        soundOnBtn?.SetActive(!soundOff);
        soundOffBtn?.SetActive(soundOff);
        musicOnBtn?.SetActive(!musicOff);
        musicOffBtn?.SetActive(musicOff);
    }

    /// <summary>
    /// A null or unrecorded piece gives zero; for null that is harmless, because Place and Move
    /// ignore it.
    /// </summary>
    private Vector2 Home(UiRect? r) => r is not null && homes.TryGetValue(r, out var h) ? h : Vector2.Zero;

    private static void Place(UiRect? r, Vector2 at)
    {
        if (r is not null)
            r.Position = at;
    }

    /// <summary>
    /// Animates from wherever the piece is now, not from its hidden place; without a ViewManager it
    /// stays put.
    /// </summary>
    private static void Move(UiRect? r, Vector2 to, float seconds = 0.5f)
    {
        if (r is not null)
            Views?.MoveRect(r, r.Position, to, seconds);
    }
}
