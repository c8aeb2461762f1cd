using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Meshes;
using Rampline.Game.Track.Warping;

namespace Rampline.Tests.Game.Track;

/// <summary>Small road templates for the mesh builder: a flat strip, kerbs and posts.</summary>
internal static class RoadTemplates
{
    public static readonly Material Asphalt = new("asphalt");

    /// <summary>A flat strip facing up: columns at x = −half, 0, +half, rows every length / rows from z = 0.</summary>
    public static Mesh Strip(float half = 4f, float length = 4f, int rows = 4)
    {
        var vertices = new List<Vector3>();
        for (var r = 0; r <= rows; r++)
        for (var c = -1; c <= 1; c++)
            vertices.Add(new Vector3(c * half, 0f, r * length / rows));
        var triangles = new List<int>();
        for (var r = 0; r < rows; r++)
        for (var c = 0; c < 2; c++)
        {
            var a = r * 3 + c;
            // Clockwise seen from above: up the row, then across.
            triangles.AddRange([a, a + 3, a + 1, a + 1, a + 3, a + 4]);
        }
        var mesh = new Mesh("strip") { Vertices = [.. vertices] };
        mesh.Normals = [.. vertices.Select(_ => Vector3.UnitY)];
        mesh.Uv = [.. vertices.Select(v => new Vector2(-1f, -1f))];
        mesh.SetTriangles([.. triangles]);
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>A strip with a cap triangle hanging below each end, at its first and last z.</summary>
    public static Mesh CappedStrip(float half = 4f, float length = 4f, int rows = 4)
    {
        var strip = Strip(half, length, rows);
        var n = strip.VertexCount;
        Vector3[] caps =
        [
            new(-half, 0f, 0f),
            new(half, 0f, 0f),
            new(0f, -1f, 0f),
            new(half, 0f, length),
            new(-half, 0f, length),
            new(0f, -1f, length),
        ];
        var mesh = new Mesh("capped strip") { Vertices = [.. strip.Vertices, .. caps] };
        mesh.Normals = [.. strip.Normals, .. caps.Select(_ => Vector3.UnitZ)];
        mesh.Uv = [.. strip.Uv, .. caps.Select(_ => Vector2.Zero)];
        mesh.SetTriangles([.. strip.GetTriangles(0), n, n + 1, n + 2, n + 3, n + 4, n + 5]);
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>
    /// A template whose one continuous part is a strip, with texture coordinates laid along the road; with
    /// <paramref name="collides"/> the strip is also its collision mesh.
    /// </summary>
    public static RacetrackMeshTemplate Road(
        string name = "Road",
        float length = 4f,
        Action<SceneObject>? more = null,
        Mesh? mesh = null,
        bool collides = false
    ) =>
        new Template(
            name,
            root =>
            {
                root.AddComponent<RacetrackMeshTemplate>();
                var surface = new SceneObject("Surface", root.Transform)
                    .With<RacetrackContinuous>()
                    .With<MeshRenderer>(r =>
                    {
                        r.Mesh = mesh ?? Strip(length: length);
                        r.Materials = [Asphalt];
                    })
                    .With<RacetrackUVGenerator>(g => g.Materials = [Asphalt]);
                if (collides)
                    surface.AddComponent(new RacetrackCollisionMesh { Mesh = Strip(length: length) });
                more?.Invoke(root);
            }
        ).Prototype.GetComponent<RacetrackMeshTemplate>()!;

    /// <summary>Adds a post on the road's right edge, in spacing group <paramref name="group"/>.</summary>
    public static SceneObject Post(SceneObject root, int group = 0, float x = 4f, string name = "Post")
    {
        var post = new SceneObject(name, root.Transform)
            .With<RacetrackSpaced>()
            .With<RacetrackSpacingGroup>(g => g.Index = group);
        post.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        return post;
    }
}
