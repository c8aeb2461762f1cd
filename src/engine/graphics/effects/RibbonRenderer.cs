using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Graphics;

/// <summary>
/// A strip through a run of points, rebuilt into its own mesh when the points change; the base of
/// <see cref="LineRenderer"/> and <see cref="TrailRenderer"/>.
/// </summary>
public abstract class RibbonRenderer : Component, IRegistered
{
    private static Material? defaultMaterial;
    private List<RibbonPoint> points = [];
    private RibbonRenderer? owner;
    private Mesh? mesh;
    private bool dirty = true;

    /// <summary>Metres across at the start and at the end, blended along the length.</summary>
    public float StartWidth = 0.2f;

    public float EndWidth = 0.2f;

    /// <summary>Colour along the length (or the age, for a trail); null for white.</summary>
    public Gradient? Colors;

    public RibbonAlignment Alignment = RibbonAlignment.View;

    /// <summary>The surface's normal for surface alignment, and how many metres above it the strip floats.</summary>
    public Vector3 SurfaceNormal = Vector3.UnitY;

    public float SurfaceOffset = 0.02f;

    /// <summary>Metres of length a texture repeat covers along the strip.</summary>
    public float TextureLength = 1f;

    /// <summary>Null for a plain unlit, alpha-blended, vertex-coloured strip.</summary>
    public Material? Material;

    public bool CastShadows;

    int IRegistered.RegistrySlot { get; set; } = -1;

    /// <summary>The material it draws with.</summary>
    public Material DrawMaterial =>
        Material
        ?? (
            defaultMaterial ??= new Material("ribbon")
            {
                Unlit = true,
                Blend = BlendMode.Alpha,
                DoubleSided = true,
                VertexColors = true,
            }
        );

    /// <summary>Points in world space, or in the object's space when <see cref="InWorldSpace"/> is false.</summary>
    public virtual bool InWorldSpace => true;

    public int PointCount => Own().Count;

    /// <summary>The strip's mesh, rebuilt if the points changed; vertices hold centres, sides and widths.</summary>
    public Mesh Mesh
    {
        get
        {
            Own();
            if (dirty || mesh is null)
                Rebuild();
            return mesh!;
        }
    }

    public Matrix4x4 MeshMatrix => InWorldSpace ? Matrix4x4.Identity : Transform.WorldMatrix;

    protected List<RibbonPoint> Points => Own();

    protected void MarkChanged() => dirty = true;

    protected override void OnEnable() => Scenery.Ribbons.Add(this);

    protected override void OnDisable() => Scenery.Ribbons.Remove(this);

    /// <summary>A copied ribbon arrives sharing its original's points and mesh; it takes its own.</summary>
    private List<RibbonPoint> Own()
    {
        if (owner == this)
            return points;
        points = [.. points];
        owner = this;
        mesh = null;
        dirty = true;
        return points;
    }

    private void Rebuild()
    {
        mesh ??= new Mesh("ribbon") { IsDynamic = true };
        RibbonMesh.Build(points, this, mesh);
        dirty = false;
    }
}
