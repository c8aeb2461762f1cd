namespace Rampline.Game.Track.Curves;

/// <summary>A cubic Bezier blend of four values, <see cref="p"/>[0] at t = 0 to <see cref="p"/>[3] at t = 1.</summary>
public sealed class Bezier1D : ICurve1D
{
    /// <summary>The four control values; a given array is kept, not copied.</summary>
    public readonly float[] p;

    public Bezier1D(float p0, float p1, float p2, float p3) => p = [p0, p1, p2, p3];

    public Bezier1D(float[] p) => this.p = p;

    public float GetPt(float t)
    {
        var u = 1f - t;
        return u * u * u * p[0] + 3f * u * u * t * p[1] + 3f * u * t * t * p[2] + t * t * t * p[3];
    }
}
