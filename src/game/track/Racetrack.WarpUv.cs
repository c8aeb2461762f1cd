/*
 * Assigns vertices to texture-coordinate generators by the slope of the triangles they belong to.
 * Generators are visited in list order; each one's materials are matched to sub-meshes, whose
 * triangles are then tested by their normals. The triangle indices read from the mesh index tv
 * directly, so both must number vertices alike.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Game.Track.Warping;

namespace Rampline.Game.Track;

public sealed partial class Racetrack
{
    /// <summary>
    /// For each vertex, the generator that lays its texture coordinate, or −1: a triangle of a generator's
    /// sub-meshes is chosen when it faces up (or down) within the generator's angle; later ones overwrite.
    /// </summary>
    private static int[] MapGenerators(Mesh mesh, Vector3[] tv, IReadOnlyList<RacetrackUVGenerator> generators)
    {
        var map = new int[tv.Length];
        Array.Fill(map, -1);
        var subMeshes = new List<int>();
        for (var j = 0; j < generators.Count; j++)
        {
            var g = generators[j];
            var renderer = g.Object.GetComponent<MeshRenderer>();
            if (renderer is null)
                continue;
            // Comparing a unit normal's Y with this cosine tests its tilt from vertical: 30
            // degrees gives about 0.866, so flat ground (1) passes and a wall (0) fails.
            var limit = MathF.Cos(g.MaxAngle * 0.0174533f);
            subMeshes.Clear();
            foreach (var material in g.Materials)
            {
                var s = RacetrackUtil.FindIndex(renderer.Materials, material);
                // A material's slot doubles as its sub-mesh number, so slots beyond the sub-mesh
                // count are dropped.
                if (s >= 0 && s < mesh.SubMeshCount && !subMeshes.Contains(s))
                    subMeshes.Add(s);
            }
            foreach (var s in subMeshes)
            {
                var t = mesh.GetTriangles(s);
                for (var i = 0; i + 2 < t.Length; i += 3)
                {
                    // A zero-area triangle normalizes to NaN, which fails every comparison below
                    // and leaves its vertices untouched.
                    var ny = Vector3.Normalize(Vector3.Cross(tv[t[i + 1]] - tv[t[i]], tv[t[i + 2]] - tv[t[i]])).Y;
                    var chosen = g.Side switch
                    {
                        RacetrackUVGenerationSide.Top => ny >= limit,
                        RacetrackUVGenerationSide.Bottom => -ny >= limit,
                        _ => ny >= limit || -ny >= limit,
                    };
                    // Vertices shared with an unchosen neighbour are claimed too.
                    if (chosen)
                        map[t[i]] = map[t[i + 1]] = map[t[i + 2]] = j;
                }
            }
        }
        return map;
    }
}
