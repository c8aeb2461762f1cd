using System.Collections;
using System.Globalization;
using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Sidegame.Run;
using Rampline.Game.Sidegame.Services;

namespace Rampline.Game.Sidegame.Views;

/// <summary>
/// The revive offer: five seconds to watch a rewarded video and play on from the last safe place. The count holds
/// while a video plays; it ends the run when it reaches 0, unless the run has left the offer.
/// </summary>
public sealed class ReviveViewController : Component
{
    /// <summary>Advert index of the revive video.</summary>
    public const int ReviveAdIndex = 1;

    public UiRect? tryAgainImageTrans;
    public UiRect? sunbrustImageTrans;
    public UiRect? reviveBtnTrans;
    public UiRect? closeReviveViewBtnTrans;
    public Text? countDownTxt;

    /// <summary>The number on show.</summary>
    public int Count { get; private set; }

    private static ViewManager? Views => ViewManager.Instance;

    public void OnShow()
    {
        Views?.ScaleRect(tryAgainImageTrans, Vector2.Zero, Vector2.One, 0.5f);
        Views?.ScaleRect(sunbrustImageTrans, Vector2.Zero, Vector2.One, 0.5f);
        SetScale(reviveBtnTrans, 0f);
        SetScale(closeReviveViewBtnTrans, 0f);
        countDownTxt?.Object.SetActive(false);
        StartRoutine(Appear());
    }

    protected override void OnDisable()
    {
        SetScale(tryAgainImageTrans, 0f);
        SetScale(sunbrustImageTrans, 0f);
        SetScale(closeReviveViewBtnTrans, 0f);
    }

    /// <summary>Watch a video to play on.</summary>
    public void ReviveBtn()
    {
        Views?.PlayClickButtonSound();
        ServicesManager.Instance?.AdManager?.ShowRewardedVideoAd(ReviveAdIndex);
    }

    /// <summary>No thanks: the run ends now.</summary>
    public void CloseReviveViewBtn()
    {
        Views?.PlayClickButtonSound();
        IngameManager.Instance?.GameOver();
    }

    private IEnumerator Appear()
    {
        yield return Wait.Seconds(0.5f);
        Views?.ScaleRect(reviveBtnTrans, Vector2.Zero, Vector2.One, 0.5f);
        countDownTxt?.Object.SetActive(true);
        StartRoutine(CountDown());
        StartRoutine(Turn(sunbrustImageTrans, 40f));
        yield return Wait.Seconds(1f);
        Views?.ScaleRect(closeReviveViewBtnTrans, Vector2.Zero, Vector2.One, 0.5f);
    }

    private IEnumerator CountDown()
    {
        var run = IngameManager.Instance;
        Count = (int)MathF.Round(run?.ReviveWaitTime ?? 5f);
        while (Count > 0)
        {
            if (run is null || run.IngameState != IngameState.Ingame_Revive)
                yield break;
            Count--;
            Write(Count);
            yield return Pulse();
            // A video on screen holds the count until it reports.
            while (ServicesManager.Instance?.AdManager?.IsShowingVideo == true)
                yield return null;
        }
        if (run is not null && run.IngameState == IngameState.Ingame_Revive)
            run.GameOver();
    }

    /// <summary>The number swells to 1.25 and back over a second.</summary>
    private IEnumerator Pulse()
    {
        var rect = countDownTxt?.Object.GetComponent<UiRect>();
        for (var t = 0f; t < 1f; t += Clock.FrameDelta)
        {
            SetScale(rect, 1f + 0.25f * (t < 0.5f ? t / 0.5f : (1f - t) / 0.5f));
            yield return null;
        }
        SetScale(rect, 1f);
    }

    private void Write(int count)
    {
        if (countDownTxt is not null)
            countDownTxt.Value = count.ToString(CultureInfo.InvariantCulture);
    }

    internal static IEnumerator Turn(UiRect? rect, float degreesPerSecond)
    {
        while (rect is not null)
        {
            var e = rect.Object.Transform.LocalEulerAngles;
            rect.Object.Transform.LocalEulerAngles = e with { Z = e.Z + degreesPerSecond * Clock.FrameDelta };
            yield return null;
        }
    }

    internal static void SetScale(UiRect? rect, float s)
    {
        if (rect is not null)
            rect.Object.Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
