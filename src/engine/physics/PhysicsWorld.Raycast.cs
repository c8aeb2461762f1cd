using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Rampline.Engine.Physics.Queries;
using Rampline.Engine.Physics.Simulation;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>How far a missed ray is moved sideways for its second try, in metres: rays can slip through the
    /// shared edge of two triangles.</summary>
    public const float SeamRetryOffset = 0.008f;

    private readonly QueryFilter filter = new();
    private readonly QueryFilter wheelFilter = new();
    private readonly List<IDynamicTreeProxy> rayCandidates = [];
    private readonly Stack<int> rayStack = new();

    /// <summary>Metres past a ray's length that a box may begin and still be searched.</summary>
    private const float RayReachSpare = 0.01f;
    private readonly Comparison<RaycastHit> byDistance = (a, b) => a.Distance.CompareTo(b.Distance);

    /// <summary>Set false to measure the seam leaks the sideways retry closes.</summary>
    internal bool RetrySeams { get; set; } = true;

    /// <summary>The first collider along a ray. Mesh triangles are seen from their front only.</summary>
    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers,
        QueryTriggers triggers = QueryTriggers.Ignore
    ) => RaycastFiltered(origin, direction, maxDistance, filter.Set(layerMask, triggers), out hit);

    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers,
        QueryTriggers triggers = QueryTriggers.Ignore
    ) => Raycast(origin, direction, out _, maxDistance, layerMask, triggers);

    /// <summary>Every collider along a ray, nearest first, into <paramref name="results"/> (cleared first).</summary>
    public int RaycastAll(
        Vector3 origin,
        Vector3 direction,
        List<RaycastHit> results,
        float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers,
        QueryTriggers triggers = QueryTriggers.Ignore
    )
    {
        results.Clear();
        if (!Along(origin, ref direction, maxDistance, layerMask, triggers, out var o, out var d))
            return 0;
        foreach (var proxy in rayCandidates)
        {
            if (proxy is not Shape shape || !filter.Accepts(proxy))
                continue;
            if (shape.RayCast(in o, in d, out var normal, out var lambda) && lambda <= maxDistance)
                results.Add(MakeHit(proxy, origin, direction, lambda, normal.V()));
        }
        results.Sort(byDistance);
        return results.Count;
    }

    /// <summary>
    /// The distance to the nearest collider along a ray that is not under <paramref name="skipRoot"/> (a car's own
    /// parts, say): what the first such hit of <see cref="RaycastAll"/> says, without making the hits.
    /// </summary>
    public bool RaycastNearest(
        Vector3 origin,
        Vector3 direction,
        Transform skipRoot,
        out float distance,
        float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMatrix.AllLayers,
        QueryTriggers triggers = QueryTriggers.Ignore
    )
    {
        distance = 0f;
        if (!Along(origin, ref direction, maxDistance, layerMask, triggers, out var o, out var d))
            return false;
        var found = false;
        foreach (var proxy in rayCandidates)
        {
            if (proxy is not Shape shape || !filter.Accepts(proxy))
                continue;
            if (!shape.RayCast(in o, in d, out _, out var lambda) || !(lambda <= maxDistance))
                continue;
            if (found && lambda >= distance)
                continue;
            if (ColliderShape.OwnerOf(proxy)!.Transform.Root == skipRoot)
                continue;
            distance = lambda;
            found = true;
        }
        return found;
    }

    /// <summary>
    /// Readies a search for every hit: the direction made a unit (false when it has none), the world brought up to
    /// date, the filter set and the candidates along the ray gathered, with the ray in the library's vectors.
    /// </summary>
    private bool Along(
        Vector3 origin,
        ref Vector3 direction,
        float maxDistance,
        int layerMask,
        QueryTriggers triggers,
        out JVector o,
        out JVector d
    )
    {
        o = origin.J();
        d = default;
        if (!Normalise(ref direction))
            return false;
        Flush();
        filter.Set(layerMask, triggers);
        d = direction.J();
        RayCandidates(o, d, maxDistance);
        return true;
    }

    /// <summary>
    /// The tree's boxes along a ray, walked in the library's own order (so hits of equal distance keep theirs), but
    /// only as far as the ray reaches: a box that the ray enters past its length, with a centimetre to spare, holds
    /// nothing it could hit.
    /// </summary>
    private void RayCandidates(in JVector o, in JVector d, float maxDistance)
    {
        rayCandidates.Clear();
        var tree = world.DynamicTree;
        if (tree.Root < 0)
            return;
        var nodes = tree.Nodes;
        var reach = maxDistance + RayReachSpare;
        rayStack.Clear();
        rayStack.Push(tree.Root);
        while (rayStack.Count > 0)
        {
            ref readonly var node = ref nodes[rayStack.Pop()];
            if (node.Proxy is { } proxy)
            {
                if (proxy.WorldBoundingBox.RayIntersect(in o, in d, out var enter) && enter <= reach)
                    rayCandidates.Add(proxy);
                continue;
            }
            if (nodes[node.Left].ExpandedBox.RayIntersect(in o, in d, out var left) && left <= reach)
                rayStack.Push(node.Left);
            if (nodes[node.Right].ExpandedBox.RayIntersect(in o, in d, out var right) && right <= reach)
                rayStack.Push(node.Right);
        }
    }

    internal bool RaycastFiltered(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        QueryFilter f,
        out RaycastHit hit
    )
    {
        hit = default;
        if (!Normalise(ref direction))
            return false;
        Flush();
        if (Cast(origin, origin, direction, maxDistance, f, out hit))
            return true;
        return RetrySeams
            && Cast(origin + Sideways(direction) * SeamRetryOffset, origin, direction, maxDistance, f, out hit);
    }

    /// <summary>Casts from <paramref name="from"/> and reports the hit on the line from <paramref name="origin"/>.</summary>
    private bool Cast(
        Vector3 from,
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        QueryFilter f,
        out RaycastHit hit
    )
    {
        var limit = float.IsPositiveInfinity(maxDistance) ? float.MaxValue : maxDistance;
        if (
            !world.DynamicTree.RayCast(from.J(), direction.J(), limit, f.Ray, null, out var proxy, out var n, out var l)
        )
        {
            hit = default;
            return false;
        }
        hit = MakeHit(proxy!, origin, direction, l, n.V());
        return true;
    }

    private RaycastHit MakeHit(
        IDynamicTreeProxy proxy,
        Vector3 origin,
        Vector3 direction,
        float distance,
        Vector3 normal
    )
    {
        var hit = new RaycastHit
        {
            Point = origin + direction * distance,
            Normal = Vectors3Normalised(normal),
            Distance = distance,
            Collider = ColliderShape.OwnerOf(proxy)!,
            TriangleIndex = -1,
        };
        if (proxy is MeshTriangle t)
            TriangleDetails(t, ref hit);
        return hit;
    }

    private static void TriangleDetails(MeshTriangle t, ref RaycastHit hit)
    {
        var mesh = t.Welded.ColliderOf(t.Index);
        var local = t.Welded.LocalIndexOf(t.Index);
        hit.TriangleIndex = local;
        t.GetWorldVertices(out var ja, out var jb, out var jc);
        hit.Barycentric = Barycentric(hit.Point, ja.V(), jb.V(), jc.V());
        if (mesh.Uvs is { } uv)
        {
            var tris = mesh.Triangles;
            hit.TextureCoord =
                uv[tris[local * 3]] * hit.Barycentric.X
                + uv[tris[local * 3 + 1]] * hit.Barycentric.Y
                + uv[tris[local * 3 + 2]] * hit.Barycentric.Z;
        }
    }

    private static Vector3 Barycentric(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 v0 = b - a,
            v1 = c - a,
            v2 = p - a;
        float d00 = Vector3.Dot(v0, v0),
            d01 = Vector3.Dot(v0, v1),
            d11 = Vector3.Dot(v1, v1);
        float d20 = Vector3.Dot(v2, v0),
            d21 = Vector3.Dot(v2, v1);
        var den = d00 * d11 - d01 * d01;
        if (MathF.Abs(den) < 1e-20f)
            return new Vector3(1f, 0f, 0f);
        var v = (d11 * d20 - d01 * d21) / den;
        var w = (d00 * d21 - d01 * d20) / den;
        return new Vector3(1f - v - w, v, w);
    }

    private static bool Normalise(ref Vector3 direction)
    {
        var len = direction.Length();
        if (!(len > 1e-12f) || float.IsInfinity(len))
            return false;
        direction /= len;
        return true;
    }

    private static Vector3 Vectors3Normalised(Vector3 v)
    {
        var len = v.Length();
        return len > 1e-12f ? v / len : v;
    }

    /// <summary>
    /// A unit vector square to a unit direction, slanted between the two square axes so that a ray that ran
    /// along a grid line of axis-aligned triangles does not run along another after the move.
    /// </summary>
    private static Vector3 Sideways(Vector3 d)
    {
        var a = Vector3.Normalize(Vector3.Cross(d, MathF.Abs(d.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var b = Vector3.Cross(d, a);
        return Vector3.Normalize(a * 0.8f + b * 0.6f);
    }

    /// <summary>A wheel's ground probe: solid colliders on the mask, never its own body's.</summary>
    internal bool WheelRay(
        Vector3 origin,
        Vector3 direction,
        float reach,
        int mask,
        BodyState body,
        out RaycastHit hit
    ) => RaycastFiltered(origin, direction, reach, wheelFilter.Set(mask, QueryTriggers.Ignore, body), out hit);
}
