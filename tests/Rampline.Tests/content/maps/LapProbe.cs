using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Track.Progress;

namespace Rampline.Tests.Content.Maps;

/// <summary>
/// Watches a car on a track each physics step: the curves its progress tracker confirms, the hull's touches, the
/// largest jolt along the car's up axis that gravity does not explain while all four wheels have been on the road
/// for a while (so landings do not count), the largest loss of forward speed in one step, and how near the car
/// came to either wall.
/// </summary>
internal sealed class LapProbe : Component
{
    /// <summary>Steps all four wheels must have been grounded before a jolt counts.</summary>
    private const int Settled = 10;

    public Dravik_CarControllerV3 Car = null!;
    public RacetrackProgressTracker Tracker = null!;
    public Pilot? Pilot;

    public readonly List<int> Curves = [];
    public readonly List<string> Touches = [];

    /// <summary>Metres per second gained or lost along the car's up axis in one step, beyond gravity, and where.</summary>
    public float Jolt { get; private set; }
    public string JoltAt { get; private set; } = "";

    /// <summary>Metres per second of forward speed lost in one step, and where.</summary>
    public float Drop { get; private set; }
    public string DropAt { get; private set; } = "";

    /// <summary>The car's farthest distance across from the centre line, in metres.</summary>
    public float Widest { get; private set; }

    public float TopKmh { get; private set; }

    private Vector3? last;
    private int grounded;

    private string Where => $"{Pilot?.Metres ?? 0f:F0} m along, {Pilot?.Across ?? 0f:F2} m across";

    protected override void OnPhysicsStep()
    {
        var v = Car.rigid.Velocity;
        var forward = Car.Transform.Forward;
        if (last is { } before)
        {
            var change = v - before - PhysicsWorld.Current.Gravity * Clock.PhysicsStep;
            var jolt = MathF.Abs(Vector3.Dot(change, Car.Transform.Up));
            if (grounded >= Settled && jolt > Jolt)
                (Jolt, JoltAt) = (jolt, Where);
            var drop = Vector3.Dot(before, forward) - Vector3.Dot(v, forward);
            if (drop > Drop)
                (Drop, DropAt) = (drop, Where);
        }
        last = v;
        grounded = Car.Object.GetComponentsInChildren<Wheel>().All(w => w.IsGrounded) ? grounded + 1 : 0;
        TopKmh = MathF.Max(TopKmh, v.Length() * 3.6f);
        Widest = MathF.Max(Widest, MathF.Abs(Pilot?.Across ?? 0f));
        if (Curves.Count == 0 || Curves[^1] != Tracker.currentCurve)
            Curves.Add(Tracker.currentCurve);
    }

    protected override void OnContactBegin(Contact contact) => Touches.Add($"{contact.Other.Object.Name} at {Where}");
}
