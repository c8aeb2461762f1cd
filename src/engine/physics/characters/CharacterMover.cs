using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Physics.Simulation;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Physics.Characters;

/// <summary>
/// An upright capsule moved by the game rather than by forces: it walks, climbs steps up to its step offset,
/// slides along walls and down slopes steeper than its limit, and knows when it stands on ground. It carries a
/// capsule collider and a kinematic body (made when missing), so triggers see it and rays hit it.
/// </summary>
public sealed partial class CharacterMover : Component
{
    private readonly QueryFilter filter = new();
    private float radius = 0.5f;
    private float height = 2f;
    private Vector3 center = new(0f, 1f, 0f);
    private CapsuleCollider? capsule;
    private Body? body;

    /// <summary>Metres.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = MathF.Max(0.01f, value);
            Shape();
        }
    }

    /// <summary>End-to-end height in metres, round ends included.</summary>
    public float Height
    {
        get => height;
        set
        {
            height = value;
            Shape();
        }
    }

    /// <summary>The capsule's centre in the object's space (its feet are at the object's origin by default).</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            Shape();
        }
    }

    /// <summary>Metres of ledge it climbs without being stopped.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Degrees of the steepest ground it stands on; steeper slopes count as walls.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>Metres it keeps between itself and what it touches, so casts never start inside.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>Layers it collides with.</summary>
    public int LayerMask { get; set; } = LayerMatrix.AllLayers;

    /// <summary>True when the last move ended on ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The ground's normal under it after the last move (up when in the air).</summary>
    public Vector3 GroundNormal { get; private set; } = Vector3.UnitY;

    /// <summary>The collider it stands on, or null in the air.</summary>
    public Collider? Ground { get; private set; }

    /// <summary>What the last move ran into.</summary>
    public MoveFlags CollisionFlags { get; private set; }

    /// <summary>Metres per second of the last move, as it turned out.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The collider that stands for it in the world.</summary>
    public CapsuleCollider? Capsule => capsule;

    protected override void OnCreate()
    {
        capsule = GetComponent<CapsuleCollider>() ?? Object.AddComponent<CapsuleCollider>();
        body = GetComponent<Body>();
        if (body is null)
        {
            body = Object.AddComponent<Body>();
            body.UseGravity = false;
        }
        body.IsKinematic = true;
        Shape();
    }

    /// <summary>
    /// Moves by <paramref name="motion"/> metres in world space, as far as the world allows: up a step, along
    /// walls, onto ground. Returns what it ran into.
    /// </summary>
    public MoveFlags Move(Vector3 motion)
    {
        var start = Transform.Position;
        var moving = motion.X * motion.X + motion.Z * motion.Z > 1e-12f;
        var stepUp = moving && (IsGrounded || motion.Y <= 0f) ? StepOffset : 0f;
        var o = Attempt(start, motion, stepUp, IsGrounded);
        if (o.Rejected)
            o = Attempt(start, motion, 0f, IsGrounded);
        Transform.Position = o.Pos;
        CollisionFlags = o.Flags;
        IsGrounded = o.Ground is not null;
        Ground = o.Ground;
        GroundNormal = o.Ground is null ? Vector3.UnitY : o.Normal;
        var dt = Clock.DeltaTime;
        Velocity = dt > 0f ? (o.Pos - start) / dt : Vector3.Zero;
        return o.Flags;
    }

    /// <summary>Where one try of a move ends; rejected when a step up landed on something that is no step.</summary>
    private struct Outcome
    {
        public Vector3 Pos;
        public MoveFlags Flags;
        public Collider? Ground;
        public Vector3 Normal;
        public bool Rejected;
    }

    private Outcome Attempt(Vector3 start, Vector3 motion, float stepUp, bool wasGrounded)
    {
        var o = new Outcome { Pos = start };
        var vertical = motion.Y;
        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        // Up: the climb asked for, plus the step offset when walking.
        var rise = MathF.Max(0f, vertical) + stepUp;
        var risen = 0f;
        if (rise > 0f)
        {
            risen = Sweep(o.Pos, Vector3.UnitY, rise, out var hit) ? Travel(hit) : rise;
            if (vertical > 0f && risen < vertical)
                o.Flags |= MoveFlags.Above;
            o.Pos.Y += risen;
        }
        var stepped = MathF.Max(0f, risen - MathF.Max(0f, vertical));
        if (horizontal.LengthSquared() > 1e-12f)
            o.Pos = Slide(o.Pos, horizontal, true, ref o.Flags);
        // Down: what was stepped up, the fall asked for, and on ground a step's worth more to follow it downhill.
        var drop = stepped + MathF.Max(0f, -vertical);
        var snap = wasGrounded && vertical <= 0f ? StepOffset : 0f;
        if (drop + snap > 0f)
            Land(ref o, start.Y + MathF.Max(0f, vertical), drop, snap, stepUp > 0f);
        return o;
    }

    private void Land(ref Outcome o, float feet, float drop, float snap, bool stepping)
    {
        if (!Sweep(o.Pos, -Vector3.UnitY, drop + snap, out var hit))
        {
            o.Pos.Y -= drop;
            return;
        }
        var travel = Travel(hit);
        var ground = Walkable(hit.Normal) || OnLedge(hit, o.Pos);
        if (ground && stepping && hit.Point.Y - feet > StepOffset + 1e-3f)
        {
            // Resting on an edge higher than a step: that was a wall, not a step.
            o.Rejected = true;
            return;
        }
        if (ground)
        {
            o.Pos.Y -= travel;
            o.Flags |= MoveFlags.Below;
            o.Ground = hit.Collider;
            o.Normal = Walkable(hit.Normal) ? hit.Normal : Vector3.UnitY;
            return;
        }
        if (stepping)
        {
            o.Rejected = true;
            return;
        }
        if (travel > drop)
        {
            // Too steep to follow downhill: fall freely this move.
            o.Pos.Y -= drop;
            return;
        }
        // Too steep to stand on: slide down along it with what is left of the drop.
        o.Pos.Y -= travel;
        o.Flags |= MoveFlags.Sides;
        o.Pos = Slide(o.Pos, new Vector3(0f, -(drop - travel), 0f), false, ref o.Flags);
    }

    private bool Walkable(Vector3 normal) => normal.Y >= MathF.Cos(SlopeLimit * Mathx.Deg2Rad) - 1e-4f;

    private void Shape()
    {
        if (capsule is null)
            return;
        capsule.Radius = radius;
        capsule.Height = MathF.Max(height, 2f * radius);
        capsule.Center = center;
        capsule.Axis = CapsuleAxis.Y;
    }
}
