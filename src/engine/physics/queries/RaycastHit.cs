using System.Numerics;
using Rampline.Engine.Physics.Bodies;

namespace Rampline.Engine.Physics.Queries;

/// <summary>Where a ray or sweep met a collider: point, surface normal, distance, and the triangle of a mesh.</summary>
public struct RaycastHit
{
    public Vector3 Point;

    /// <summary>Surface normal at the hit, facing back along the ray.</summary>
    public Vector3 Normal;

    /// <summary>Metres from the start to the hit (for a sweep, how far the shape travelled).</summary>
    public float Distance;

    public Collider Collider;

    /// <summary>The mesh collider's triangle (its index in that collider's list), or −1 for other shapes.</summary>
    public int TriangleIndex;

    /// <summary>Weights of the triangle's three corners at the hit, for a mesh.</summary>
    public Vector3 Barycentric;

    /// <summary>The mesh's texture coordinate at the hit, when the mesh has them.</summary>
    public Vector2 TextureCoord;

    public readonly Body? Body => Collider?.AttachedBody;

    public readonly Scenes.Transform? Transform => Collider?.Transform;
}
