using System.Numerics;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air;

namespace Rampline.Tests.Game.Driving.Air;

/// <summary>Road pieces for the air tests: mesh slabs on the road layer, each a "Container" with its "midlePoint".</summary>
internal static class AirWorld
{
    /// <summary>
    /// A straight piece along +z from <paramref name="z0"/> to <paramref name="z1"/>, rising from
    /// <paramref name="h0"/> to <paramref name="h1"/>, <paramref name="width"/> wide about <paramref name="x"/>;
    /// its "midlePoint" stands on the middle of it, facing along the road.
    /// </summary>
    public static SceneObject Road(
        float z0,
        float z1,
        float h0 = 0f,
        float h1 = 0f,
        float width = 24f,
        float x = 0f,
        string name = "road"
    )
    {
        const float cell = 5f;
        var n = Math.Max(1, (int)MathF.Ceiling((z1 - z0) / cell));
        var across = Math.Max(1, (int)MathF.Ceiling(width / cell));
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (var i = 0; i <= n; i++)
        for (var j = 0; j <= across; j++)
        {
            var f = i / (float)n;
            vertices.Add(new Vector3(x - width / 2 + width * j / across, h0 + (h1 - h0) * f, z0 + (z1 - z0) * f));
        }
        for (var i = 0; i < n; i++)
        for (var j = 0; j < across; j++)
        {
            var a = i * (across + 1) + j;
            var b = a + across + 1;
            // Clockwise seen from above, so the faces look up.
            triangles.AddRange([a, b, a + 1, a + 1, b, b + 1]);
        }
        var piece = new SceneObject(name) { Tag = "Container", Layer = AirRules.RoadLayer };
        piece.AddComponent<MeshCollider>().SetMesh([.. vertices], [.. triangles]);
        var mid = new SceneObject("midlePoint", piece.Transform);
        mid.Transform.Position = new Vector3(x, (h0 + h1) / 2f, (z0 + z1) / 2f);
        mid.Transform.LookAt(mid.Transform.Position + new Vector3(0f, h1 - h0, z1 - z0));
        return piece;
    }

    /// <summary>A wide trigger box tagged "under" below the world, its top at <paramref name="top"/>.</summary>
    public static SceneObject Under(float top = -20f)
    {
        var under = new SceneObject("under") { Tag = "under" };
        under.Transform.Position = new Vector3(0f, top - 5f, 0f);
        var box = under.AddComponent<BoxCollider>();
        box.Size = new Vector3(4000f, 10f, 4000f);
        box.IsTrigger = true;
        return under;
    }
}
