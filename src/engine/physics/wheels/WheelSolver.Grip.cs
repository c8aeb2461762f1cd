using System.Numerics;
using Rampline.Engine.Physics.Bodies;

namespace Rampline.Engine.Physics.Wheels;

internal static partial class WheelSolver
{
    /// <summary>Springs and dampers all from the same predicted motion, as forces acting together.</summary>
    private static void Suspend(List<Wheel> wheels, ref Motion m, float dt)
    {
        foreach (var w in wheels)
        {
            w.SpringImpulse = w.StopImpulse = 0f;
            if (!w.IsGrounded)
                continue;
            var n = w.Hit.Normal;
            var closing = -Vector3.Dot(m.At(w.ForcePoint) - Ground(w, w.ForcePoint), n);
            var force = w.Spring * (w.RawCompression - w.TargetPosition * w.SuspensionDistance) + w.Damper * closing;
            w.SpringImpulse = MathF.Max(0f, force) * dt;
        }
        foreach (var w in wheels)
            if (w.SpringImpulse > 0f)
                m.Push(w.Hit.Normal * w.SpringImpulse, w.ForcePoint);
        foreach (var w in wheels)
            w.LoadImpulse = w.SpringImpulse;
    }

    /// <summary>The strut cannot shorten past its travel: a rigid stop along the ground normal.</summary>
    private static void BumpStops(List<Wheel> wheels, ref Motion m, float dt)
    {
        foreach (var w in wheels)
        {
            if (!w.IsGrounded)
                continue;
            var n = w.Hit.Normal;
            var p = w.Hit.Point;
            var separating = Vector3.Dot(m.At(p) - Ground(w, p), n);
            var beyond = w.RawCompression - w.SuspensionDistance;
            // Short of the stop, the strut may close by what is left of it; past it, push out a fifth each step.
            var wanted = beyond > 0f ? 0.2f * beyond / dt : beyond / dt;
            if (separating >= wanted && w.StopImpulse <= 0f)
                continue;
            var total = MathF.Max(0f, w.StopImpulse + (wanted - separating) / m.InverseMassAlong(p, n));
            var delta = total - w.StopImpulse;
            w.StopImpulse = total;
            m.Push(n * delta, p);
            w.LoadImpulse = w.SpringImpulse + w.StopImpulse;
        }
    }

    /// <summary>Last step's grip, trimmed to this step's load, so the passes start near the answer.</summary>
    private static void WarmStart(List<Wheel> wheels, ref Motion m)
    {
        foreach (var w in wheels)
        {
            if (!w.IsGrounded)
            {
                w.ForwardImpulse = w.SideImpulse = 0f;
                continue;
            }
            var limitX = w.ForwardFriction.Peak * w.LoadImpulse;
            var limitY = w.SidewaysFriction.Peak * w.LoadImpulse;
            w.ForwardImpulse = Math.Clamp(w.ForwardImpulse, -limitX, limitX);
            w.SideImpulse = Math.Clamp(w.SideImpulse, -limitY, limitY);
            m.Push(w.Forward * w.ForwardImpulse + w.Right * w.SideImpulse, w.ForcePoint);
            if (!w.Locked)
                w.AngularVelocity -= w.ForwardImpulse * w.Radius / w.Inertia;
        }
    }

    /// <summary>One pass of tyre grip on one wheel, forward then sideways.</summary>
    private static void Grip(Wheel w, ref Motion m, float dt)
    {
        var load = w.LoadImpulse;
        if (load <= 0f)
            return;
        var p = w.ForcePoint;
        var v = m.At(p) - Ground(w, p);
        var vx = Vector3.Dot(v, w.Forward);
        var rolling = w.Locked ? 0f : w.Radius * w.Radius / w.Inertia;
        var u = (w.Locked ? 0f : w.AngularVelocity * w.Radius) - vx;
        var delta = Share(
            w.ForwardFriction,
            u,
            vx,
            u,
            load,
            m.InverseMassAlong(p, w.Forward) + rolling,
            ref w.ForwardImpulse
        );
        m.Push(w.Forward * delta, p);
        if (!w.Locked)
            w.AngularVelocity -= delta * w.Radius / w.Inertia;

        var vy = Vector3.Dot(m.At(p) - Ground(w, p), w.Right);
        delta = Share(w.SidewaysFriction, -vy, vx, vy, load, m.InverseMassAlong(p, w.Right), ref w.SideImpulse);
        m.Push(w.Right * delta, p);
    }

    /// <summary>
    /// The change of one axis' grip impulse: soft in proportion to slip up to the curve's peak, held to the
    /// sliding part of the curve past it.
    /// </summary>
    private static float Share(
        FrictionCurve curve,
        float u,
        float vx,
        float slipSpeed,
        float load,
        float w,
        ref float total
    )
    {
        var peak = curve.Peak * load;
        if (peak <= 0f)
            return 0f;
        var soft = MathF.Abs(vx) * curve.ExtremumSlip / peak;
        var slip = slipSpeed / MathF.Max(MathF.Abs(vx), SlipSpeedFloor);
        var limit = MathF.Abs(slip) <= curve.ExtremumSlip ? peak : curve.Evaluate(slip) * load;
        var next = Math.Clamp(total + (u - soft * total) / (w + soft), -limit, limit);
        var delta = next - total;
        total = next;
        return delta;
    }

    private static Vector3 Ground(Wheel w, Vector3 p) => w.GroundBody?.GetPointVelocity(p) ?? Vector3.Zero;
}
