/*
 * Builds real scene objects, a badge that starts inactive with a text as its child, and hands the
 * same two out through the interface's members, so a test can read from Badge and Label whatever
 * the air handling changed.
 */
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Driving.Air.Hooks;

namespace Rampline.Tests.Game.Driving.Air;

/// <summary>The in-race interface's air pop-up, as a hidden badge with a text.</summary>
internal sealed class FakeAirBadge : IAirBadge
{
    public FakeAirBadge()
    {
        Badge = new SceneObject("airTimeBase");
        Badge.AddComponent<UiRect>();
        Badge.SetActive(false);
        Label = new SceneObject("airTimeText", Badge.Transform).AddComponent<Text>();
    }

    public bool multi { get; set; }

    public bool isCalculateTime { get; set; }

    public SceneObject Badge { get; }

    public Text Label { get; }

    public SceneObject? airTımeBaseImage => Badge;

    public Text? airTimeText => Label;
}
