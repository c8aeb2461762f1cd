namespace Rampline.Game.Track.Curves;

/// <summary>How far the road's left and right edges are pushed outward, in track units.</summary>
public readonly record struct RacetrackWidening(float Left, float Right)
{
    /// <summary>No widening on either side.</summary>
    public static readonly RacetrackWidening zero = new(0f, 0f);

    public static RacetrackWidening operator +(RacetrackWidening a, RacetrackWidening b) =>
        new(a.Left + b.Left, a.Right + b.Right);

    public static RacetrackWidening operator -(RacetrackWidening a, RacetrackWidening b) =>
        new(a.Left - b.Left, a.Right - b.Right);

    public static RacetrackWidening operator *(RacetrackWidening a, float k) => new(a.Left * k, a.Right * k);

    public static RacetrackWidening operator /(RacetrackWidening a, float k) => new(a.Left / k, a.Right / k);
}
