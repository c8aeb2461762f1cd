using Rampline.Engine.Maths;

namespace Rampline.Engine.Input;

/// <summary>
/// A named axis from −1 to 1 driven by keys. It moves towards the keys' target at <see cref="Sensitivity"/> per
/// second, falls back to 0 at <see cref="Gravity"/> per second when no key is held, and snaps through 0 on reversal.
/// </summary>
public sealed class Axis(string name, Key[] negative, Key[] positive)
{
    public string Name { get; } = name;
    public Key[] Negative { get; } = negative;
    public Key[] Positive { get; } = positive;
    public float Sensitivity { get; init; } = 3f;
    public float Gravity { get; init; } = 3f;
    public bool Snap { get; init; } = true;

    /// <summary>
    /// When above zero, a released axis falls back as e^(−rate·t) rather than at <see cref="Gravity"/>, so the
    /// last value it shows before reading 0 is next to nothing (a steering axis whose last value is kept).
    /// </summary>
    public float ReleaseRate { get; init; }

    /// <summary>Below this the smoothed value reads as exactly 0.</summary>
    public float DeadZone { get; init; } = 0.001f;

    public float Value { get; private set; }
    public float Raw { get; private set; }

    internal void Update(InputState state, float dt)
    {
        var target = 0f;
        if (Any(state, Positive))
            target += 1f;
        if (Any(state, Negative))
            target -= 1f;
        Raw = target;
        if (target == 0f)
            Value =
                ReleaseRate > 0f ? Value * MathF.Exp(-ReleaseRate * dt) : Mathx.MoveTowards(Value, 0f, Gravity * dt);
        else
        {
            if (Snap && MathF.Sign(target) != MathF.Sign(Value) && Value != 0f)
                Value = 0f;
            Value = Mathx.MoveTowards(Value, target, Sensitivity * dt);
        }
        if (MathF.Abs(Value) < DeadZone)
            Value = 0f;
    }

    internal void Clear() => Value = Raw = 0f;

    private static bool Any(InputState state, Key[] keys)
    {
        foreach (var k in keys)
            if (state.IsDown(k))
                return true;
        return false;
    }
}
