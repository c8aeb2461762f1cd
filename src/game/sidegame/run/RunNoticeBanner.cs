using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;

namespace Rampline.Game.Sidegame.Run;

/// <summary>
/// A kept banner that shows the message of a run that could not start (such as a broken level file) over the
/// screen it went back to, for a few seconds, and then takes it.
/// </summary>
public sealed class RunNoticeBanner : Component
{
    /// <summary>Seconds the message stays, in real time.</summary>
    public const float ShowSeconds = 6f;

    /// <summary>The banner's panel, shown while there is a message.</summary>
    public SceneObject? panel;

    public Text? text;

    private float shownUntil = -1f;

    protected override void OnFrame()
    {
        if (RunNotice.Message is { } message && shownUntil < 0f)
        {
            if (text is not null)
                text.Value = message;
            panel?.SetActive(true);
            shownUntil = Clock.UnscaledTime + ShowSeconds;
        }
        if (shownUntil >= 0f && Clock.UnscaledTime >= shownUntil)
        {
            RunNotice.Take();
            panel?.SetActive(false);
            shownUntil = -1f;
        }
    }
}
