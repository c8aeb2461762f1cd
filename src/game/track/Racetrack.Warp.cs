using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Game.Track.Curves;
using Rampline.Game.Track.Warping;

namespace Rampline.Game.Track;

public sealed partial class Racetrack
{
    /// <summary>
    /// Bends a mesh along the road in place. Each vertex keeps its place across and above the road; its z from
    /// the mesh's smallest z becomes a distance along the track from <paramref name="meshZOffset"/>; its x is
    /// stretched by the road's widening inside the widen ranges. Chosen faces get texture coordinates laid along
    /// the road, and cap faces at the ends may be dropped.
    /// </summary>
    /// <param name="templateFromMesh">The mesh's own space to template space.</param>
    /// <param name="meshFromWorld">World space to the mesh's own space.</param>
    /// <param name="stopAtLoopEnd">
    /// On a looped track, vertices past the end are laid on the start itself, unlowered: a collision mesh then
    /// meets the first chunk's edge to edge instead of lying over it, where a car would catch on that edge.
    /// </param>
    public void WarpMeshToCurves(
        Mesh mesh,
        float meshZOffset,
        Matrix4x4 templateFromMesh,
        Matrix4x4 meshFromWorld,
        RacetrackWidenRanges.Ranges horizontalExtRanges,
        IReadOnlyList<RacetrackUVGenerator>? uvGenerators,
        bool removeStartInternalFaces,
        bool removeEndInternalFaces,
        float internalFaceZThreshold,
        bool stopAtLoopEnd = false
    )
    {
        var vertices = mesh.Vertices;
        var tv = new Vector3[vertices.Length];
        float minZ = float.PositiveInfinity,
            maxZ = float.NegativeInfinity;
        for (var i = 0; i < tv.Length; i++)
        {
            tv[i] = Vector3.Transform(vertices[i], templateFromMesh);
            minZ = MathF.Min(minZ, tv[i].Z);
            maxZ = MathF.Max(maxZ, tv[i].Z);
        }
        var sl = SegmentLength;
        var first = MathF.Floor(meshZOffset / sl);
        if (!(first >= 0f && first < Segments.Count))
            throw new ArgumentOutOfRangeException(
                nameof(meshZOffset),
                meshZOffset,
                $"Racetrack ({Name}) has no segment where the mesh '{mesh.Name}' would start."
            );
        if (removeStartInternalFaces || removeEndInternalFaces)
        {
            var remover = new InternalFaceRemover(
                vertices,
                templateFromMesh,
                removeStartInternalFaces,
                removeEndInternalFaces,
                minZ + internalFaceZThreshold,
                maxZ - internalFaceZThreshold
            );
            for (var s = 0; s < mesh.SubMeshCount; s++)
                mesh.SetTriangles(remover.Apply(mesh.GetTriangles(s)), s);
        }
        var generatorOf =
            uvGenerators is { Count: > 0 } && mesh.Uv.Length > 0 ? MapGenerators(mesh, tv, uvGenerators) : null;

        var normals = mesh.Normals;
        var hasNormals = normals.Length == tv.Length;
        var newVertices = new Vector3[tv.Length];
        var newNormals = hasNormals ? new Vector3[tv.Length] : normals;
        var newUv = generatorOf is null ? null : (Vector2[])mesh.Uv.Clone();
        var trackToMesh = Transform.WorldMatrix * meshFromWorld;
        for (var k = 0; k < tv.Length; k++)
        {
            var (x, y, z) = (tv[k].X, tv[k].Y, tv[k].Z);
            var h = z - minZ + meshZOffset;
            if (stopAtLoopEnd && MeshOverrun == RacetrackMeshOverrunOption.Loop && h >= sl * Segments.Count)
                h = 0f;
            var m = (int)MathF.Floor(h / sl);
            var seg = GetSegment(m);
            var segZ = h - sl * m;
            var xw = horizontalExtRanges.Apply(x, seg.GetWidening(segZ));
            if (generatorOf is not null && generatorOf[k] >= 0)
                newUv![k] = GeneratedUv(uvGenerators![generatorOf[k]], xw, h);
            var toMesh = seg.GetSegmentToTrack(segZ) * trackToMesh;
            newVertices[k] = Vector3.Transform(new Vector3(xw, y, segZ), toMesh);
            if (hasNormals)
                newNormals[k] = Vector3.Normalize(
                    Vector3.TransformNormal(Vector3.TransformNormal(normals[k], templateFromMesh), toMesh)
                );
        }
        mesh.Vertices = newVertices;
        mesh.Normals = newNormals;
        if (newUv is not null)
            mesh.Uv = newUv;
        if (mesh.Tangents.Length > 0 && hasNormals && mesh.Uv.Length > 0)
            mesh.Tangents = MeshTangents.Compute(mesh);
        mesh.RecalculateBounds();
    }

    /// <summary>u follows the widened cross position and v the distance along the whole track, turned and scaled.</summary>
    private static Vector2 GeneratedUv(RacetrackUVGenerator g, float x, float h)
    {
        var q = new Vector2(x, h);
        if (g.Rotation != 0f)
        {
            var r = g.Rotation * 0.0174533f;
            q = new Vector2(MathF.Sin(r) * h + MathF.Cos(r) * x, MathF.Cos(r) * h - MathF.Sin(r) * x);
        }
        return q / g.Scale + g.Offset;
    }
}
