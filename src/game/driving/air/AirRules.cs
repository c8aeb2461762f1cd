using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Air;

/// <summary>The pushes and tests that the player's and the computer's air handling share.</summary>
public static class AirRules
{
    /// <summary>The layer named "road": the road pieces that the downforce ray looks for.</summary>
    public const int RoadLayer = 8;

    /// <summary>The mask of <see cref="RoadLayer"/>.</summary>
    public const int RoadMask = 1 << RoadLayer;

    /// <summary>The free-driving scene.</summary>
    public const int FreeRideScene = 7;

    /// <summary>The fly discipline's mode number.</summary>
    public const int FlyMode = 5;

    /// <summary>Player 1 for a car in the group "cars1p", else player 2.</summary>
    public static int CarNumber(Transform car) => car.Parent?.Object.Name == "cars1p" ? 1 : 2;

    /// <summary>The object name of a player's chase camera.</summary>
    public static string ChaseCameraName(int carNumber) => carNumber == 1 ? "DravikCamera1p" : "DravikCamera2p";

    /// <summary>Scaled seconds of <paramref name="frames"/> times the current frame's length.</summary>
    public static float FrameTimes(float frames) => frames * Clock.FrameDelta;

    /// <summary>True when the first <paramref name="count"/> wheels all stand on the ground (false when there are fewer).</summary>
    public static bool Grounded(IReadOnlyList<Wheel> wheels, int count)
    {
        if (wheels.Count < count)
            return false;
        for (var i = 0; i < count; i++)
            if (!wheels[i].IsGrounded)
                return false;
        return true;
    }

    /// <summary>True when any of the first <paramref name="count"/> wheels stands on the ground.</summary>
    public static bool AnyGrounded(IReadOnlyList<Wheel> wheels, int count)
    {
        for (var i = 0; i < count && i < wheels.Count; i++)
            if (wheels[i].IsGrounded)
                return true;
        return false;
    }

    /// <summary>
    /// Presses a flying car onto the road below it, harder the nearer and faster it is: metres to the road on the
    /// world's x and y axes only, 1..50, and speed in metres per second. Close in (under 3 m) the push is
    /// <paramref name="near"/> × speed (1..50) × 2 × gap; further up it is <paramref name="far"/> × speed (1..20)
    /// × gap, or a flat <paramref name="flat"/> when that is given.
    /// </summary>
    public static void PressDown(Body body, Vector3 roadPoint, float near, float far, float? flat = null)
    {
        var t = body.Transform;
        var offset = t.Position - roadPoint;
        var gap = Math.Clamp(new Vector2(offset.X, offset.Y).Length(), 1f, 50f);
        var speed = body.Velocity.Length();
        float push;
        if (gap < 3f)
            push = near * Math.Clamp(speed, 1f, 50f) * 2f * gap;
        else if (flat is { } f)
            push = f;
        else
            push = far * Math.Clamp(speed, 1f, 20f) * gap;
        body.AddImpulse(-t.Up * push);
    }

    /// <summary>
    /// Turns the car's top towards the sky: a torque impulse of (up × world up × <paramref name="lean"/> − spin) ×
    /// mass × <paramref name="share"/>, which also eats its spin.
    /// </summary>
    public static void Right(Body body, float lean, float share)
    {
        var cross = Vector3.Cross(body.Transform.Up, Vectors.Up);
        body.AddTorque((cross * lean - body.AngularVelocity) * body.Mass * share, ForceMode.Impulse);
    }
}
