using System.Numerics;
using System.Runtime.ExceptionServices;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Meshes;
using Rampline.Game.Track.Warping;

namespace Rampline.Game.Track;

internal sealed partial class ChunkBuilder
{
    private readonly List<PendingWarp> pending = [];

    /// <summary>A mesh copy waiting to be bent, with all the warp needs worked out while its chunk was laid.</summary>
    private sealed record PendingWarp(
        Mesh Mesh,
        Component Owner,
        float Z,
        Matrix4x4 TemplateFromMesh,
        Matrix4x4 MeshFromWorld,
        RacetrackWidenRanges.Ranges Ranges,
        IReadOnlyList<RacetrackUVGenerator>? Generators,
        bool RemoveStart,
        bool RemoveEnd,
        float Threshold,
        bool Visible
    );

    /// <summary>
    /// Bends every mesh copy the pass laid, side by side on all cores (each warp reads the track and writes only
    /// its own copy), then, in the order they were laid, hands the visible ones to the host and makes the
    /// collision meshes' colliders.
    /// </summary>
    public void Finish()
    {
        // The track's frame is read by every warp: work it out once before they share it.
        _ = track.Transform.WorldMatrix;
        try
        {
            Parallel.For(0, pending.Count, i => Warp(pending[i]));
        }
        catch (AggregateException e) when (e.InnerExceptions.Count > 0)
        {
            ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
        }
        foreach (var w in pending)
        {
            if (w.Visible)
                track.HostServices.GenerateSecondaryUVSet(w.Mesh);
            else if (w.Owner is RacetrackCollisionMesh collision)
                collision.BuildCollider();
        }
        pending.Clear();
    }

    private void Warp(PendingWarp w) =>
        track.WarpMeshToCurves(
            w.Mesh,
            w.Z,
            w.TemplateFromMesh,
            w.MeshFromWorld,
            w.Ranges,
            w.Generators,
            w.RemoveStart,
            w.RemoveEnd,
            w.Threshold,
            stopAtLoopEnd: !w.Visible
        );
}
