namespace Rampline.Engine.Graphics;

/// <summary>Draw distances: per layer defaults that content sets, and how renderers thin out as they get far.</summary>
public static class Culling
{
    private static readonly float[] LayerDistances = new float[32];

    /// <summary>Metres beyond which renderers on a layer are not drawn; 0 leaves it to the quality level.</summary>
    public static void SetLayerDrawDistance(int layer, float metres) =>
        LayerDistances[layer & 31] = MathF.Max(0f, metres);

    public static float LayerDrawDistance(int layer) => LayerDistances[layer & 31];

    public static void ResetLayerDistances() => Array.Clear(LayerDistances);

    /// <summary>
    /// The distance a renderer is drawn to: its own or else its layer's, scaled by the quality's share, else the
    /// quality's own; thinned props take a stable share of it between half and all, so they drop out one by one
    /// rather than all at once.
    /// </summary>
    public static float DrawDistance(MeshRenderer r, QualitySettings quality)
    {
        var own = r.DrawDistance > 0f ? r.DrawDistance : LayerDistances[r.Layer & 31];
        var d = own > 0f ? own * quality.OwnDistanceScale : quality.DrawDistance;
        return d * r.DistanceScale;
    }

    /// <summary>The mesh a renderer draws at a distance: its far mesh past its far distance, else its own.</summary>
    public static Mesh? MeshAt(MeshRenderer r, float distance, QualitySettings quality) =>
        r.FarMesh is { } far && r.FarMeshDistance > 0f && distance > r.FarMeshDistance * quality.OwnDistanceScale
            ? far
            : r.Mesh;

    /// <summary>Whether a renderer that casts shadows is near enough to cast one at this distance.</summary>
    public static bool CastsAt(MeshRenderer r, float distance, QualitySettings quality) =>
        r.ShadowCastDistance <= 0f || distance <= r.ShadowCastDistance * quality.OwnDistanceScale;

    /// <summary>A stable number in 0..1 for an identity, spread evenly, for thinning.</summary>
    public static float Hash01(int id)
    {
        var x = (uint)id * 2654435761u;
        x ^= x >> 15;
        x *= 2246822519u;
        x ^= x >> 13;
        return (x & 0xFFFFFF) / (float)0xFFFFFF;
    }
}
