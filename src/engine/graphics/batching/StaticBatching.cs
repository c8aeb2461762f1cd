using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Graphics;

/// <summary>
/// Merges static renderers that share a material, layer, shadow flags and colour into one mesh per area, so a
/// forest is a few big draws instead of hundreds. Thinned props go into four buckets, each kept to a shorter
/// share of the draw distance, so batches still thin out with distance. A batched renderer no longer moves.
/// </summary>
public static class StaticBatching
{
    /// <summary>Metres on a side of the square areas batches are cut into, so culling still has pieces to drop.</summary>
    public static float CellSize { get; set; } = 80f;

    /// <summary>Most vertices in one batch before another is begun.</summary>
    public const int MaxVertices = 60000;

    private static readonly float[] ThinBuckets = [1f, 0.85f, 0.7f, 0.55f];
    private static readonly MeshBuilder Builder = new();

    /// <summary>Merges every static renderer enabled since the last call; the frame gather calls it.</summary>
    internal static void CombinePending()
    {
        if (Scenery.PendingStatic.Count == 0)
            return;
        var list = new List<MeshRenderer>(Scenery.PendingStatic);
        Scenery.PendingStatic.Clear();
        Combine(list);
    }

    /// <summary>Merges the given static renderers (others are skipped) and returns the batch renderers made.</summary>
    public static List<MeshRenderer> Combine(IEnumerable<MeshRenderer> renderers)
    {
        var groups = new Dictionary<BatchKey, List<MeshRenderer>>();
        foreach (var r in renderers)
        {
            if (!r.IsStatic || r.IsBatched || !r.IsLive || r.Mesh is null || r.Mesh.VertexCount == 0)
                continue;
            var c = r.WorldBounds.Center;
            var bucket = r.Thin ? (int)(Culling.Hash01(r.Object.GetHashCode()) * ThinBuckets.Length) : -1;
            for (var s = 0; s < r.Mesh.SubMeshCount; s++)
            {
                var key = new BatchKey(
                    r.MaterialFor(s),
                    (int)MathF.Floor(c.X / CellSize),
                    (int)MathF.Floor(c.Z / CellSize),
                    r.Layer,
                    r.CastShadows,
                    r.ReceiveShadows,
                    r.ColorOverride,
                    r.DrawDistance,
                    Math.Min(bucket, ThinBuckets.Length - 1),
                    r.Object.Scene
                );
                if (!groups.TryGetValue(key, out var members))
                    groups[key] = members = [];
                if (members.Count == 0 || members[^1] != r)
                    members.Add(r);
            }
        }
        var made = new List<MeshRenderer>();
        foreach (var (key, members) in groups)
            Build(key, members, made);
        foreach (var group in groups.Values)
        foreach (var r in group)
            if (!r.IsBatched)
            {
                r.IsBatched = true;
                Scenery.Renderers.Remove(r);
            }
        return made;
    }

    private static void Build(BatchKey key, List<MeshRenderer> members, List<MeshRenderer> made)
    {
        Builder.Clear();
        foreach (var r in members)
        {
            var mesh = r.Mesh!;
            if (Builder.VertexCount > 0 && Builder.VertexCount + mesh.VertexCount > MaxVertices)
            {
                made.Add(Emit(key));
                Builder.Clear();
            }
            var world = r.Transform.WorldMatrix;
            for (var s = 0; s < mesh.SubMeshCount; s++)
                if (r.MaterialFor(s) == key.Material)
                    Builder.AddSubMesh(mesh, s, world, Color.White);
        }
        if (Builder.VertexCount > 0)
            made.Add(Emit(key));
    }

    private static MeshRenderer Emit(BatchKey key)
    {
        var mesh = Builder.ToMesh($"static batch {key.Material.Name}");
        var obj = new SceneObject($"Static batch {key.Material.Name}") { Layer = key.Layer };
        if (key.Scene == Runtime.KeptScene)
            Runtime.Keep(obj);
        var renderer = new MeshRenderer
        {
            Mesh = mesh,
            Materials = [key.Material],
            CastShadows = key.Cast,
            ReceiveShadows = key.Receive,
            ColorOverride = key.Tint,
            DrawDistance = key.DrawDistance,
            batchScale = key.ThinBucket >= 0 ? ThinBuckets[key.ThinBucket] : 0f,
        };
        obj.AddComponent(renderer);
        return renderer;
    }

    private readonly record struct BatchKey(
        Material Material,
        int CellX,
        int CellZ,
        int Layer,
        bool Cast,
        bool Receive,
        Color? Tint,
        float DrawDistance,
        int ThinBucket,
        Scene? Scene
    );
}
