using System.Numerics;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Physics.Simulation;
using Rampline.Engine.Scenes;

namespace Rampline.Tests.Engine.Physics;

/// <summary>The world mesh makes one vertex of corners that two colliders compute a hair apart, wherever they fall.</summary>
public sealed class WeldTests
{
    /// <summary>A quad facing up from x0 to x1, z 0 to 1, as its own collider.</summary>
    private static MeshCollider Quad(float x0, float x1)
    {
        var c = new SceneObject("quad").AddComponent<MeshCollider>();
        c.SetMesh([new(x0, 0f, 0f), new(x0, 0f, 1f), new(x1, 0f, 0f), new(x1, 0f, 1f)], [0, 1, 2, 2, 1, 3]);
        return c;
    }

    [Theory]
    [InlineData(0.0025f, 0f, "inside one weld cell")]
    [InlineData(0.002f, 2e-6f, "either side of a cell border")]
    [InlineData(7.0005f, 3e-4f, "0.3 mm apart across a border")]
    public void Two_colliders_meeting_at_an_edge_share_its_vertices_and_know_each_other(
        float x,
        float apart,
        string how
    )
    {
        var welded = WeldedMesh.Build([Quad(x - 1f, x - apart / 2f), Quad(x + apart / 2f, x + 1f)]);

        var mesh = welded.Mesh!;
        Assert.True(mesh.Vertices.Length == 6, $"{how}: {mesh.Vertices.Length} vertices");
        var neighbours = 0;
        foreach (var t in mesh.Indices)
            neighbours += (t.NeighborA >= 0 ? 1 : 0) + (t.NeighborB >= 0 ? 1 : 0) + (t.NeighborC >= 0 ? 1 : 0);
        // Two inner diagonals and the shared edge, each seen from both sides.
        Assert.Equal(6, neighbours);
    }

    [Fact]
    public void Corners_a_millimetre_apart_stay_apart()
    {
        var welded = WeldedMesh.Build([Quad(-1f, 0f), Quad(0.001f, 1f)]);
        Assert.Equal(8, welded.Mesh!.Vertices.Length);
    }
}
