using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Roads;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;

namespace Rampline.Content.Scenery.Landmarks.C;

/// <summary>
/// What puts a car that falls off a map back on its road within a few seconds: safe points across the road every
/// few dozen metres (triggers tagged "checkPoint" whose "midlePoint" child is the pose a car is put back on), and
/// one wide trigger tagged "under" below the whole map that a falling car drops into.
/// </summary>
public static class Recovery
{
    /// <summary>Metres between two safe points along the road.</summary>
    public const float Spacing = 30f;

    /// <summary>Metres from the lowest road down to the top of the catch below.</summary>
    public const float CatchDepth = 9f;

    /// <summary>
    /// Safe points from <paramref name="from"/> to <paramref name="to"/> metres along the road, none over a
    /// jump's gap or on the ramps either side of it, and the catch below the map.
    /// </summary>
    public static void Build(Transform parent, Racetrack track, float from, float to)
    {
        var root = new SceneObject("Recovery", parent);
        for (var m = from; m <= to; m += Spacing)
            if (!NearJump(track, m))
                SafePoint(root.Transform, TrackPose.On(track, m));
        Catch(root.Transform, track);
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

    private static void Catch(Transform parent, Racetrack track)
    {
        var world = track.Transform.WorldMatrix;
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var s in track.Segments)
        {
            var p = Vector3.Transform(s.Position, world);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        const float Margin = 400f,
            Thickness = 60f;
        var top = MathF.Min(min.Y, 0f) - CatchDepth;
        var under = new SceneObject("Under", parent) { Tag = "under" };
        under.Transform.Position = new Vector3((min.X + max.X) * 0.5f, top - Thickness * 0.5f, (min.Z + max.Z) * 0.5f);
        under.With<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(max.X - min.X + Margin * 2f, Thickness, max.Z - min.Z + Margin * 2f);
        });
    }
}
