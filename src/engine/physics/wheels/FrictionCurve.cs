namespace Rampline.Engine.Physics.Wheels;

/// <summary>
/// Tyre grip against slip: rises in a straight line to (extremum slip, extremum value), falls to (asymptote slip,
/// asymptote value) and stays there; every value is scaled by the stiffness. Values multiply the wheel's load.
/// </summary>
public readonly record struct FrictionCurve(
    float ExtremumSlip,
    float ExtremumValue,
    float AsymptoteSlip,
    float AsymptoteValue,
    float Stiffness = 1f
)
{
    public static readonly FrictionCurve DefaultForward = new(0.4f, 1f, 0.8f, 0.5f);
    public static readonly FrictionCurve DefaultSideways = new(0.2f, 1f, 0.5f, 0.75f);

    /// <summary>Grip at a slip (its size is what counts), stiffness included.</summary>
    public float Evaluate(float slip)
    {
        var s = MathF.Abs(slip);
        float value;
        if (s <= ExtremumSlip)
            value = ExtremumSlip > 0f ? ExtremumValue * s / ExtremumSlip : ExtremumValue;
        else if (s < AsymptoteSlip)
            value =
                ExtremumValue + (AsymptoteValue - ExtremumValue) * (s - ExtremumSlip) / (AsymptoteSlip - ExtremumSlip);
        else
            value = AsymptoteValue;
        return value * Stiffness;
    }

    /// <summary>The most grip the curve gives, at its extremum, stiffness included.</summary>
    public float Peak => ExtremumValue * Stiffness;
}
