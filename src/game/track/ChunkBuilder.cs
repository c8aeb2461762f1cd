using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Curves;
using Rampline.Game.Track.Meshes;
using Rampline.Game.Track.Warping;

namespace Rampline.Game.Track;

/// <summary>
/// One pass of the mesh builder: the template in effect and the spacing groups' runs, carried from chunk to
/// chunk, and the building of each chunk's continuous and spaced parts.
/// </summary>
internal sealed partial class ChunkBuilder(
    Racetrack track,
    Racetrack.SpacingGroupState[] groups,
    RacetrackMeshTemplate? template
)
{
    private readonly float sl = track.SegmentLength;

    /// <summary>The state with which the build enters the next curve at track distance z.</summary>
    public Racetrack.BuildMeshesState Snapshot(float z)
    {
        var state = new Racetrack.BuildMeshesState { MeshZOffset = z, Template = template };
        for (var i = 0; i < groups.Length; i++)
        {
            state.SpacingGroups[i].IsActive = groups[i].IsActive;
            state.SpacingGroups[i].ZOffset = groups[i].ZOffset;
        }
        return state;
    }

    /// <summary>Builds the chunk starting at z on a curve, if it gets one, and returns where it ends.</summary>
    public float Chunk(RacetrackCurve curve, Racetrack.Segment seg, float z, bool firstInCurve)
    {
        if (curve.Template is not null)
            template = curve.Template;
        foreach (var g in groups)
            g.IsActiveThisTemplate = false;
        var chunkEnd = z;
        if (!curve.IsJump && template is not null)
            chunkEnd = BuildChunk(curve, seg, z, firstInCurve, template);
        // A group absent from this chunk loses its run and starts afresh at the next chunk that has it.
        foreach (var g in groups)
        {
            g.IsActive = g.IsActiveThisTemplate;
            g.ZOffset = g.ZOffsetThisTemplate;
        }
        return chunkEnd;
    }

    private float BuildChunk(
        RacetrackCurve curve,
        Racetrack.Segment seg,
        float z,
        bool firstInCurve,
        RacetrackMeshTemplate t
    )
    {
        var host = track.HostServices;
        var chunk = new SceneObject(curve.Name + " > " + t.Name, curve.Transform);
        host.ObjectCreated(chunk);
        track.GetSegmentTransform(seg, chunk.Transform);
        chunk.AddComponent(new RacetrackTemplateCopy { Template = t });

        var parts = t.FindSubtrees<RacetrackContinuous>();
        var chunkEnd = z + ChunkLength(t, parts);
        var startBoundary = firstInCurve && IsStartBoundary(curve);
        var endBoundary = IsEndBoundary(curve, chunkEnd);
        var surfaced = false;
        foreach (var part in parts)
        {
            var copy = SceneObject.Instantiate(part.Object, chunk.Transform);
            copy.Name += " Continuous";
            track.GetSegmentTransform(seg, copy.Transform);
            var removeStart = RemoveFaces(curve.RemoveStartInternalFaces, part, startBoundary);
            var removeEnd = RemoveFaces(curve.RemoveEndInternalFaces, part, endBoundary);
            foreach (var renderer in copy.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                if (renderer.Mesh is null)
                    continue;
                renderer.Mesh = WarpCopy(renderer.Mesh, renderer, copy, part, z, t, true, removeStart, removeEnd);
                host.GenerateSecondaryUVSet(renderer.Mesh);
                if (!surfaced)
                {
                    surfaced = true;
                    AddSurface(renderer.Object, seg, chunkEnd);
                }
            }
            foreach (var collider in copy.GetComponentsInChildren<RacetrackCollisionMesh>(includeInactive: true))
                if (collider.Mesh is not null)
                {
                    collider.Mesh = WarpCopy(collider.Mesh, collider, copy, part, z, t, false, false, false);
                    collider.BuildCollider();
                }
        }
        PlaceSpacedParts(t, chunk, z, chunkEnd);
        return chunkEnd;
    }

    /// <summary>
    /// A bent copy of one mesh of a part's copy, laid from the chunk's start. Visible meshes take the texture
    /// generators on their object and may drop their join faces; collision meshes do neither, and stop where a
    /// looped track's road meets its start.
    /// </summary>
    private Mesh WarpCopy(
        Mesh source,
        Component owner,
        SceneObject copy,
        RacetrackContinuous part,
        float z,
        RacetrackMeshTemplate t,
        bool visible,
        bool removeStart,
        bool removeEnd
    )
    {
        var mesh = Racetrack.CloneMesh(source);
        track.WarpMeshToCurves(
            mesh,
            z,
            RacetrackUtil.GetAncestorFromDescendentMatrix(copy.Transform, owner.Transform)
                * t.GetTemplateFromSubtreeMatrix(part.Transform),
            Inverse(owner.Transform),
            Racetrack.GetWidenRangeMesh(t, part, copy, owner),
            visible ? owner.Object.GetComponents<RacetrackUVGenerator>() : null,
            removeStart,
            removeEnd,
            visible ? part.InternalFaceZThreshold : 0f,
            stopAtLoopEnd: !visible
        );
        return mesh;
    }

    /// <summary>The z extent, in template space, of the first mesh of the first continuous part that has one; 0 without.</summary>
    private static float ChunkLength(RacetrackMeshTemplate t, List<RacetrackContinuous> parts)
    {
        foreach (var part in parts)
        {
            var renderer = part
                .Object.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
                .FirstOrDefault(r => r.Mesh is not null);
            if (renderer is null)
                continue;
            var m = t.GetTemplateFromSubtreeMatrix(renderer.Transform);
            float min = float.PositiveInfinity,
                max = float.NegativeInfinity;
            foreach (var v in renderer.Mesh!.Vertices)
            {
                var vz = System.Numerics.Vector3.Transform(v, m).Z;
                min = MathF.Min(min, vz);
                max = MathF.Max(max, vz);
            }
            return max >= min ? max - min : 0f;
        }
        return 0f;
    }

    /// <summary>A curve's first chunk starts a run where the template changes, at the start, or after a jump.</summary>
    private bool IsStartBoundary(RacetrackCurve curve) =>
        curve.Template is not null || curve.Index == 0 || track.Curves[curve.Index - 1].IsJump;

    /// <summary>A chunk ends a run where it reaches past the track, into a jump, or into a curve with its own template.</summary>
    private bool IsEndBoundary(RacetrackCurve curve, float chunkEnd)
    {
        var e = (int)MathF.Floor(chunkEnd / sl);
        if (e >= track.Segments.Count)
            return true;
        var endCurve = track.Segments[e].Curve;
        return endCurve != curve && endCurve is not null && (endCurve.Template is not null || endCurve.IsJump);
    }

    private bool RemoveFaces(RemoveInternalFacesOption option, RacetrackContinuous part, bool boundary) =>
        option switch
        {
            RemoveInternalFacesOption.Yes => true,
            RemoveInternalFacesOption.No => false,
            _ => track.RemoveInternalFaces && part.RemoveInternalFaces && !boundary,
        };

    private void AddSurface(SceneObject obj, Racetrack.Segment seg, float chunkEnd)
    {
        var last = Math.Clamp((int)MathF.Floor(chunkEnd / sl - 0.00001f), 0, track.Segments.Count - 1);
        obj.AddComponent(
            new RacetrackSurface
            {
                StartCurveIndex = seg.Curve!.Index,
                EndCurveIndex = track.Segments[last].Curve!.Index,
            }
        );
    }

    private static System.Numerics.Matrix4x4 Inverse(Transform t)
    {
        System.Numerics.Matrix4x4.Invert(t.WorldMatrix, out var inverse);
        return inverse;
    }
}
