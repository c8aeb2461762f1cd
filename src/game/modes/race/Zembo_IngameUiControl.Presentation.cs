using Rampline.Engine.Scenes;

namespace Rampline.Game.Modes.Race;

public sealed partial class Zembo_IngameUiControl
{
    /// <summary>Seconds "START" stays on screen.</summary>
    public const float StartShowSeconds = 1f;

    /// <summary>The players' dashboards, put away behind the menus.</summary>
    private SceneObject[] dashboards = [];

    /// <summary>Shows or hides the dashboards and the touch controls, as a menu opens or closes over the race.</summary>
    private void DrivingDisplays(bool shown)
    {
        Dravik_Canvas?.SetActive(shown);
        foreach (var dashboard in dashboards)
            if (!dashboard.IsDestroyed)
                dashboard.SetActive(shown);
    }

    /// <summary>"START" clears away a moment after it shows.</summary>
    private void ClearStartLater() =>
        Invoke(
            () =>
            {
                if (geriSayimText is { } text)
                    text.Value = "";
            },
            StartShowSeconds
        );
}
