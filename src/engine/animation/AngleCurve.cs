using Rampline.Engine.Maths;

namespace Rampline.Engine.Animation;

/// <summary>Prepares curves of Euler angles so that they turn the short way between keys.</summary>
internal static class AngleCurve
{
    /// <summary>
    /// Shifts each key by whole turns to lie within 180° of the one before, so 350 → 10 runs through 360.
    /// A tangent that was the straight slope between the written values takes the straight slope of the
    /// shifted ones; other tangents are kept. Returns the curve itself when nothing needs shifting.
    /// </summary>
    public static Curve Unwrap(Curve curve)
    {
        var keys = curve.Keys;
        var values = new float[keys.Count];
        var shifted = false;
        for (var i = 0; i < keys.Count; i++)
        {
            values[i] = i == 0 ? keys[0].Value : values[i - 1] + Mathx.DeltaAngle(keys[i - 1].Value, keys[i].Value);
            shifted |= values[i] != keys[i].Value;
        }
        if (!shifted)
            return curve;
        var result = new Curve { PreWrap = curve.PreWrap, PostWrap = curve.PostWrap };
        for (var i = 0; i < keys.Count; i++)
        {
            var k = keys[i];
            var inTangent = i > 0 ? Restraight(keys[i - 1], k, values[i - 1], values[i], k.InTangent) : k.InTangent;
            var outTangent =
                i + 1 < keys.Count ? Restraight(k, keys[i + 1], values[i], values[i + 1], k.OutTangent) : k.OutTangent;
            result.AddKey(new CurveKey(k.Time, values[i], inTangent, outTangent));
        }
        return result;
    }

    private static float Restraight(CurveKey a, CurveKey b, float va, float vb, float tangent)
    {
        var dt = b.Time - a.Time;
        if (dt <= 0f)
            return tangent;
        var written = (b.Value - a.Value) / dt;
        return Mathx.Approximately(tangent, written) ? (vb - va) / dt : tangent;
    }
}
