using System.Numerics;

namespace Rampline.Engine.Navigation;

/// <summary>A solid thing standing on the surface: its outline seen from above (convex, in order) and its height range.</summary>
public readonly record struct NavObstacle(Vector2[] Outline, float Bottom, float Top)
{
    /// <summary>The outline and height range of a box given by its eight world corners.</summary>
    public static NavObstacle FromCorners(ReadOnlySpan<Vector3> corners)
    {
        var flat = new Vector2[corners.Length];
        float bottom = float.MaxValue,
            top = float.MinValue;
        for (var i = 0; i < corners.Length; i++)
        {
            flat[i] = new Vector2(corners[i].X, corners[i].Z);
            bottom = MathF.Min(bottom, corners[i].Y);
            top = MathF.Max(top, corners[i].Y);
        }
        return new NavObstacle(Hull(flat), bottom, top);
    }

    /// <summary>The convex hull of points on the plane, anticlockwise (monotone chain).</summary>
    private static Vector2[] Hull(Vector2[] points)
    {
        Array.Sort(points, (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new Vector2[points.Length * 2];
        var k = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            var start = k;
            for (var j = 0; j < points.Length; j++)
            {
                var p = points[pass == 0 ? j : points.Length - 1 - j];
                while (k >= start + 2 && Cross(hull[k - 2], hull[k - 1], p) <= 0f)
                    k--;
                hull[k++] = p;
            }
            k--;
        }
        return hull[..Math.Max(k, 1)];
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) =>
        (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
