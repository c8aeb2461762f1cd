using System.Numerics;

namespace Rampline.Game.Track.Curves;

/// <summary>A cubic Bezier curve in space through its four control points <see cref="p"/>.</summary>
public sealed class Bezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
{
    public readonly Vector3[] p = [p0, p1, p2, p3];

    public Vector3 GetPt(float t)
    {
        var u = 1f - t;
        return u * u * u * p[0] + 3f * u * u * t * p[1] + 3f * u * t * t * p[2] + t * t * t * p[3];
    }

    public Vector3 GetDerivative(float t)
    {
        var u = 1f - t;
        return 3f * u * u * (p[1] - p[0]) + 6f * u * t * (p[2] - p[1]) + 3f * t * t * (p[3] - p[2]);
    }

    public Vector3 GetTangent(float t) => Vector3.Normalize(GetDerivative(t));

    /// <summary>
    /// Parameter values about <paramref name="interval"/> apart along the curve: 0 first, then each sample t
    /// (every <paramref name="step"/>) at which the chord length walked so far reaches the next mark, at most
    /// one a sample.
    /// </summary>
    public List<float> BuildDistanceLookup(float step, float interval)
    {
        var ts = new List<float> { 0f };
        var previous = p[0];
        var total = 0f;
        var mark = interval;
        for (var i = 1; i * step < 1f; i++)
        {
            var t = i * step;
            var pt = GetPt(t);
            total += Vector3.Distance(pt, previous);
            previous = pt;
            if (total >= mark)
            {
                ts.Add(t);
                mark += interval;
            }
        }
        return ts;
    }
}
