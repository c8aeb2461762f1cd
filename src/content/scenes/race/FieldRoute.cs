using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.AI;
using Rampline.Game.Track;

namespace Rampline.Content.Scenes.Race;

/// <summary>
/// The computer drivers' route over a map: waypoints down the road's middle from just ahead of the grid to just
/// past the finish, closer together in bends, and a brake zone before each bend too tight to take flat out.
/// </summary>
internal static class FieldRoute
{
    /// <summary>Metres between waypoints on straights and in bends.</summary>
    public const float Spacing = 60f,
        BendSpacing = 40f;

    /// <summary>
    /// Metres the route runs on past the finish line. A waypoint counts as passed 40 m short of it, and past the
    /// last one a driver stops, so the route must end well beyond the line for every car to cross it under power.
    /// </summary>
    public const float RunPast = 100f;

    /// <summary>Tightest bend radius, in metres, the drivers take without a brake zone before it.</summary>
    public const float FlatOutRadius = 150f;

    /// <summary>Sideways grip, m/s², a computer car is trusted with in a brake zone's bend.</summary>
    private const float Grip = 9f;

    public static Dravik_AIWaypointsContainer Build(MapBuild map)
    {
        var track = map.Track;
        var length = TrackPose.Length(track);
        var from = MetresAt(track, map.Start.Position) + Spacing;
        var finish = MetresAt(track, map.Finish.Position);
        var to = MathF.Min(finish + RunPast, length - 40f);
        var route = new SceneObject("AIWaypoints").AddComponent<Dravik_AIWaypointsContainer>();
        var zones = new SceneObject("AIBrakeZones").AddComponent<Dravik_AIBrakeZonesContainer>();
        var n = 0;
        for (var m = from; m <= to; )
        {
            var pose = TrackPose.On(track, m);
            var point = new SceneObject("Waypoint" + n++, route.Transform);
            point.Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
            route.waypoints.Add(point.Transform);
            var radius = Radius(track, m, Spacing);
            if (radius < FlatOutRadius)
                zones.brakeZones.Add(BrakeZone(zones.Transform, track, m - 40f, radius));
            m += radius < 400f ? BendSpacing : Spacing;
        }
        return route;
    }

    /// <summary>Metres along the track of the road's middle nearest a point.</summary>
    public static float MetresAt(Racetrack track, Vector3 point)
    {
        var segments = track.Segments;
        var world = track.Transform.WorldMatrix;
        var best = 0;
        var bestD = float.MaxValue;
        for (var i = 0; i < segments.Count; i++)
        {
            var d = Vector3.DistanceSquared(Vector3.Transform(segments[i].Position, world), point);
            if (d < bestD)
                (best, bestD) = (i, d);
        }
        return best * track.SegmentLength;
    }

    /// <summary>The road's turning radius over the stretch of <paramref name="span"/> metres from <paramref name="at"/>.</summary>
    private static float Radius(Racetrack track, float at, float span)
    {
        var a = TrackPose.On(track, at).Forward;
        var b = TrackPose.On(track, at + span).Forward;
        var turn = MathF.Acos(Math.Clamp(Vector2.Dot(Flat(a), Flat(b)), -1f, 1f));
        return turn < 1e-4f ? float.MaxValue : span / turn;
    }

    private static Vector2 Flat(Vector3 v) => Vector2.Normalize(new Vector2(v.X, v.Z) + new Vector2(1e-9f, 0f));

    private static Transform BrakeZone(Transform parent, Racetrack track, float at, float radius)
    {
        var pose = TrackPose.On(track, at);
        var zone = new SceneObject("BrakeZone", parent);
        zone.Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        var box = zone.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(24f, 6f, 30f);
        box.Center = new Vector3(0f, 3f, 0f);
        zone.AddComponent<Dravik_AIBrakeZone>().targetSpeed = MathF.Sqrt(Grip * radius) * 3.6f;
        return zone.Transform;
    }
}
