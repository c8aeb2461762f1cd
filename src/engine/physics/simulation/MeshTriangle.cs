using Jitter2.Collision.Shapes;

namespace Rampline.Engine.Physics.Simulation;

/// <summary>One triangle of the welded world mesh.</summary>
internal sealed class MeshTriangle(TriangleMesh mesh, int index, WeldedMesh welded) : TriangleShape(mesh, index)
{
    public WeldedMesh Welded { get; } = welded;
}
