using Rampline.Content.Screens.Race.Controls;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Modes.Start;

namespace Rampline.Content.Scenes.Race;

public static partial class RaceSceneKit
{
    /// <summary>
    /// The special modes' first-run controls panel, opened by the start button of the mode's first panel: the
    /// first time a player starts one of these modes, the game holds still on the keys (or the touch controls)
    /// until the panel's own start; later the panel closes at once.
    /// </summary>
    public static void ControlsOnStart(SceneObject? startButton)
    {
        if (startButton?.GetComponent<Button>() is not { } button)
            throw new InvalidOperationException("A special mode's first panel has no start button.");
        var start = startButton.AddComponent<startAdsCtrl>();
        start.infoGm = ControlsPanel.Build().Build();
        button.OnClick.AddListener(start.callAdsFonk);
    }
}
