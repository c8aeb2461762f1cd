using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;

namespace Rampline.Tests.Engine.Physics;

/// <summary>Small scene pieces for the physics tests: ground meshes, walls, boxes.</summary>
internal static class Build
{
    /// <summary>A flat square of mesh ground facing up, cut into cells of the given size.</summary>
    public static MeshCollider Ground(
        float size = 200f,
        float cell = 10f,
        Quaternion? tilt = null,
        string name = "ground"
    )
    {
        var n = Math.Max(1, (int)MathF.Round(size / cell));
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        var uvs = new List<Vector2>();
        for (var z = 0; z <= n; z++)
        for (var x = 0; x <= n; x++)
        {
            vertices.Add(new Vector3(-size / 2 + x * cell, 0f, -size / 2 + z * cell));
            uvs.Add(new Vector2(x / (float)n, z / (float)n));
        }
        for (var z = 0; z < n; z++)
        for (var x = 0; x < n; x++)
        {
            var i = z * (n + 1) + x;
            // Clockwise seen from above, so the faces look up.
            triangles.AddRange([i, i + n + 1, i + 1, i + 1, i + n + 1, i + n + 2]);
        }
        var obj = new SceneObject(name);
        if (tilt is { } q)
            obj.Transform.Rotation = q;
        var mesh = obj.AddComponent<MeshCollider>();
        mesh.SetMesh([.. vertices], [.. triangles], [.. uvs]);
        return mesh;
    }

    /// <summary>A flat strip of mesh ground facing up, centred on the origin and running along z, in square cells.</summary>
    public static MeshCollider Strip(float width, float length, float cell = 20f, string name = "strip")
    {
        var nx = Math.Max(1, (int)MathF.Round(width / cell));
        var nz = Math.Max(1, (int)MathF.Round(length / cell));
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (var z = 0; z <= nz; z++)
        for (var x = 0; x <= nx; x++)
            vertices.Add(new Vector3(-width / 2 + x * width / nx, 0f, -length / 2 + z * length / nz));
        for (var z = 0; z < nz; z++)
        for (var x = 0; x < nx; x++)
        {
            var i = z * (nx + 1) + x;
            triangles.AddRange([i, i + nx + 1, i + 1, i + 1, i + nx + 1, i + nx + 2]);
        }
        var mesh = new SceneObject(name).AddComponent<MeshCollider>();
        mesh.SetMesh([.. vertices], [.. triangles]);
        return mesh;
    }

    /// <summary>A vertical wall of mesh facing −z (towards a body coming along +z), from x0 to x1, at z.</summary>
    public static MeshCollider Wall(float z, float x0 = -50f, float x1 = 50f, float height = 4f, float cell = 5f)
    {
        var n = Math.Max(1, (int)MathF.Round((x1 - x0) / cell));
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (var i = 0; i <= n; i++)
        {
            var x = x0 + (x1 - x0) * i / n;
            vertices.Add(new Vector3(x, 0f, z));
            vertices.Add(new Vector3(x, height, z));
        }
        for (var i = 0; i < n; i++)
        {
            var a = 2 * i;
            triangles.AddRange([a, a + 1, a + 2, a + 2, a + 1, a + 3]);
        }
        var mesh = new SceneObject("wall").AddComponent<MeshCollider>();
        mesh.SetMesh([.. vertices], [.. triangles]);
        return mesh;
    }

    public static Body Box(Vector3 position, Vector3 size, float mass = 1f, string name = "box")
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        obj.AddComponent<BoxCollider>().Size = size;
        var body = obj.AddComponent<Body>();
        body.Mass = mass;
        return body;
    }
}
