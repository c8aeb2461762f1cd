using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Track;

namespace Rampline.Tests.Content.Maps;

/// <summary>
/// Drives a car round a track flat out, as a computer driver would: full throttle, never a brake, steering at a
/// point some way ahead on a line a set distance across from the centre line. Writes the car's inputs every
/// physics step, and finds where the car is along the road and across it.
/// </summary>
internal sealed class Pilot : Component
{
    public Racetrack Track = null!;
    public Dravik_CarControllerV3 Car = null!;

    /// <summary>False to only follow where the car is, leaving its inputs alone.</summary>
    public bool Drives { get; set; } = true;

    /// <summary>Metres across from the centre line to aim along; positive is right.</summary>
    public float Offset { get; set; }

    /// <summary>The segment the car is nearest, found afresh near the last one each step.</summary>
    public int Segment { get; set; }

    /// <summary>Metres along the road to the nearest segment.</summary>
    public float Metres => Segment * Track.SegmentLength;

    /// <summary>Metres across the road from its centre line to the car, positive to the right.</summary>
    public float Across { get; private set; }

    protected override void OnStart() => Car.externalController = Drives;

    protected override void OnPhysicsStep()
    {
        var segments = Track.Segments;
        var n = segments.Count;
        var world = Track.Transform.WorldMatrix;
        Matrix4x4.Invert(world, out var toTrack);
        var here = Vector3.Transform(Car.Transform.Position, toTrack);
        var best = float.PositiveInfinity;
        var from = Segment;
        for (var k = -40; k <= 400; k++)
        {
            var i = ((from + k) % n + n) % n;
            var d = Vector3.DistanceSquared(segments[i].Position, here);
            if (d < best)
                (best, Segment) = (d, i);
        }
        Matrix4x4.Invert(segments[Segment].GetSegmentToTrack(0f), out var toSegment);
        Across = Vector3.Transform(here, toSegment).X;
        if (!Drives)
            return;
        var ahead = (int)(MathF.Max(12f, Car.rigid.Velocity.Length() * 0.55f) / Track.SegmentLength);
        var target = Vector3.Transform(
            new Vector3(Offset, 0f, 0f),
            segments[(Segment + ahead) % n].GetSegmentToTrack(0f) * world
        );
        var local = Car.Transform.InverseTransformPoint(target);
        var degrees = MathF.Atan2(local.X, local.Z) * Mathx.Rad2Deg;
        Car.gasInput = 1f;
        Car.brakeInput = 0f;
        Car.steerInput = Math.Clamp(degrees / 6f, -1f, 1f);
    }
}
