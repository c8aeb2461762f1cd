using System.Numerics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Simulation;

namespace Rampline.Engine.Physics.Wheels;

internal static partial class WheelSolver
{
    /// <summary>Reports slips and load, releases a lock the brake could not hold, and turns the wheel.</summary>
    private static void Finish(Wheel w, ref Motion m, float dt)
    {
        if (w.IsGrounded)
        {
            var v = m.At(w.ForcePoint) - Ground(w, w.ForcePoint);
            var vx = Vector3.Dot(v, w.Forward);
            var vy = Vector3.Dot(v, w.Right);
            var floor = MathF.Max(MathF.Abs(vx), SlipSpeedFloor);
            w.Hit.Force = w.LoadImpulse / dt;
            w.Hit.ForwardDir = w.Forward;
            w.Hit.SidewaysDir = w.Right;
            w.Hit.ForwardSlip = ((w.Locked ? 0f : w.AngularVelocity * w.Radius) - vx) / floor;
            w.Hit.SidewaysSlip = vy / floor;
            if (w.Locked && MathF.Abs(w.ForwardImpulse) * w.Radius > MathF.Max(0f, w.BrakeTorque) * dt)
            {
                // The brake slipped: the wheel rolls with the ground from here.
                w.Locked = false;
                w.AngularVelocity = vx / w.Radius;
            }
        }
        w.SpinAngle = (w.SpinAngle + w.AngularVelocity * dt) % (2f * MathF.PI);
    }

    /// <summary>What the tyres pushed on a dynamic body they stand on, pushed back onto it.</summary>
    private static void PushGround(List<Wheel> wheels)
    {
        foreach (var w in wheels)
        {
            if (!w.IsGrounded || w.GroundBody is not { } ground)
                continue;
            var impulse = w.Hit.Normal * w.LoadImpulse + w.Forward * w.ForwardImpulse + w.Right * w.SideImpulse;
            ground.AddForceAtPosition(-impulse, w.Hit.Point, ForceMode.Impulse);
        }
    }

    /// <summary>
    /// Shares the body's mass out over its wheels so that their loads balance about the centre of mass
    /// (the least-squares split), as a wheel's sprung mass.
    /// </summary>
    private static void SprungMasses(BodyState s)
    {
        var wheels = s.Wheels;
        var mass = s.Owner.Mass;
        var t = s.Owner.Transform;
        var com = s.Owner.StoredCenterOfMass;
        double sx = 0,
            sz = 0,
            sxx = 0,
            sxz = 0,
            szz = 0;
        int n = wheels.Count;
        Span<float> xs = stackalloc float[n];
        Span<float> zs = stackalloc float[n];
        for (var i = 0; i < n; i++)
        {
            var local = t.InverseTransformPoint(wheels[i].Transform.Position) - com;
            xs[i] = local.X;
            zs[i] = local.Z;
            sx += local.X;
            sz += local.Z;
            sxx += local.X * local.X;
            sxz += local.X * local.Z;
            szz += local.Z * local.Z;
        }
        var m = new Matrix4x4(
            (float)n,
            (float)sx,
            (float)sz,
            0,
            (float)sx,
            (float)sxx,
            (float)sxz,
            0,
            (float)sz,
            (float)sxz,
            (float)szz,
            0,
            0,
            0,
            0,
            1
        );
        if (!Matrix4x4.Invert(m, out var inv) || n < 3)
        {
            foreach (var w in wheels)
                w.SprungMass = mass / n;
            return;
        }
        // Weights w_i = a + b·x_i + c·z_i with Σw = mass and no moment about the centre.
        float a = inv.M11 * mass,
            b = inv.M21 * mass,
            c = inv.M31 * mass;
        var total = 0f;
        for (var i = 0; i < n; i++)
        {
            wheels[i].SprungMass = MathF.Max(0f, a + b * xs[i] + c * zs[i]);
            total += wheels[i].SprungMass;
        }
        if (total > 0f)
            foreach (var w in wheels)
                w.SprungMass *= mass / total;
    }
}
