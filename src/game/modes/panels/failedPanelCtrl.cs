using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Modes.Panels;

/// <summary>The failed panel's music: when the panel shows, the background music "BG_MUSIC" stops and its own sound plays.</summary>
public sealed class failedPanelCtrl : Component
{
    protected override void OnEnable()
    {
        SceneObject.Find("BG_MUSIC")?.GetComponent<AudioSource>()?.Stop();
        GetComponent<AudioSource>()?.Play();
    }
}
