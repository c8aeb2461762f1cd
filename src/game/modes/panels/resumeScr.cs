using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Modes.Panels;

/// <summary>The pause menu's companion: sound and the race panel go while the menu shows, and come back with time when it closes.</summary>
public sealed class resumeScr : Component
{
    /// <summary>The in-race panel "Panel1".</summary>
    public SceneObject? inGamePanel;

    protected override void OnCreate() => inGamePanel ??= SceneObject.Find("Panel1");

    protected override void OnEnable()
    {
        AudioListener.Pause = true;
        inGamePanel?.SetActive(false);
    }

    protected override void OnDisable()
    {
        if ((PrefKeys.Sound with { Default = 1 }).Value == 1)
            AudioListener.Pause = false;
        inGamePanel?.SetActive(true);
        Clock.TimeScale = 1f;
    }
}
