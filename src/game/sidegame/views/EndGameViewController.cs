/*
 * Drives the result screen through a show and hide cycle. OnCreate records the laid-out places and
 * moves everything to its hidden pose; IngameViewController then activates the object and calls
 * OnShow, which fills the texts and animates the parts from that pose back to their places.
 * BottomButtons staggers the buttons and decides whether the coin offer appears, while OnFrame
 * keeps the coin figures current. Switching the object off restores the hidden pose for the next
 * run.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Sidegame.Run;
using Rampline.Game.Sidegame.Services;

namespace Rampline.Game.Sidegame.Views;

/// <summary>
/// The end of a run: the result, the next level, the coin total and the run's coins with the claim and the
/// doubled-coins offer, then the play, share, character and home buttons.
/// </summary>
public sealed partial class EndGameViewController : Component
{
    /// <summary>Advert index of the doubled-coins video.</summary>
    public const int DoubleCoinsAdIndex = 2;

    public static readonly Color Completed = Color.Hex("#3DDC84"),
        Failed = Color.Hex("#FF4757");

    public UiRect? topBarTrans;
    public Text? nextLevelTxt;
    public Text? totalCoinsTxt;
    public Text? levelResultTxt;

    /// <summary>The coin offer bar: claim, or watch a video for more.</summary>
    public CanvasGroup? midBarCanvasGroup;
    public UiRect? sunbrustImageTrans;
    public Text? collectedCoinsTxt;
    public Text? rewardTimeTxt;
    public SceneObject? watchAdBtn;
    public UiRect? playBtnTrans;
    public Text? playTxt;
    public UiRect? shareBtnTrans;
    public UiRect? characterBtnTrans;
    public UiRect? homeBtnTrans;

    /// <summary>How far below their places the bottom buttons wait while hidden, and above it the top bar.</summary>
    public const float ButtonDrop = 200f,
        BarRise = 200f;

    /// <summary>
    /// Resting places, read once in OnCreate; Hide and the slide-ins both work from them, so
    /// repeated shows do not drift.
    /// </summary>
    private Vector2 barHome,
        shareHome,
        characterHome,
        homeHome;

    private static ViewManager? Views => ViewManager.Instance;

    private static ServicesManager? Services => ServicesManager.Instance;

    protected override void OnCreate()
    {
        // The places must be read before Hide runs, because Hide moves these same rects and would
        // otherwise have its offset recorded as home.
        barHome = topBarTrans?.Position ?? Vector2.Zero;
        shareHome = shareBtnTrans?.Position ?? Vector2.Zero;
        characterHome = characterBtnTrans?.Position ?? Vector2.Zero;
        homeHome = homeBtnTrans?.Position ?? Vector2.Zero;
        Hide();
    }

    public void OnShow()
    {
        // With no IngameManager the comparison is false, so the failed texts are shown.
        var completed = IngameManager.Instance?.IngameState == IngameState.Ingame_CompletedLevel;
        if (levelResultTxt is not null)
            (levelResultTxt.Value, levelResultTxt.Color) = completed
                ? ("LEVEL COMPLETED !", Completed)
                : ("LEVEL FAILED !", Failed);
        if (playTxt is not null)
            playTxt.Value = completed ? "CONTINUE" : "REPLAY";
        if (topBarTrans is not null)
            Views?.MoveRect(topBarTrans, topBarTrans.Position, barHome, 0.5f);
        Views?.ScaleRect(levelResultTxt?.Object.GetComponent<UiRect>(), Vector2.Zero, Vector2.One, 0.75f);
        StartRoutine(BottomButtons());
        // The saved level is printed as it stands, with nothing added here.
        if (nextLevelTxt is not null)
            nextLevelTxt.Value = "NEXT LEVEL: " + PrefKeys.SideLevel.Value.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDisable() => Hide();

    /// <summary>
    /// Reads the totals anew each frame, so a claim or a doubling that changes them shows up
    /// without any notification.
    /// </summary>
    protected override void OnFrame()
    {
        if (Services?.CoinManager is not { } coins)
            return;
        Write(totalCoinsTxt, coins.TotalCoins);
        Write(collectedCoinsTxt, coins.CollectedCoins);
    }

    /// <summary>
    /// Starts the three slides about 0.15, 0.30 and 0.45 s in, then settles the coin offer, so the
    /// coins are counted only after the last slide has begun.
    /// </summary>
    private IEnumerator BottomButtons()
    {
        Views?.ScaleRect(playBtnTrans, Vector2.Zero, Vector2.One, 0.5f);
        foreach (
            var (rect, home) in new[]
            {
                (shareBtnTrans, shareHome),
                (characterBtnTrans, characterHome),
                (homeBtnTrans, homeHome),
            }
        )
        {
            yield return Wait.Seconds(0.15f);
            if (rect is not null)
                Views?.MoveRect(rect, rect.Position, home, 0.5f);
        }
        // ClaimBtn switches the bar off, so it is switched on again here for a run with coins;
        // without coins the routine ends and the bar stays off.
        var hasCoins = (Services?.CoinManager?.CollectedCoins ?? 0) > 0;
        midBarCanvasGroup?.Object.SetActive(hasCoins);
        if (!hasCoins)
            yield break;
        if (rewardTimeTxt is not null)
            rewardTimeTxt.Value =
                "X" + (IngameManager.Instance?.RewardTime ?? 0).ToString(CultureInfo.InvariantCulture) + " COINS";
        // A video is offered only when it would multiply the coins: a failed run's multiplier is 0.
        watchAdBtn?.SetActive((IngameManager.Instance?.RewardTime ?? 0) >= 2);
        StartRoutine(ReviveViewController.Turn(sunbrustImageTrans, 50f));
        for (var t = 0f; t < 0.5f && midBarCanvasGroup is not null; t += Clock.FrameDelta)
        {
            midBarCanvasGroup.Alpha = t / 0.5f;
            yield return null;
        }
        // The loop stops short of full, for example at 0.96 when its last pass has t = 0.48, so
        // the end value is set outright.
        if (midBarCanvasGroup is not null)
            midBarCanvasGroup.Alpha = 1f;
    }

    /// <summary>
    /// Sets the start pose for OnShow. Y grows downwards here: a button whose home is y = 900 waits
    /// at 1100, while the top bar waits 200 less than its home.
    /// </summary>
    private void Hide()
    {
        if (topBarTrans is not null)
            topBarTrans.Position = barHome - new Vector2(0, BarRise);
        ReviveViewController.SetScale(levelResultTxt?.Object.GetComponent<UiRect>(), 0f);
        ReviveViewController.SetScale(playBtnTrans, 0f);
        if (midBarCanvasGroup is not null)
            midBarCanvasGroup.Alpha = 0f;
        foreach (
            var (rect, home) in new[]
            {
                (shareBtnTrans, shareHome),
                (characterBtnTrans, characterHome),
                (homeBtnTrans, homeHome),
            }
        )
            if (rect is not null)
                rect.Position = home + new Vector2(0, ButtonDrop);
    }

    private static void Write(Text? text, int value)
    {
        // Groups thousands the same way in every locale: 12500 becomes "12,500".
        if (text is not null)
            text.Value = value.ToString("N0", CultureInfo.InvariantCulture);
    }
}
