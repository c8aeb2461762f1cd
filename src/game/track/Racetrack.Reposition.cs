/*
 * Sets out the curve objects along the road by adding up curve lengths and looking up the segment
 * each sum falls in. Curve objects get world poses, while the CurveInfos entries stay in track
 * space. CreateMeshes runs this after deleting old chunks and before laying new ones.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track;

public sealed partial class Racetrack
{
    /// <summary>
    /// Places a target at a segment's start, facing along the road: it follows the road's heading and pitch but
    /// not its bank.
    /// </summary>
    public void GetSegmentTransform(Segment segment, Transform target)
    {
        var m = segment.GetSegmentToTrack(0f);
        var world = Transform.WorldMatrix;
        var position = Vector3.Transform(Vector3.Transform(Vector3.Zero, m), world);
        var forward = Vector3.TransformNormal(Vector3.TransformNormal(Vector3.UnitZ, m), world);
        // World up, not the segment's own, keeps the bank out.
        target.SetPositionAndRotation(position, Vectors.LookRotation(forward, Vectors.Up));
    }

    /// <summary>Moves each curve object to its start on the road and writes its normal, respawn pose and offset.</summary>
    public void RepositionCurves()
    {
        var curves = Curves;
        // Regenerating stale segments also sets Bezier curves' lengths, which the running start
        // adds up.
        _ = Segments;
        hostServices.ObjectChanging(this);
        var infos = new CurveRuntimeInfo[curves.Count];
        var start = 0f;
        for (var i = 0; i < curves.Count; i++)
        {
            var curve = curves[i];
            // Rounds down to a whole segment, so the object can sit slightly before the exact
            // start kept in zOffset.
            var a = (int)MathF.Floor(start / SegmentLength);
            hostServices.ObjectChanging(curve.Transform);
            hostServices.ObjectChanging(curve);
            GetSegmentTransform(GetSegment(a), curve.Transform);
            curve.Index = i;

            // With 5-unit segments, a curve from 20 to 50 gives a = 4 and mid = (4 + 10) / 2 = 7.
            var mid = (a + (int)MathF.Floor((start + curve.Length) / SegmentLength)) / 2;
            var normal = Vector3.TransformNormal(Vectors.Up, GetSegment(mid).GetSegmentToTrack(0f));

            // Capped at the middle so a short curve's respawn point stays off the next curve.
            var r = Math.Min(a + (int)MathF.Ceiling(RespawnZOffset / SegmentLength), mid);
            var m = GetSegment(r).GetSegmentToTrack(0f);
            infos[i] = new CurveRuntimeInfo
            {
                Normal = normal,
                RespawnPosition = Vector3.Transform(new Vector3(0f, RespawnHeight, 0f), m),
                RespawnRotation = Vectors.LookRotation(
                    Vector3.Normalize(Vector3.TransformNormal(Vectors.Forward, m)),
                    Vector3.Normalize(Vector3.TransformNormal(Vectors.Up, m))
                ),
                IsJump = curve.IsJump,
                CanRespawn = curve.CanRespawn,
                zOffset = start,
            };
            start += curve.Length;
        }
        CurveInfos = infos;
    }
}
