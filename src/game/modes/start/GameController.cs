using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;

namespace Rampline.Game.Modes.Start;

/// <summary>Hides the two-player panel "2p" unless two players are racing.</summary>
public sealed class GameController : Component
{
    /// <summary>The two-player panel "2p".</summary>
    public SceneObject? two_pPanel;

    protected override void OnEnable()
    {
        two_pPanel ??= SceneObject.Find("2p");
        if (PrefKeys.Multi.Value != 1)
            two_pPanel?.SetActive(false);
    }
}
