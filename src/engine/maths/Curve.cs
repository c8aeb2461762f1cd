/*
 * Maps a time to a value by blending the two keys around it, shaped by their slopes. Evaluate
 * first folds a time outside the keys by the wrap mode of that side, then scans for its segment.
 * The scan needs the keys ordered by time, which the constructor ensures by sorting and AddKey by
 * inserting in place.
 */
namespace Rampline.Engine.Maths;

/// <summary>One key of a <see cref="Curve"/>: a time, a value and the slopes on either side.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>How a curve reads outside its first and last key.</summary>
public enum CurveWrap
{
    Clamp,
    Loop,
    PingPong,
}

/// <summary>A piecewise cubic Hermite curve, evaluated like an animation curve.</summary>
public sealed class Curve
{
    private readonly List<CurveKey> keys = [];

    public Curve() { }

    public Curve(params CurveKey[] keys)
    {
        this.keys.AddRange(keys);
        this.keys.Sort((a, b) => a.Time.CompareTo(b.Time));
    }

    public CurveWrap PreWrap { get; set; } = CurveWrap.Clamp;
    public CurveWrap PostWrap { get; set; } = CurveWrap.Clamp;
    public IReadOnlyList<CurveKey> Keys => keys;
    public int Length => keys.Count;

    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        // Both keys carry the slope of the chord, which reduces the cubic to a straight line;
        // equal times get slope 0 rather than a division by zero.
        var slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new Curve(new CurveKey(t0, v0, 0, slope), new CurveKey(t1, v1, slope, 0));
    }

    public static Curve Constant(float t0, float t1, float v) => new(new CurveKey(t0, v), new CurveKey(t1, v));

    /// <summary>A smooth ease from v0 at t0 to v1 at t1, flat at both ends.</summary>
    public static Curve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new CurveKey(t0, v0), new CurveKey(t1, v1));

    public void AddKey(CurveKey key)
    {
        // Inserts before the first later key, so a key whose time is already present lands after
        // the existing ones.
        var i = keys.FindIndex(k => k.Time > key.Time);
        keys.Insert(i < 0 ? keys.Count : i, key);
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
            return 0f;
        if (keys.Count == 1)
            return keys[0].Value;
        var first = keys[0].Time;
        var last = keys[^1].Time;
        var span = last - first;
        if (time < first)
            time = Wrap(time, first, span, PreWrap);
        else if (time > last)
            time = Wrap(time, first, span, PostWrap);
        if (time <= first)
            return keys[0].Value;
        if (time >= last)
            return keys[^1].Value;
        // Here time lies strictly between first and last, so the scan stops before running off the
        // list.
        var hi = 1;
        while (keys[hi].Time < time)
            hi++;
        var a = keys[hi - 1];
        var b = keys[hi];
        var dt = b.Time - a.Time;
        if (dt <= 0f)
            return b.Value;
        var t = (time - a.Time) / dt;
        var t2 = t * t;
        var t3 = t2 * t;
        // Slopes are per unit of time while t runs 0..1, hence the factor dt. Between values 0 and
        // 1 with flat tangents, t = 0.25 gives 3/16 − 2/64 = 0.15625.
        return (2 * t3 - 3 * t2 + 1) * a.Value
            + (t3 - 2 * t2 + t) * a.OutTangent * dt
            + (-2 * t3 + 3 * t2) * b.Value
            + (t3 - t2) * b.InTangent * dt;
    }

    /// <summary>
    /// With keys from 0 to 2, time 3.5 becomes 1.5 under Loop and 0.5 under PingPong. A zero span
    /// returns first, which avoids dividing by zero in Repeat.
    /// </summary>
    private static float Wrap(float time, float first, float span, CurveWrap wrap) =>
        span <= 0f
            ? first
            : wrap switch
            {
                CurveWrap.Loop => first + Mathx.Repeat(time - first, span),
                CurveWrap.PingPong => first + Mathx.PingPong(time - first, span),
                _ => time,
            };
}
