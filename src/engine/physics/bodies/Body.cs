using System.Numerics;
using Rampline.Engine.Physics.Simulation;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Physics.Bodies;

/// <summary>A rigid body: moves its object and the colliders under it by forces, contacts and gravity.</summary>
public sealed partial class Body : Component, IDrawPose
{
    private float mass = 1f;
    private Vector3 centerOfMass;
    private bool autoCenterOfMass = true;
    private Vector3 inertiaTensor = Vector3.One;
    private bool autoInertia = true;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private bool isKinematic;
    private bool useGravity = true;
    private bool continuous = true;
    private BodyConstraints constraints;
    private BodyState? state;
    private bool interpolate;

    /// <summary>Kilograms; above zero.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be above zero.");
            mass = value;
            MassChanged();
        }
    }

    /// <summary>In the object's own space; found from the colliders until set.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            Settle();
            return centerOfMass;
        }
        set
        {
            if (autoCenterOfMass || centerOfMass != value)
            {
                autoCenterOfMass = false;
                centerOfMass = value;
                MassChanged();
            }
        }
    }

    /// <summary>Diagonal of the inertia tensor in kg·m², in the object's axes; found from the colliders until set.</summary>
    public Vector3 InertiaTensor
    {
        get
        {
            Settle();
            return inertiaTensor;
        }
        set
        {
            if (!(value.X > 0f && value.Y > 0f && value.Z > 0f))
                throw new ArgumentOutOfRangeException(nameof(value), value, "Inertia must be above zero on each axis.");
            autoInertia = false;
            inertiaTensor = value;
            MassChanged();
        }
    }

    /// <summary>Goes back to finding the centre of mass from the colliders.</summary>
    public void ResetCenterOfMass()
    {
        autoCenterOfMass = true;
        MassChanged();
    }

    public void ResetInertiaTensor()
    {
        autoInertia = true;
        MassChanged();
    }

    /// <summary>Metres per second of the centre of mass, in world space.</summary>
    public Vector3 Velocity
    {
        get => State is { } s ? s.Rb.Velocity.V() : velocity;
        set
        {
            velocity = value;
            if (State is { } s && !isKinematic)
                s.SetVelocity(value.J());
        }
    }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => State is { } s ? s.Rb.AngularVelocity.V() : angularVelocity;
        set
        {
            angularVelocity = value;
            if (State is { } s && !isKinematic)
                s.SetAngularVelocity(value.J());
        }
    }

    /// <summary>A kinematic body is moved only by its transform or by MovePosition/MoveRotation, and pushes others.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            State?.ApplySettings(this);
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            State?.ApplySettings(this);
        }
    }

    /// <summary>Sweeps fast motion so the body cannot pass through thin walls between steps; on by default.</summary>
    public bool ContinuousCollision
    {
        get => continuous;
        set
        {
            continuous = value;
            State?.ApplySettings(this);
        }
    }

    /// <summary>Velocity lost per second as a fraction: each step keeps (1 − drag × step).</summary>
    public float Drag { get; set; }

    /// <summary>Spin lost per second as a fraction, like <see cref="Drag"/>.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians per second the spin is held to.</summary>
    public float MaxAngularVelocity { get; set; } = 7f;

    public BodyConstraints Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            State?.ApplySettings(this);
        }
    }

    /// <summary>Draws the object between its last two physics poses rather than jumping step to step.</summary>
    public bool Interpolate
    {
        get => interpolate;
        set
        {
            interpolate = value;
            ClaimDrawPose();
        }
    }

    /// <summary>Bodies never sleep here, so this is always false; it is kept for callers that ask.</summary>
    public bool IsSleeping => false;

    /// <summary>The centre of mass in world space.</summary>
    public Vector3 WorldCenterOfMass
    {
        get
        {
            Settle();
            return State is { } s ? s.Rb.Position.V() : Transform.TransformPoint(centerOfMass);
        }
    }

    internal bool AutoCenterOfMass => autoCenterOfMass;

    /// <summary>The centre of mass as last found or set, without bringing it up to date.</summary>
    internal Vector3 StoredCenterOfMass => centerOfMass;

    internal Vector3 StoredInertia => inertiaTensor;

    internal bool AutoInertia => autoInertia;

    internal BodyState? State
    {
        get => state is not null && state.Owner == this ? state : null;
        set => state = value;
    }

    /// <summary>The stored velocities a new simulation body starts with.</summary>
    internal (Vector3 Linear, Vector3 Angular) StartVelocities => (velocity, angularVelocity);

    /// <summary>Set by the world after it finds the centre of mass and inertia from the colliders.</summary>
    internal void SetFoundMass(Vector3 com, Vector3 inertia)
    {
        centerOfMass = com;
        inertiaTensor = inertia;
    }

    protected override void OnEnable()
    {
        PhysicsWorld.Current.AddBody(this);
        ClaimDrawPose();
    }

    protected override void OnDisable()
    {
        if (State is { } s)
        {
            velocity = s.Rb.Velocity.V();
            angularVelocity = s.Rb.AngularVelocity.V();
        }
        PhysicsWorld.Current.RemoveBody(this);
        ClaimDrawPose();
    }

    /// <summary>The transform is drawn through this body while it is live and interpolating.</summary>
    private void ClaimDrawPose()
    {
        if (Object is null)
            return;
        if (interpolate && IsLive)
            Transform.DrawPose = this;
        else if (Transform.DrawPose == this)
            Transform.DrawPose = null;
    }

    /// <summary>Brings found mass properties up to date with colliders added or changed since the last step.</summary>
    private void Settle()
    {
        if (State is not null)
            PhysicsWorld.Current.Flush();
    }

    private void MassChanged()
    {
        if (State is { } s)
            s.MassDirty = true;
    }
}
