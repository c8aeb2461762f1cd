using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Sidegame.Character;

/// <summary>Turns a shown model slowly about the vertical axis, as on a shop's turntable.</summary>
public sealed class ModelSpin : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 30f;

    protected override void OnFrame()
    {
        var e = Object.Transform.LocalEulerAngles;
        Object.Transform.LocalEulerAngles = e with { Y = Mathx.Repeat(e.Y + speed * Clock.FrameDelta, 360f) };
    }
}
