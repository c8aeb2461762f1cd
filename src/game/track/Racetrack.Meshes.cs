using Rampline.Game.Track.Meshes;

namespace Rampline.Game.Track;

public sealed partial class Racetrack
{
    /// <summary>Entry k: the build state on first entering curve k + 1.</summary>
    public BuildMeshesState[]? CurveBuildMeshState;

    /// <summary>Deletes every generated object, places the curves on the road and builds the whole road.</summary>
    public void CreateMeshes() => CreateMeshes(0, Curves.Count);

    /// <summary>
    /// Rebuilds the road of curves start to end − 1. Without a stored state to go on from (no earlier build
    /// reached curve start), the whole track is rebuilt instead, as a partial build would lose its place.
    /// </summary>
    public void CreateMeshes(int start, int end)
    {
        if (start > 0 && StoredState(start - 1) is null)
            (start, end) = (0, Curves.Count);
        DeleteMeshes(start, end);
        RepositionCurves();
        BuildMeshes(start, end);
    }

    public void DeleteMeshes() => DeleteMeshes(0, Curves.Count);

    /// <summary>Removes the generated chunk objects of curves start to end − 1, through the host.</summary>
    public void DeleteMeshes(int start, int end)
    {
        var copies = new List<RacetrackTemplateCopy>();
        foreach (var curve in Curves)
            if (start <= curve.Index && curve.Index < end)
                copies.AddRange(curve.Object.GetComponentsInChildren<RacetrackTemplateCopy>(includeInactive: true));
        foreach (var copy in copies)
            hostServices.DestroyObject(copy.Object);
    }

    public void BuildMeshes() => BuildMeshes(0, Curves.Count);

    /// <summary>
    /// Lays chunks of each curve's template along the road from curve start up to curve end − 1. Chunks follow one
    /// another without gaps and may cross curve borders; a jump curve or a stretch without a template gets none.
    /// </summary>
    public void BuildMeshes(int start, int end)
    {
        var segments = Segments;
        var curves = Curves;
        if (curves.Count == 0)
            return;
        var sl = SegmentLength;
        var n = segments.Count;
        end = Math.Min(end, curves.Count);
        hostServices.ObjectChanging(this);
        var s = Math.Max(start, 0);
        var from =
            s == 0
                ? new BuildMeshesState()
                : StoredState(s - 1)
                    ?? throw new InvalidOperationException(
                        $"Racetrack ({Name}) cannot build from curve {s} before a build has reached it."
                    );
        // A fresh array: a track copied from a template must not write into its original's states.
        var states = new BuildMeshesState[curves.Count];
        if (CurveBuildMeshState is not null)
            Array.Copy(CurveBuildMeshState, states, Math.Min(states.Length, CurveBuildMeshState.Length));
        CurveBuildMeshState = states;

        var build = new ChunkBuilder(this, NewGroupStates(from), from.Template);
        var z = from.MeshZOffset;
        var total = sl * n;
        var firstInCurve = true;
        var stored = s;
        while (z < total)
        {
            var k = (int)MathF.Floor(z / sl);
            var seg = GetSegment(k);
            var curve = seg.Curve!;
            if (curve.Index > stored)
            {
                for (var i = stored; i < curve.Index; i++)
                    states[i] = build.Snapshot(z);
                stored = curve.Index;
                firstInCurve = true;
            }
            if (curve.Index >= end)
                break;
            var chunkEnd = build.Chunk(curve, seg, z, firstInCurve);
            z = NextChunkStart(chunkEnd, k);
            firstInCurve = false;
        }
        build.Finish();
    }

    private BuildMeshesState? StoredState(int curve) =>
        CurveBuildMeshState is { } states && curve >= 0 && curve < states.Length ? states[curve] : null;

    /// <summary>
    /// The next chunk starts where this one ended, and at least one segment further on. Where the segment length
    /// is no power of two, k + 1 segment lengths can round down into segment k again; stepping up a few units in
    /// the last place then keeps the walk going.
    /// </summary>
    private float NextChunkStart(float chunkEnd, int k)
    {
        var z = MathF.Max(chunkEnd, SegmentLength * (k + 1));
        while (MathF.Floor(z / SegmentLength) <= k)
            z = MathF.BitIncrement(z);
        return z;
    }

    private static SpacingGroupState[] NewGroupStates(BuildMeshesState from)
    {
        var groups = new SpacingGroupState[MaxSpacingGroups];
        for (var i = 0; i < groups.Length; i++)
            groups[i] = new SpacingGroupState
            {
                IsActive = from.SpacingGroups[i].IsActive,
                ZOffset = from.SpacingGroups[i].ZOffset,
            };
        return groups;
    }
}
