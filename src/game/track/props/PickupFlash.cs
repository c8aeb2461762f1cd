using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;

namespace Rampline.Game.Track.Props;

/// <summary>The coin pick-up flash on the screen: each time it is shown it starts bright and fades out.</summary>
public sealed class PickupFlash : Component
{
    /// <summary>Seconds of the fade.</summary>
    public float fade = 0.45f;

    private CanvasGroup? group;

    protected override void OnCreate() => group = GetComponent<CanvasGroup>();

    protected override void OnEnable()
    {
        if (group is not null)
            group.Alpha = 1f;
    }

    protected override void OnFrame()
    {
        if (group is not null && group.Alpha > 0f)
            group.Alpha = Math.Max(0f, group.Alpha - Clock.UnscaledDeltaTime / fade);
    }
}
