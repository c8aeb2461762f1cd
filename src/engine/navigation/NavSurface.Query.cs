using System.Numerics;

namespace Rampline.Engine.Navigation;

public sealed partial class NavSurface
{
    /// <summary>Metres a point may float above the surface, or sink below it, and still stand on it.</summary>
    public const float MaxAbove = 4f,
        MaxBelow = 1.5f;

    private float cell = 1f;
    private Vector2 gridMin;
    private int columns,
        rows;

    /// <summary>For each cell, where its polygons start in <see cref="cellItems"/>; one more entry than cells.</summary>
    private int[] cellStart = [0];
    private int[] cellItems = [];

    /// <summary>
    /// The polygon under (or just over) <paramref name="point"/> and the point on it straight below, when there is
    /// one within <see cref="MaxAbove"/> / <see cref="MaxBelow"/>; the nearest in height when surfaces stack.
    /// </summary>
    public bool TryFind(Vector3 point, out int polygon, out Vector3 onSurface)
    {
        polygon = -1;
        onSurface = point;
        if (PolygonCount == 0 || !CellOf(point.X, point.Z, out var cx, out var cz))
            return false;
        var c = cz * columns + cx;
        var best = float.MaxValue;
        for (var i = cellStart[c]; i < cellStart[c + 1]; i++)
        {
            var p = cellItems[i];
            if (!HeightOn(p, point.X, point.Z, out var y))
                continue;
            var above = point.Y - y;
            if (above > MaxAbove || above < -MaxBelow || MathF.Abs(above) >= best)
                continue;
            best = MathF.Abs(above);
            polygon = p;
            onSurface = new Vector3(point.X, y, point.Z);
        }
        return polygon >= 0;
    }

    /// <summary>
    /// The nearest point of the surface to <paramref name="point"/> within <paramref name="reach"/> metres across
    /// the ground plane (and the usual height band); the point itself when it stands on the surface.
    /// </summary>
    public bool TryNearest(Vector3 point, float reach, out int polygon, out Vector3 onSurface)
    {
        if (TryFind(point, out polygon, out onSurface))
            return true;
        polygon = -1;
        onSurface = point;
        if (PolygonCount == 0)
            return false;
        var best = reach * reach;
        var x0 = (int)MathF.Floor((point.X - reach - gridMin.X) / cell);
        var x1 = (int)MathF.Floor((point.X + reach - gridMin.X) / cell);
        var z0 = (int)MathF.Floor((point.Z - reach - gridMin.Y) / cell);
        var z1 = (int)MathF.Floor((point.Z + reach - gridMin.Y) / cell);
        for (var cz = Math.Max(z0, 0); cz <= Math.Min(z1, rows - 1); cz++)
        for (var cx = Math.Max(x0, 0); cx <= Math.Min(x1, columns - 1); cx++)
        {
            var c = cz * columns + cx;
            for (var i = cellStart[c]; i < cellStart[c + 1]; i++)
            {
                var p = cellItems[i];
                var q = ClosestOn(p, point);
                var above = point.Y - q.Y;
                if (above > MaxAbove || above < -MaxBelow)
                    continue;
                var d = (q.X - point.X) * (q.X - point.X) + (q.Z - point.Z) * (q.Z - point.Z);
                if (d >= best)
                    continue;
                best = d;
                polygon = p;
                onSurface = q;
            }
        }
        return polygon >= 0;
    }

    /// <summary>The surface's height under (x, z) when that lies inside polygon <paramref name="p"/> seen from above.</summary>
    internal bool HeightOn(int p, float x, float z, out float y)
    {
        var a = vertices[corners[p * 3]];
        var b = vertices[corners[p * 3 + 1]];
        var c = vertices[corners[p * 3 + 2]];
        y = 0f;
        var d = (b.Z - c.Z) * (a.X - c.X) + (c.X - b.X) * (a.Z - c.Z);
        if (MathF.Abs(d) < 1e-9f)
            return false;
        var u = ((b.Z - c.Z) * (x - c.X) + (c.X - b.X) * (z - c.Z)) / d;
        var v = ((c.Z - a.Z) * (x - c.X) + (a.X - c.X) * (z - c.Z)) / d;
        var w = 1f - u - v;
        const float slack = -1e-4f;
        if (u < slack || v < slack || w < slack)
            return false;
        y = u * a.Y + v * b.Y + w * c.Y;
        return true;
    }

    /// <summary>The point of polygon <paramref name="p"/> nearest <paramref name="point"/> across the ground plane, on it.</summary>
    internal Vector3 ClosestOn(int p, Vector3 point)
    {
        if (HeightOn(p, point.X, point.Z, out var y))
            return new Vector3(point.X, y, point.Z);
        var best = Vector3.Zero;
        var bestD = float.MaxValue;
        for (var k = 0; k < 3; k++)
        {
            var a = vertices[corners[p * 3 + k]];
            var b = vertices[corners[p * 3 + (k + 1) % 3]];
            var q = NavGeometry.ClosestOnSegmentFlat(a, b, point);
            var d = NavGeometry.FlatDistanceSquared(q, point);
            if (d < bestD)
                (best, bestD) = (q, d);
        }
        return best;
    }

    private bool CellOf(float x, float z, out int cx, out int cz)
    {
        cx = (int)MathF.Floor((x - gridMin.X) / cell);
        cz = (int)MathF.Floor((z - gridMin.Y) / cell);
        return cx >= 0 && cz >= 0 && cx < columns && cz < rows;
    }

    /// <summary>Lists every polygon in each grid cell its flat bounds touch.</summary>
    private void BuildGrid()
    {
        if (PolygonCount == 0)
            return;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in vertices)
        {
            min = Vector2.Min(min, new Vector2(v.X, v.Z));
            max = Vector2.Max(max, new Vector2(v.X, v.Z));
        }
        var size = max - min;
        // About four polygons to a cell, and never more than a million cells however wide the ground.
        var area = MathF.Max(size.X * size.Y, 1f);
        cell = MathF.Max(MathF.Max(MathF.Sqrt(area / PolygonCount * 4f), MathF.Sqrt(area / 1_000_000f)), 2f);
        gridMin = min - new Vector2(cell * 0.5f);
        columns = (int)(size.X / cell) + 2;
        rows = (int)(size.Y / cell) + 2;
        var counts = new int[columns * rows + 1];
        ForEachCell((c, _) => counts[c]++);
        cellStart = new int[counts.Length];
        for (var i = 1; i < counts.Length; i++)
            cellStart[i] = cellStart[i - 1] + counts[i - 1];
        cellItems = new int[cellStart[^1]];
        var fill = new int[counts.Length];
        ForEachCell((c, p) => cellItems[cellStart[c] + fill[c]++] = p);
    }

    private void ForEachCell(Action<int, int> visit)
    {
        for (var p = 0; p < PolygonCount; p++)
        {
            var a = vertices[corners[p * 3]];
            var b = vertices[corners[p * 3 + 1]];
            var c = vertices[corners[p * 3 + 2]];
            var x0 = (int)MathF.Floor((MathF.Min(a.X, MathF.Min(b.X, c.X)) - gridMin.X) / cell);
            var x1 = (int)MathF.Floor((MathF.Max(a.X, MathF.Max(b.X, c.X)) - gridMin.X) / cell);
            var z0 = (int)MathF.Floor((MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) - gridMin.Y) / cell);
            var z1 = (int)MathF.Floor((MathF.Max(a.Z, MathF.Max(b.Z, c.Z)) - gridMin.Y) / cell);
            for (var cz = Math.Max(z0, 0); cz <= Math.Min(z1, rows - 1); cz++)
            for (var cx = Math.Max(x0, 0); cx <= Math.Min(x1, columns - 1); cx++)
                visit(cz * columns + cx, p);
        }
    }
}
