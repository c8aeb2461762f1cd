using System.Numerics;
using Rampline.Engine.Maths;

namespace Rampline.Engine.Graphics;

/// <summary>One sub-mesh to draw with one material at one place this frame.</summary>
public struct DrawItem
{
    public Mesh Mesh;
    public int SubMesh;

    /// <summary>
    /// Sub-meshes drawn from <see cref="SubMesh"/> on, one after another (0 and 1 both mean one): a shadow caster
    /// draws all of a renderer's opaque sub-meshes in one call, as materials do not matter to its depth.
    /// </summary>
    public int SubMeshSpan;
    public Material Material;

    /// <summary>Local to world, row vectors.</summary>
    public Matrix4x4 World;

    /// <summary>Multiplies the material's base colour (white when the renderer sets none).</summary>
    public Color Tint;

    public bool ReceiveShadows;
    public DrawKind Kind;

    /// <summary>The world box around what is drawn, for lamps to test their reach against.</summary>
    public Bounds Bounds;

    /// <summary>Metres from the camera to the nearest point of the bounds.</summary>
    public float Distance;

    /// <summary>Opaque items sort by material, then near to far.</summary>
    internal ulong SortKey;
}
