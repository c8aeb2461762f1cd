namespace Rampline.Game.Track.Curves;

/// <summary>A straight blend from <see cref="p0"/> at t = 0 to <see cref="p1"/> at t = 1.</summary>
public sealed class Linear1D(float p0, float p1) : ICurve1D
{
    public readonly float p0 = p0;
    public readonly float p1 = p1;

    public float GetPt(float t) => (1f - t) * p0 + t * p1;
}
