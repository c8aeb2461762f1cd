using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;

namespace Rampline.Game.Modes.Start;

/// <summary>The blinking start text: it glows from grey to red and swells, twice a second, for a while after the start.</summary>
public sealed class startPointCtrl : Component
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    private static readonly Color Red = new(1f, 0f, 0f);

    /// <summary>The object whose text blinks.</summary>
    public SceneObject? levelText;

    /// <summary>Frame-times the blinking lasts.</summary>
    public float time_ = 500f;

    /// <summary>The text's scale when the blinking began.</summary>
    public float startScale_x,
        startScale_y,
        startScale_z;

    /// <summary>The blinking has ended.</summary>
    public bool isOver;

    private Text? text;

    protected override void OnStart()
    {
        if (levelText is not null)
        {
            var scale = levelText.Transform.LocalScale;
            (startScale_x, startScale_y, startScale_z) = (scale.X, scale.Y, scale.Z);
            text = levelText.GetComponentInChildren<Text>();
        }
        Invoke(() => isOver = true, time_ * Clock.FrameDelta);
    }

    protected override void OnFrame()
    {
        if (isOver || levelText is null || levelText.IsDestroyed)
            return;
        var p = Mathx.PingPong(Clock.Time, 0.5f);
        if (text is not null)
            text.Color = Color.Lerp(Grey, Red, p);
        levelText.Transform.LocalScale = new Vector3(startScale_x + 0.5f * p, startScale_y + 0.5f * p, startScale_z);
    }
}
