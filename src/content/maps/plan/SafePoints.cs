using System.Numerics;
using Rampline.Content.Scenery.Roads;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Maps.Plan;

/// <summary>
/// The safe points of a map: triggers tagged "checkPoint" across the road every few dozen metres, whose
/// "midlePoint" child is the pose the reset puts a car back on. A fall is caught by the maps' shared fall catch.
/// </summary>
public static class SafePoints
{
    /// <summary>Metres between two safe points along the road.</summary>
    public const float Spacing = 30f;

    /// <summary>
    /// Safe points from <paramref name="from"/> to <paramref name="to"/> metres along the road, none over a
    /// jump's gap or on the ramps either side of it.
    /// </summary>
    public static void Build(Transform parent, Racetrack track, float from, float to)
    {
        var root = new SceneObject("Safe points", parent);
        for (var m = from; m <= to; m += Spacing)
            if (!NearJump(track, m))
                SafePoint(root.Transform, TrackPose.On(track, m));
    }

    /// <summary>Whether a spot is on a jump's gap or the curve before or after it.</summary>
    private static bool NearJump(Racetrack track, float metres)
    {
        var segment = track.Segments[Math.Clamp((int)(metres / track.SegmentLength), 0, track.Segments.Count - 1)];
        if (segment.Curve is not { } curve)
            return false;
        var curves = track.Curves;
        for (var k = Math.Max(0, curve.Index - 1); k <= Math.Min(curves.Count - 1, curve.Index + 1); k++)
            if (curves[k].IsJump)
                return true;
        return false;
    }

    private static void SafePoint(Transform parent, TrackPose at)
    {
        var point = new SceneObject("SafePoint", parent) { Tag = "checkPoint" };
        point.Transform.SetPositionAndRotation(at.Position, at.Rotation);
        point.With<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(RoadSizes.Barrier * 2f, 7f, 1f);
            b.Center = new Vector3(0f, 3f, 0f);
        });
        var middle = new SceneObject("midlePoint", point.Transform);
        middle.Transform.SetPositionAndRotation(at.Position + Vector3.UnitY * 0.2f, at.Rotation);
    }
}
