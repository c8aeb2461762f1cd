using System.Numerics;

namespace Rampline.Engine.Graphics;

public sealed partial class MeshBuilder
{
    private readonly Dictionary<long, int> loftVertices = [];
    private readonly List<(int Seam, long StartKey)> loftSeams = [];

    /// <summary>
    /// Skins a run of cross-sections with quads. Every section needs the same number of points; closed rings
    /// may go either way round, open ones run left to right across their front. Normals are smooth within a
    /// smoothing group and between creases, hard elsewhere.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<LoftSection> sections, LoftOptions? options = null)
    {
        options ??= LoftOptions.Default;
        if (sections.Count < 2)
            throw new ArgumentException("A loft needs at least two sections.", nameof(sections));
        var n = sections[0].Points.Length;
        foreach (var s in sections)
            if (s.Points.Length != n)
                throw new ArgumentException("Every loft section needs the same number of points.", nameof(sections));
        var segments = options.Closed ? n : n - 1;
        if (n < 2 || (options.Closed && n < 3))
            throw new ArgumentException(
                "A loft section needs at least two points, three when closed.",
                nameof(sections)
            );
        if (options.Groups is { } g && g.Length != segments)
            throw new ArgumentException(
                $"Give one smoothing group for each of the {segments} segments.",
                nameof(options)
            );

        var flip = options.Closed && SignedArea(sections[0].Points) > 0f;
        var arc = RingFractions(sections[0].Points, options.Closed);
        var first = VertexCount;
        loftVertices.Clear();
        loftSeams.Clear();
        var along = 0f;
        var band = 0;
        for (var k = 0; k + 1 < sections.Count; k++)
        {
            if (k > 0 && sections[k].Crease)
                band++;
            var next = along + Vector3.Distance(sections[k].Position, sections[k + 1].Position);
            for (var s = 0; s < segments; s++)
            {
                var group = options.Groups?[s] ?? 0;
                var a = LoftVertex(sections, k, s, group, band, arc, along / options.VLength, n);
                var b = LoftVertex(sections, k + 1, s, group, band, arc, next / options.VLength, n);
                var c = LoftVertex(sections, k + 1, s + 1, group, band, arc, next / options.VLength, n);
                var d = LoftVertex(sections, k, s + 1, group, band, arc, along / options.VLength, n);
                if (flip)
                    Quad(a, d, c, b);
                else
                    Quad(a, b, c, d);
            }
            along = next;
        }
        SmoothLoft(first);
        if (options.CapStart)
            Cap(sections[0], forward: false, flip);
        if (options.CapEnd)
            Cap(sections[^1], forward: true, flip);
        return this;
    }

    /// <summary>Sweeps one profile along a path of poses, as a loft of copies of it.</summary>
    public MeshBuilder Extrude(
        Vector2[] profile,
        IReadOnlyList<(Vector3 Position, Quaternion Rotation)> path,
        LoftOptions? options = null
    )
    {
        var sections = new LoftSection[path.Count];
        for (var i = 0; i < path.Count; i++)
            sections[i] = new LoftSection(path[i].Position, path[i].Rotation, profile);
        return Loft(sections, options);
    }

    /// <summary>The vertex of a section's point for one smoothing group and band; the ring's seam keeps its own.</summary>
    private int LoftVertex(
        IReadOnlyList<LoftSection> sections,
        int k,
        int p,
        int group,
        int band,
        float[] arc,
        float v,
        int n
    )
    {
        var key = ((long)k << 40) | ((long)p << 24) | ((long)(group & 0xFFF) << 12) | (long)(band & 0xFFF);
        if (loftVertices.TryGetValue(key, out var index))
            return index;
        index = Vertex(sections[k].PointAt(p % n), Vector3.Zero, new(arc[p], v));
        loftVertices[key] = index;
        if (p == n)
            loftSeams.Add((index, key & ~(0xFFFFL << 24)));
        return index;
    }

    /// <summary>Sums face normals over shared vertices, then joins the two sides of a closed ring's seam.</summary>
    private void SmoothLoft(int first)
    {
        SmoothNormals(first);
        foreach (var (seam, start) in loftSeams)
        {
            if (!loftVertices.TryGetValue(start, out var other))
                continue;
            var sum = Vector3.Normalize(normals[seam] + normals[other]);
            normals[seam] = normals[other] = sum;
        }
    }

    private void Cap(LoftSection section, bool forward, bool flip)
    {
        var n = Vector3.Transform(forward ? Vector3.UnitZ : -Vector3.UnitZ, section.Rotation);
        var centre = Vector3.Zero;
        foreach (var p in section.Points)
            centre += new Vector3(p, 0);
        centre /= section.Points.Length;
        var mid = Vertex(section.Position + Vector3.Transform(centre, section.Rotation), n, new(0.5f, 0.5f));
        var ring = VertexCount;
        for (var i = 0; i < section.Points.Length; i++)
            Vertex(section.PointAt(i), n, new(0.5f, 0.5f));
        var count = section.Points.Length;
        for (var i = 0; i < count; i++)
        {
            int a = ring + i,
                b = ring + (i + 1) % count;
            if (forward != flip)
                Triangle(mid, b, a);
            else
                Triangle(mid, a, b);
        }
    }

    /// <summary>Positive when the points run anticlockwise (x right, y up).</summary>
    private static float SignedArea(Vector2[] points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        return area * 0.5f;
    }

    /// <summary>Each point's share of the ring's length, 0 at the first point and 1 back at it when closed.</summary>
    private static float[] RingFractions(Vector2[] points, bool closed)
    {
        var n = points.Length;
        var result = new float[n + 1];
        var total = 0f;
        for (var i = 1; i <= n; i++)
        {
            if (i == n && !closed)
                break;
            total += Vector2.Distance(points[i - 1], points[i % n]);
            result[i] = total;
        }
        var end = closed ? n : n - 1;
        for (var i = 0; i <= end; i++)
            result[i] = total > 0f ? result[i] / total : 0f;
        return result;
    }
}
