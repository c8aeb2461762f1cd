using System.Numerics;

namespace Rampline.Content.Cars.Model;

internal sealed partial class BodyShape
{
    /// <summary>A point on the shell's side at height y, on the facets between the stations, with its outward normal.</summary>
    public Vector3 Side(float z, float y, bool left, out Vector3 normal)
    {
        var p = SideRaw(z, y);
        var dz = SideRaw(z + 0.01f, y) - SideRaw(z - 0.01f, y);
        var dy = SideRaw(z, y + 0.01f) - SideRaw(z, y - 0.01f);
        normal = Outward(Vector3.Cross(dz, dy), Vector3.UnitX);
        return Mirror(p, ref normal, left);
    }

    /// <summary>A point on the shell's top at sideways position x (either sign), with its outward normal.</summary>
    public Vector3 Top(float z, float x, out Vector3 normal)
    {
        var ax = MathF.Abs(x);
        var p = TopRaw(z, ax);
        var dz = TopRaw(z + 0.01f, ax) - TopRaw(z - 0.01f, ax);
        var dx = TopRaw(z, ax + 0.01f) - TopRaw(z, MathF.Max(0f, ax - 0.01f));
        normal = Outward(Vector3.Cross(dz, dx), Vector3.UnitY);
        return Mirror(p, ref normal, x < 0f);
    }

    /// <summary>The shell's extent at z: half-width at the widest, and the heights of its lower edge and top.</summary>
    public (float HalfWidth, float Bottom, float Top) Extent(float z)
    {
        var (k, t) = Band(z);
        float w = 0f,
            top = 0f;
        var a = Rings[k];
        var b = Rings[k + 1];
        for (var i = 0; i < Half; i++)
        {
            var q = Vector2.Lerp(a[i], b[i], t);
            w = MathF.Max(w, q.X);
            top = MathF.Max(top, q.Y);
        }
        return (w, Vector2.Lerp(a[2], b[2], t).Y, top);
    }

    /// <summary>The station band holding z and how far along it z lies.</summary>
    public (int K, float T) Band(float z)
    {
        var s = Stations;
        z = Math.Clamp(z, s[0], s[^1]);
        var k = Array.BinarySearch(s, z);
        if (k < 0)
            k = ~k - 1;
        k = Math.Clamp(k, 0, s.Length - 2);
        return (k, (z - s[k]) / (s[k + 1] - s[k]));
    }

    private Vector3 SideRaw(float z, float y) => Raw(z, y, 1, 6, byY: true);

    private Vector3 TopRaw(float z, float x) => Raw(z, x, 5, 10, byY: false);

    /// <summary>The point on the facets at z where the run of ring points passes the given height or sideways place.</summary>
    private Vector3 Raw(float z, float value, int from, int to, bool byY)
    {
        var (k, t) = Band(z);
        var q = Vector2.Lerp(Along(Rings[k], from, to, value, byY), Along(Rings[k + 1], from, to, value, byY), t);
        return new(q.X, q.Y, z);
    }

    /// <summary>
    /// Walks the half ring from point <paramref name="from"/> to <paramref name="to"/> and returns where it passes the
    /// given height (or sideways position), clamped to the run's ends.
    /// </summary>
    private static Vector2 Along(Vector2[] ring, int from, int to, float value, bool byY)
    {
        float Key(Vector2 v) => byY ? v.Y : v.X;
        var first = Key(ring[from]);
        var last = Key(ring[to]);
        var rising = last >= first;
        if (rising ? value <= first : value >= first)
            return ring[from];
        for (var i = from; i < to; i++)
        {
            float a = Key(ring[i]),
                b = Key(ring[i + 1]);
            if (rising ? value <= b : value >= b)
                return a == b ? ring[i] : Vector2.Lerp(ring[i], ring[i + 1], (value - a) / (b - a));
        }
        return ring[to];
    }

    private static Vector3 Outward(Vector3 n, Vector3 hint)
    {
        if (n.LengthSquared() < 1e-12f)
            return hint;
        n = Vector3.Normalize(n);
        return Vector3.Dot(n, hint) < 0f ? -n : n;
    }

    private static Vector3 Mirror(Vector3 p, ref Vector3 normal, bool left)
    {
        if (!left)
            return p;
        normal = normal with { X = -normal.X };
        return p with { X = -p.X };
    }
}
