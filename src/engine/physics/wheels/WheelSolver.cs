using System.Numerics;
using Jitter2.LinearMath;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Simulation;

namespace Rampline.Engine.Physics.Wheels;

/// <summary>
/// Solves all wheels of one body in a step without sub-steps: from the body's velocity plus gravity × step, a
/// spring and damper push along each ground normal with a rigid bump stop, then warm-started passes share out
/// tyre grip per axis as J = u / (w + |vx|·extremumSlip / peak), a braked wheel being solved as locked first.
/// </summary>
internal static partial class WheelSolver
{
    private const int Passes = 4;

    // Slips are measured against at least this forward speed, in metres per second, so they stay finite at rest.
    private const float SlipSpeedFloor = 3f;

    /// <summary>The body's velocity as the wheels change it within the step.</summary>
    private struct Motion
    {
        public Vector3 V;
        public Vector3 W;
        public Vector3 Com;
        public float InverseMass;
        public JSymmetricMatrix InverseInertia;

        public readonly Vector3 At(Vector3 p) => V + Vector3.Cross(W, p - Com);

        /// <summary>Inverse effective mass of the body at a point along a direction.</summary>
        public readonly float InverseMassAlong(Vector3 p, Vector3 d)
        {
            var rd = Vector3.Cross(p - Com, d);
            return InverseMass + Vector3.Dot(rd, InverseInertia.Mul(rd));
        }

        public void Push(Vector3 impulse, Vector3 p)
        {
            V += impulse * InverseMass;
            W += InverseInertia.Mul(Vector3.Cross(p - Com, impulse));
        }
    }

    public static void Solve(BodyState s, PhysicsWorld world, float dt)
    {
        var rb = s.Rb;
        var gravityStep = s.Owner.UseGravity ? world.Gravity * dt : Vector3.Zero;
        var m = new Motion
        {
            V = rb.Velocity.V() + gravityStep,
            W = rb.AngularVelocity.V(),
            Com = rb.Position.V(),
            InverseMass = 1f / s.Owner.Mass,
            InverseInertia = rb.Data.InverseInertiaWorld,
        };
        var wheels = s.Wheels;
        SprungMasses(s);
        foreach (var w in wheels)
            Probe(w, s, world);
        foreach (var w in wheels)
            Drive(w, dt);
        Suspend(wheels, ref m, dt);
        WarmStart(wheels, ref m);
        for (var pass = 0; pass < Passes; pass++)
        {
            BumpStops(wheels, ref m, dt);
            foreach (var w in wheels)
                if (w.IsGrounded)
                    Grip(w, ref m, dt);
        }
        foreach (var w in wheels)
            Finish(w, ref m, dt);
        s.SetVelocity((m.V - gravityStep).J());
        s.SetAngularVelocity(m.W.J());
        PushGround(wheels);
    }

    /// <summary>Casts down the strut; sets the hit, compression and grounded flag.</summary>
    private static void Probe(Wheel w, BodyState s, PhysicsWorld world)
    {
        var t = w.Transform;
        var up = t.Up;
        // Cast from a wheel radius above the strut's top, so that a strut driven into the road by a hard
        // landing still finds the road above it and its bump stop pushes the car back out.
        var lead = w.Radius;
        var reach = lead + w.SuspensionDistance + w.Radius;
        var mask = w.LayerMask & world.Layers.MaskFor(s.Owner.Object.Layer);
        w.IsGrounded = world.WheelRay(t.Position + up * lead, -up, reach, mask, s, out var hit);
        hit.Distance -= lead;
        if (!w.IsGrounded)
        {
            w.Compression = 0f;
            w.Hit = default;
            w.GroundBody = null;
            return;
        }
        // Compression beyond the travel is kept raw for the bump stop to push back out.
        w.RawCompression = w.SuspensionDistance - (hit.Distance - w.Radius);
        w.Compression = Mathx.Clamp(w.RawCompression, 0f, w.SuspensionDistance);
        // A ray that starts inside another body's shape (a wheel over a car it has climbed onto) meets it with
        // no normal: the strut then pushes straight along its own axis rather than along nothing.
        var n = hit.Normal.LengthSquared() > 1e-6f && float.IsFinite(hit.Normal.X) ? hit.Normal : up;
        w.Hit = new WheelHit
        {
            Point = hit.Point,
            Normal = n,
            Collider = hit.Collider,
        };
        w.LoadImpulse = 0f;
        w.GroundBody = hit.Collider.AttachedBody is { IsKinematic: false } g ? g : null;
        var steer = Quaternion.CreateFromAxisAngle(up, w.SteerAngle * Mathx.Deg2Rad);
        var heading = Vector3.Transform(t.Forward, steer);
        var along = heading - n * Vector3.Dot(heading, n);
        w.Forward =
            along.LengthSquared() > 1e-8f ? Vector3.Normalize(along) : Vector3.Normalize(Vector3.Cross(t.Right, n));
        w.Right = Vector3.Normalize(Vector3.Cross(n, w.Forward));
        w.ForcePoint = hit.Point + up * w.ForceAppPointDistance;
    }

    /// <summary>Motor, brake and bearing drag on the wheel's spin; decides whether it is held locked.</summary>
    private static void Drive(Wheel w, float dt)
    {
        var inertia = w.Inertia;
        var spin = w.AngularVelocity + w.MotorTorque * dt / inertia;
        spin -= spin * MathF.Min(1f, w.DampingRate * dt / inertia);
        var brake = MathF.Max(0f, w.BrakeTorque) * dt;
        // Held when the brake can stop the spin and hold the grip the tyre needed last step.
        var needed = MathF.Abs(spin) * inertia + MathF.Abs(w.ForwardImpulse) * w.Radius;
        w.Locked = brake > 0f && brake >= needed;
        if (w.Locked)
            spin = 0f;
        else if (brake > 0f)
            spin = MathF.Abs(spin) * inertia <= brake ? 0f : spin - MathF.Sign(spin) * brake / inertia;
        w.AngularVelocity = spin;
    }
}
