using System.Collections;
using Rampline.Engine.Audio;
using Rampline.Engine.Platform;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Adverts.House;

/// <summary>
/// The house-advert panel: stands in for an advert between scenes. While it shows the game is paused; it offers
/// the studio's other games, can be skipped after a few seconds, closes by itself after a further countdown, and
/// then loads the scene stored in "loadingScreenValue".
/// </summary>
public sealed class adsCanvasCtrl : Component
{
    /// <summary>Real seconds before the skip button shows.</summary>
    public const int SkipAfter = 5;

    /// <summary>Real seconds the skip button shows before the panel closes by itself.</summary>
    public const int CloseAfter = 20;

    public SceneObject? skipBtn,
        skipTimerGm;

    public Text? skipTimerText,
        CloseTimerText;

    /// <summary>The panel's alternative contents; successive showings take turns.</summary>
    public SceneObject?[] parts = [];

    /// <summary>Which content shows next.</summary>
    public int parCounter;

    /// <summary>The sixteen other games' pages (settings); an empty one opens nothing.</summary>
    public string[] gameLinks = [];

    protected override void OnEnable()
    {
        for (var i = 0; i < parts.Length; i++)
            parts[i]?.SetActive(i == parCounter);
        parCounter = parCounter + 1 > 1 ? 0 : parCounter + 1;
        Clock.TimeScale = 0f;
        AudioListener.Pause = true;
        skipBtn?.SetActive(false);
        skipTimerGm?.SetActive(true);
        CloseTimerText?.Object.SetActive(false);
        StartRoutine(Countdowns());
    }

    private IEnumerator Countdowns()
    {
        // Each second is counted from the opening, so the late frames of a slow machine do not add up.
        var opened = Clock.UnscaledTime;
        var elapsed = 0;
        for (var counter = SkipAfter; counter > 0; counter--)
        {
            Write(skipTimerText, "You can skip in " + counter + " second");
            yield return Second(opened, ++elapsed);
        }
        skipBtn?.SetActive(true);
        skipTimerGm?.SetActive(false);
        CloseTimerText?.Object.SetActive(true);
        for (var counter = CloseAfter; counter > 0; counter--)
        {
            Write(CloseTimerText, "Ad will be closed in " + counter + " second");
            yield return Second(opened, ++elapsed);
        }
        skipBtnClick();
    }

    private static Wait Second(float opened, int elapsed) => Wait.For(() => Clock.UnscaledTime >= opened + elapsed);

    /// <summary>Ends the panel: time and sound back, the panel hidden, and on to the stored scene.</summary>
    public void skipBtnClick()
    {
        Clock.TimeScale = 1f;
        AudioListener.Pause = false;
        Object.SetActive(false);
        Runtime.Load(PrefKeys.LoadingScreenValue.Value);
    }

    /// <summary>Opens one of the studio's sixteen other games (0 to 15); the panel stays open.</summary>
    public void ADSGamePlayBtn(int index)
    {
        if (index is >= 0 and < 16 && index < gameLinks.Length)
            WebLinks.Open(gameLinks[index]);
    }

    private static void Write(Text? text, string value)
    {
        if (text is not null)
            text.Value = value;
    }
}
