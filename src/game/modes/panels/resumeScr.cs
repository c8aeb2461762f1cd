using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Modes.Panels;

/// <summary>
/// The pause menu's companion: while the menu shows, the listener is paused and the in-race buttons "Panel1" hide;
/// when it hides they come back, the listener with them when sound is on, and time runs again.
/// </summary>
public sealed class resumeScr : Component
{
    /// <summary>The in-race buttons, "Panel1".</summary>
    public SceneObject? inGamePanel;

    protected override void OnCreate() => inGamePanel = SceneObject.Find("Panel1");

    protected override void OnEnable()
    {
        AudioListener.Pause = true;
        inGamePanel?.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (PrefKeys.Sound.Value == 1)
            AudioListener.Pause = false;
        inGamePanel?.SetActive(true);
        Clock.TimeScale = 1f;
    }
}
