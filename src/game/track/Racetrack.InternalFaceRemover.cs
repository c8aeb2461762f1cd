using System.Numerics;

namespace Rampline.Game.Track;

public sealed partial class Racetrack
{
    /// <summary>
    /// Drops the cap faces at a chunk mesh's start or end, which would sit hidden inside the road where two
    /// chunks join: those whose three corners all lie within a cutoff of the mesh's first or last z.
    /// </summary>
    public sealed class InternalFaceRemover(
        Vector3[] vertices,
        Matrix4x4 transform,
        bool removeStartFaces,
        bool removeEndFaces,
        float startZCutoff,
        float endZCutoff
    )
    {
        /// <summary>The mesh's vertices, in its own space.</summary>
        public readonly Vector3[] vertices = vertices;

        /// <summary>Mesh space to template space.</summary>
        public readonly Matrix4x4 transform = transform;
        public readonly bool removeStartFaces = removeStartFaces;
        public readonly bool removeEndFaces = removeEndFaces;
        public readonly float startZCutoff = startZCutoff;
        public readonly float endZCutoff = endZCutoff;
        private readonly Vector3[] corners = new Vector3[3];

        /// <summary>The triangles kept, in order; the given array itself when none is dropped.</summary>
        public int[] Apply(int[] triangles)
        {
            List<int>? kept = null;
            for (var i = 0; i + 2 < triangles.Length; i += 3)
            {
                for (var c = 0; c < 3; c++)
                    corners[c] = Vector3.Transform(vertices[triangles[i + c]], transform);
                float lowest = MathF.Min(corners[0].Z, MathF.Min(corners[1].Z, corners[2].Z)),
                    highest = MathF.Max(corners[0].Z, MathF.Max(corners[1].Z, corners[2].Z));
                var drop = (removeStartFaces && highest <= startZCutoff) || (removeEndFaces && lowest >= endZCutoff);
                if (drop && kept is null)
                    kept = [.. triangles.AsSpan(0, i)];
                else if (!drop && kept is not null)
                    kept.AddRange(triangles.AsSpan(i, 3));
            }
            return kept is null ? triangles : [.. kept];
        }
    }
}
