using System.Numerics;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Queries;
using Rampline.Game.Sidegame.Level;

namespace Rampline.Game.Sidegame.Runner;

public sealed partial class PlayerController
{
    /// <summary>How near a wall or obstacle ahead counts as met.</summary>
    public const float AheadReach = 0.8f;

    /// <summary>Highest ledge the runner steps onto while running: two stair steps, so that a slow frame that carries it past one step still lands it on the next.</summary>
    public const float StepOffset = 0.6f;

    /// <summary>Radius of the runner's body for walls it must not pass through.</summary>
    public const float BodyRadius = 0.3f;

    private static PhysicsWorld World => PhysicsWorld.Current;

    /// <summary>Standing on a platform: a ray from 0.5 above the feet, 0.55 down, meets one.</summary>
    public bool IsOnPlatform() => Down(0.55f, SideLayers.PlatformMask, SideLayers.PlatformTag);

    /// <summary>
    /// Standing on a stair: the same ray, 1 long, meets a step, under the runner's middle or under its heel (a body
    /// stands on a step's edge until its middle is a body's radius past it, so the stair holds it at any frame rate).
    /// </summary>
    public bool IsOnStair() =>
        Down(1f, SideLayers.StairMask, SideLayers.StairTag)
        || Down(1f, SideLayers.StairMask, SideLayers.StairTag, -Transform.Forward * BodyRadius);

    private bool Down(float length, int mask, string tag, Vector3 aside = default) =>
        World.Raycast(Transform.Position + aside + new Vector3(0f, 0.5f, 0f), -Vector3.UnitY, out var hit, length, mask)
        && hit.Collider.Object.Tag == tag;

    /// <summary>Five rays forward from 0.2 to 1.0 above the feet: is something on these layers within 0.8?</summary>
    public bool IsAhead(int mask, out RaycastHit nearest)
    {
        nearest = default;
        var found = false;
        for (var i = 1; i <= 5; i++)
        {
            var from = Transform.Position + new Vector3(0f, 0.2f * i, 0f);
            if (!World.Raycast(from, Transform.Forward, out var hit, 10f, mask))
                continue;
            if (MathF.Round(hit.Distance, 2) <= AheadReach && (!found || hit.Distance < nearest.Distance))
            {
                nearest = hit;
                found = true;
            }
        }
        return found;
    }

    /// <summary>In the air, the body (radius 0.6, feet to 2 above) touches an obstacle.</summary>
    private bool HitsObstacleInAir()
    {
        var p = Transform.Position;
        return World.CheckCapsule(p + new Vector3(0f, 0.6f, 0f), p + new Vector3(0f, 2f, 0f), 0.6f, obstacleLayer);
    }

    /// <summary>
    /// Moves along the ground as a character would: stopped by walls, up onto ledges up to the step offset (each
    /// new stair step lifts the runner onto it) and on along whatever it stands on.
    /// </summary>
    private void MoveAlong(Vector3 motion)
    {
        var p = Transform.Position;
        var length = motion.Length();
        if (length > 1e-6f)
        {
            var dir = motion / length;
            var allowed = length;
            foreach (var h in (ReadOnlySpan<float>)[StepOffset + 0.1f, 1f, 1.5f])
                if (
                    World.Raycast(
                        p + new Vector3(0f, h, 0f),
                        dir,
                        out var wall,
                        length + BodyRadius,
                        SideLayers.PlatformMask | SideLayers.ObstacleMask
                    )
                )
                    allowed = MathF.Min(allowed, MathF.Max(0f, wall.Distance - BodyRadius));
            p += dir * allowed;
        }
        // Up a step or along the surface underfoot. The ray starts well above the highest step it may climb, so it
        // never starts inside the step it is looking for (a ray from inside a box meets it where it starts).
        const float Above = StepOffset + 0.4f;
        if (
            World.Raycast(
                p + new Vector3(0f, Above, 0f),
                -Vector3.UnitY,
                out var ground,
                Above + 0.02f,
                SideLayers.GroundMask
            )
            && ground.Distance > 1e-3f
            && ground.Point.Y <= p.Y + StepOffset
        )
            p.Y = MathF.Max(p.Y, ground.Point.Y);
        Transform.Position = p;
    }

    /// <summary>Falls by <paramref name="dy"/> (negative down), landing on whatever ground it crosses.</summary>
    private void Fall(float dy)
    {
        var p = Transform.Position;
        if (
            dy < 0f
            && World.Raycast(
                p + new Vector3(0f, 0.5f, 0f),
                -Vector3.UnitY,
                out var hit,
                0.5f - dy,
                SideLayers.GroundMask
            )
        )
            p.Y = hit.Point.Y;
        else
            p.Y += dy;
        Transform.Position = p;
    }
}
