using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Simulation;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Physics.Wheels;

/// <summary>
/// A wheel on a sprung strut under a body. Its object's position is the wheel centre with the strut fully
/// compressed; the wheel hangs down its up axis by up to the suspension distance. The body's wheels are
/// solved together each physics step: spring, damper and bump stop, then tyre grip from the two curves.
/// </summary>
public sealed partial class Wheel : Component
{
    private BodyState? body;

    /// <summary>Metres.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Kilograms of the wheel itself; with the radius it sets how quickly torque spins it.</summary>
    public float Mass { get; set; } = 20f;

    /// <summary>Metres of strut travel.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>Newtons per metre of compression beyond the target position.</summary>
    public float Spring { get; set; } = 35000f;

    /// <summary>Newtons per metre per second of compression speed.</summary>
    public float Damper { get; set; } = 4500f;

    /// <summary>Where along its travel the spring rests: 0 fully extended, 1 fully compressed.</summary>
    public float TargetPosition { get; set; } = 0.5f;

    /// <summary>Metres above the tyre's contact point at which its forces push the body; higher rolls less.</summary>
    public float ForceAppPointDistance { get; set; }

    public FrictionCurve ForwardFriction { get; set; } = FrictionCurve.DefaultForward;

    public FrictionCurve SidewaysFriction { get; set; } = FrictionCurve.DefaultSideways;

    /// <summary>Newton-metres driving the wheel; negative drives backwards.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton-metres holding the wheel; a braked wheel that the brake can hold is solved as locked.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees about the wheel's up axis; positive turns towards its right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Newton-metres per radian per second that slow a free wheel.</summary>
    public float DampingRate { get; set; } = 0.25f;

    /// <summary>Layers the wheel can stand on, further limited by what the body's layer collides with.</summary>
    public int LayerMask { get; set; } = LayerMatrix.AllLayers;

    /// <summary>Radians per second of spin; above zero rolls forwards.</summary>
    public float AngularVelocity { get; internal set; }

    /// <summary>Turns per minute.</summary>
    public float Rpm => AngularVelocity * 60f / (2f * MathF.PI);

    public bool IsGrounded { get; internal set; }

    /// <summary>Kilograms of the body that rest on this wheel, from where the wheels stand around its centre of mass.</summary>
    public float SprungMass { get; internal set; }

    /// <summary>Metres the strut is pushed in: 0 hanging free, the suspension distance at the bump stop.</summary>
    public float Compression { get; internal set; }

    /// <summary>The body this wheel belongs to.</summary>
    public Body? AttachedBody => body?.Owner;

    internal WheelHit Hit;
    internal Body? GroundBody;
    internal float SpinAngle;
    internal bool Locked;
    internal float ForwardImpulse;
    internal float SideImpulse;
    internal float LoadImpulse;
    internal float SpringImpulse;
    internal float StopImpulse;
    internal float RawCompression;
    internal Vector3 Forward;
    internal Vector3 Right;
    internal Vector3 ForcePoint;

    /// <summary>The touch with the ground, when the wheel stands on it.</summary>
    public bool GetGroundHit(out WheelHit hit)
    {
        hit = Hit;
        return IsGrounded;
    }

    /// <summary>Where to draw the wheel: its centre down the strut, turned by steering and spin.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        var t = Transform;
        position = t.Position - t.Up * (SuspensionDistance - Compression);
        var steer = Quaternion.CreateFromAxisAngle(Vector3.UnitY, SteerAngle * Mathx.Deg2Rad);
        var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitX, SpinAngle);
        rotation = Quaternion.Normalize(t.Rotation * steer * spin);
    }

    /// <summary>Kilogram-metres²: a disc of the wheel's mass and radius.</summary>
    internal float Inertia => MathF.Max(1e-4f, 0.5f * Mass * Radius * Radius);

    protected override void OnEnable() => Reattach();

    protected override void OnDisable()
    {
        body?.Wheels.Remove(this);
        body = null;
        IsGrounded = false;
    }

    /// <summary>Joins the nearest live body above (when the body under it is enabled or goes away).</summary>
    internal void Reattach()
    {
        body?.Wheels.Remove(this);
        body = null;
        if (!IsLive)
            return;
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.Object.GetComponent<Body>() is { State: { } s } && s.Owner.IsLive)
            {
                body = s;
                s.Wheels.Add(this);
                return;
            }
    }
}
