using System.Numerics;
using Rampline.Game.Track;

namespace Rampline.Playtest.Driving;

/// <summary>A track's centre line in world space, one point about every two metres, for following it.</summary>
internal sealed class CentreLine
{
    private const float Spacing = 2f;
    private readonly Vector3[] points;
    private int near;

    private readonly bool closed;

    private CentreLine(Vector3[] points, bool closed)
    {
        this.points = points;
        this.closed = closed;
    }

    public static CentreLine? Of(Racetrack track)
    {
        var segments = track.Segments;
        if (segments.Count < 2)
            return null;
        var world = track.Transform.WorldMatrix;
        var list = new List<Vector3>();
        var walked = float.MaxValue;
        foreach (var s in segments)
        {
            walked += s.Length;
            if (walked < Spacing)
                continue;
            walked = 0f;
            list.Add(Vector3.Transform(s.Position, world));
        }
        return new CentreLine([.. list], track.MeshOverrun == Game.Track.Curves.RacetrackMeshOverrunOption.Loop);
    }

    /// <summary>The index of the point nearest <paramref name="at"/>, looked for near the last answer first.</summary>
    public int Nearest(Vector3 at)
    {
        var best = near;
        var bestDistance = Vector3.DistanceSquared(points[near], at);
        // A window round the last answer keeps this cheap; when the car has moved far, search everything.
        var window = bestDistance > 900f ? points.Length : 80;
        for (var k = -window; k <= window; k++)
        {
            var i = Wrap(near + k);
            var d = Vector3.DistanceSquared(points[i], at);
            if (d < bestDistance)
                (best, bestDistance) = (i, d);
        }
        near = best;
        return best;
    }

    /// <summary>The point <paramref name="metres"/> on from point <paramref name="index"/>.</summary>
    public Vector3 Ahead(int index, float metres) => points[Wrap(index + (int)(metres / Spacing))];

    /// <summary>How far the line turns, in radians, over the stretch from <paramref name="from"/> to <paramref name="to"/> metres ahead.</summary>
    public float TurnBetween(int index, float from, float to)
    {
        var a = Ahead(index, from);
        var b = Ahead(index, (from + to) / 2f);
        var c = Ahead(index, to);
        var first = new Vector2(b.X - a.X, b.Z - a.Z);
        var second = new Vector2(c.X - b.X, c.Z - b.Z);
        if (first.LengthSquared() < 1e-4f || second.LengthSquared() < 1e-4f)
            return 0f;
        var cos = Vector2.Dot(Vector2.Normalize(first), Vector2.Normalize(second));
        return MathF.Acos(Math.Clamp(cos, -1f, 1f));
    }

    private int Wrap(int i) =>
        closed ? ((i % points.Length) + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1);
}
