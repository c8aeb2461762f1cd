using System.Numerics;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;

namespace Rampline.Content.Scenery.World;

/// <summary>
/// A flat collision ground: a square of coarse welded cells centred on its parent, for open grounds that cars
/// drive anywhere on (the yard, the stunt park, the pursuit's streets). It has no look of its own.
/// </summary>
public static class GroundGrid
{
    /// <param name="half">Half the side of the square, metres.</param>
    /// <param name="cell">The side of a cell, metres; the square holds a whole number of them.</param>
    public static SceneObject Build(Transform parent, string name, float half, float cell, int layer = 0)
    {
        var n = (int)MathF.Round(2f * half / cell);
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (var z = 0; z <= n; z++)
        for (var x = 0; x <= n; x++)
            vertices.Add(new Vector3(-half + x * cell, 0f, -half + z * cell));
        for (var z = 0; z < n; z++)
        for (var x = 0; x < n; x++)
        {
            var i = z * (n + 1) + x;
            // Clockwise seen from above, so the faces look up.
            triangles.AddRange([i, i + n + 1, i + 1, i + 1, i + n + 1, i + n + 2]);
        }
        var ground = new SceneObject(name, parent) { Layer = layer };
        ground.AddComponent<MeshCollider>().SetMesh([.. vertices], [.. triangles]);
        return ground;
    }
}
