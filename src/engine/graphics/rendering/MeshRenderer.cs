using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Graphics;

/// <summary>Draws a mesh at its object's transform, one material per sub-mesh, on its object's layer.</summary>
public sealed class MeshRenderer : Component, IRegistered
{
    private Bounds worldBounds;
    private int boundsTransformVersion = -1;
    private int boundsMeshVersion = -1;
    private Mesh? boundsMesh;

    public Mesh? Mesh;

    /// <summary>One material a sub-mesh; the last serves any sub-meshes beyond it. Shared by reference.</summary>
    public Material[] Materials = [Material.Default];

    public bool CastShadows = true;
    public bool ReceiveShadows = true;

    /// <summary>Metres within which it casts the sun's shadow, scaled as own distances are; 0 casts as far as shadows reach.</summary>
    public float ShadowCastDistance;

    /// <summary>A coarser mesh with the same sub-meshes, drawn in its place past <see cref="FarMeshDistance"/>.</summary>
    public Mesh? FarMesh;

    /// <summary>Metres past which <see cref="FarMesh"/> is drawn, scaled as own distances are; 0 never.</summary>
    public float FarMeshDistance;

    /// <summary>When set, multiplies every material's base colour for this renderer alone (a car's paint).</summary>
    public Color? ColorOverride;

    /// <summary>Metres beyond which it is not drawn; 0 takes the layer's distance or the quality's.</summary>
    public float DrawDistance;

    /// <summary>A small prop that may thin out with distance: some drop before the draw distance, by a stable hash.</summary>
    public bool Thin;

    /// <summary>Scenery that never moves: merged with others of its material into batches once enabled.</summary>
    public bool IsStatic;

    public Material Material
    {
        get => Materials.Length > 0 ? Materials[0] : Material.Default;
        set => Materials = [value];
    }

    /// <summary>The layer 0..31 of its object, that cameras' culling masks filter by.</summary>
    public int Layer => Object.Layer;

    /// <summary>Set once merged into a static batch; the batch draws it from then on.</summary>
    public bool IsBatched { get; internal set; }

    int IRegistered.RegistrySlot { get; set; } = -1;

    /// <summary>Share of the draw distance it keeps: 1, or for thinned props a stable value in 0.5..1.</summary>
    public float DistanceScale =>
        batchScale > 0f ? batchScale
        : Thin ? 0.5f + 0.5f * Culling.Hash01(Object.GetHashCode())
        : 1f;

    /// <summary>Set on a static batch of thinned props: the share of the distance its bucket keeps.</summary>
    internal float batchScale;

    public Material MaterialFor(int subMesh) =>
        Materials.Length == 0
            ? Material.Default
            : Materials[Math.Min(subMesh, Materials.Length - 1)] ?? Material.Default;

    /// <summary>The box around the mesh in world space, cached until the mesh or transform changes.</summary>
    public Bounds WorldBounds
    {
        get
        {
            var mesh = Mesh;
            if (mesh is null)
                return new Bounds(Transform.Position, default);
            if (boundsTransformVersion != Transform.Version || boundsMesh != mesh || boundsMeshVersion != mesh.Version)
            {
                worldBounds = mesh.Bounds.Transformed(Transform.WorldMatrix);
                boundsTransformVersion = Transform.Version;
                boundsMesh = mesh;
                boundsMeshVersion = mesh.Version;
            }
            return worldBounds;
        }
    }

    protected override void OnEnable()
    {
        if (IsBatched)
            return;
        if (IsStatic)
            Scenery.PendingStatic.Add(this);
        Scenery.Renderers.Add(this);
    }

    protected override void OnDisable() => Scenery.Renderers.Remove(this);
}
