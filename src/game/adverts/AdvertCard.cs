using System.Globalization;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Engine.Ui.Widgets;

namespace Rampline.Game.Adverts;

/// <summary>
/// Our own full-screen advert card: it counts down on real time, so a paused game does not stop it, and ends
/// watched when the count runs out. A rewarded card can be skipped at once and then pays nothing; a between-scenes
/// card can be skipped once its first seconds are over.
/// </summary>
public sealed class AdvertCard : Component
{
    /// <summary>Seconds a rewarded card runs.</summary>
    public const float RewardedSeconds = 5f;

    /// <summary>Seconds a between-scenes card runs, and the seconds before it can be skipped.</summary>
    public const float InterstitialSeconds = 4f,
        InterstitialSkipAfter = 2f;

    /// <summary>The card that plays this run's adverts.</summary>
    public static AdvertCard? Current { get; private set; }

    /// <summary>The card itself, hidden between adverts.</summary>
    public SceneObject? card;
    public Text? countdownText;
    public Button? skipButton;

    /// <summary>Fills along the bottom as the card runs.</summary>
    public Bar? progressBar;

    private Action<AdvertResult>? done;
    private float elapsed,
        length,
        skipAfter;
    private bool rewarded;

    /// <summary>Whether a card is on screen.</summary>
    public bool IsPlaying => done is not null;

    protected override void OnCreate()
    {
        Current ??= this;
        card?.SetActive(false);
        skipButton?.OnClick.AddListener(Skip);
    }

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }

    /// <summary>Shows the card; <paramref name="ended"/> hears how it ended.</summary>
    public void Play(bool rewardedCard, Action<AdvertResult> ended)
    {
        if (IsPlaying || card is null)
        {
            ended(AdvertResult.Failed);
            return;
        }
        rewarded = rewardedCard;
        (length, skipAfter) = rewarded ? (RewardedSeconds, 0f) : (InterstitialSeconds, InterstitialSkipAfter);
        elapsed = 0f;
        done = ended;
        card.SetActive(true);
        Show();
    }

    /// <summary>The skip button, and Escape: the card ends unwatched once skipping is allowed.</summary>
    public void Skip()
    {
        if (IsPlaying && elapsed >= skipAfter)
            End(AdvertResult.Skipped);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        elapsed += Clock.UnscaledDeltaTime;
        if (elapsed >= length)
        {
            End(AdvertResult.Finished);
            return;
        }
        if (Input.GetKeyDown(Key.Escape))
            Skip();
        if (IsPlaying)
            Show();
    }

    private void Show()
    {
        var left = (int)MathF.Ceiling(length - elapsed);
        var seconds = left.ToString(CultureInfo.InvariantCulture);
        if (countdownText is not null)
            countdownText.Value = rewarded ? "REWARD IN " + seconds : "CLOSES IN " + seconds;
        if (skipButton is not null)
            skipButton.Interactable = elapsed >= skipAfter;
        if (progressBar is not null)
            progressBar.Value = elapsed / length;
    }

    private void End(AdvertResult result)
    {
        var ended = done;
        done = null;
        card?.SetActive(false);
        ended?.Invoke(result);
    }
}
