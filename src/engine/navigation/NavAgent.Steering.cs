using System.Numerics;

namespace Rampline.Engine.Navigation;

public sealed partial class NavAgent
{
    /// <summary>
    /// Its wish for this frame: towards the next corner at full speed, easing in on the destination, bent away
    /// from agents ahead that it would meet within its look-ahead time. Then it moves, when it moves itself.
    /// </summary>
    internal void Steer(List<NavAgent> all, float dt)
    {
        desired = Vector3.Zero;
        if (pathCount > 0)
        {
            var to = path[0] - position;
            var left = (goalPoint - position).Length();
            var length = to.Length();
            if (length > 1e-4f)
                desired = to / length * (Speed * MathF.Min(1f, left / MathF.Max(Radius, 0.1f)));
            if (ObstacleAvoidance != ObstacleAvoidance.None && desired != Vector3.Zero)
                desired = AvoidOthers(all, desired);
        }
        if (!UpdatePosition || dt <= 0f)
            return;
        var change = desired - velocity;
        var most = Acceleration * dt;
        velocity = change.Length() > most ? velocity + Vector3.Normalize(change) * most : desired;
        if (velocity == Vector3.Zero)
            return;
        // Held to the surface: a step that would leave it is not taken, so the agent never jumps a gap or a wall.
        if (!NavigationSystem.Current.Surface.TryFind(position + velocity * dt, out _, out var next))
            return;
        Transform.Position = next;
        if (UpdateRotation && velocity.X * velocity.X + velocity.Z * velocity.Z > 1e-6f)
            TurnTowards(velocity, dt);
    }

    /// <summary>Seconds ahead it looks for others, by quality.</summary>
    private float Horizon =>
        ObstacleAvoidance switch
        {
            ObstacleAvoidance.LowQuality => 1f,
            ObstacleAvoidance.MediumQuality => 1.5f,
            ObstacleAvoidance.GoodQuality => 2f,
            _ => 2.5f,
        };

    /// <summary>A push to the side, away from each agent ahead that is closer than the look-ahead.</summary>
    private Vector3 AvoidOthers(List<NavAgent> all, Vector3 wish)
    {
        var speed = wish.Length();
        var ahead = wish / speed;
        var push = Vector3.Zero;
        for (var i = 0; i < all.Count; i++)
        {
            var other = all[i];
            if (other == this || other.polygon < 0)
                continue;
            var d = other.position - position;
            d.Y = 0f;
            var reach = Radius + other.Radius;
            var look = reach + speed * Horizon;
            var distance = d.Length();
            if (distance >= look || distance < 1e-4f || Vector3.Dot(d, ahead) <= 0f)
                continue;
            // Sideways from the other: to our left when it is on our right, and the other way.
            var side = new Vector3(-ahead.Z, 0f, ahead.X);
            var sign = Vector3.Dot(d, side) > 0f ? -1f : 1f;
            var weight = 1f - MathF.Max(0f, distance - reach) / (look - reach);
            push += side * (sign * weight * Yield(other));
        }
        if (push == Vector3.Zero)
            return wish;
        var bent = ahead + push;
        return bent.LengthSquared() < 1e-8f ? wish : Vector3.Normalize(bent) * speed;
    }

    /// <summary>How much of the way it gives: more to a more important agent, half to an equal one.</summary>
    private float Yield(NavAgent other) =>
        other.AvoidancePriority < AvoidancePriority ? 1f
        : other.AvoidancePriority > AvoidancePriority ? 0.25f
        : 0.5f;

    private void TurnTowards(Vector3 heading, float dt)
    {
        var target = MathF.Atan2(heading.X, heading.Z) * 180f / MathF.PI;
        var euler = Transform.EulerAngles;
        var delta = ((target - euler.Y) % 360f + 540f) % 360f - 180f;
        var step = AngularSpeed * dt;
        var yaw = euler.Y + Math.Clamp(delta, -step, step);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
    }
}
