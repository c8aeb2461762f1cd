using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;

namespace Rampline.Game.Driving.Dashboard;

/// <summary>A line of information that shows for a second and then hides itself.</summary>
public sealed class Dravik_InfoLabel : Component
{
    /// <summary>Seconds a line stays up.</summary>
    public const float ShowSeconds = 1f;

    public static Dravik_InfoLabel? instance;

    /// <summary>A label on its own object, shown and hidden.</summary>
    public Text? text;

    /// <summary>Seconds since the line was shown; it starts expired.</summary>
    public float timer = ShowSeconds;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void ShowInfo(string info)
    {
        if (text is null)
            return;
        text.Value = info;
        timer = 0f;
    }

    protected override void OnFrame()
    {
        if (text is null)
            return;
        var shown = timer < ShowSeconds;
        if (text.Object.ActiveSelf != shown)
            text.Object.SetActive(shown);
        timer += Clock.FrameDelta;
    }
}
