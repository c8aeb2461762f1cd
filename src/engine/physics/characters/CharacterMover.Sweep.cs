using System.Numerics;
using Rampline.Engine.Physics.Queries;

namespace Rampline.Engine.Physics.Characters;

public sealed partial class CharacterMover
{
    private const int SlideIterations = 4;

    /// <summary>Moves along <paramref name="motion"/>, sliding along each surface met, at most a few times.</summary>
    private Vector3 Slide(Vector3 pos, Vector3 motion, bool walking, ref MoveFlags flags)
    {
        var first = motion;
        for (var i = 0; i < SlideIterations; i++)
        {
            var length = motion.Length();
            if (length < 1e-5f)
                break;
            var dir = motion / length;
            if (!Sweep(pos, dir, length, out var hit))
            {
                pos += motion;
                break;
            }
            var travel = Travel(hit);
            pos += dir * travel;
            var n = hit.Normal;
            if (Walkable(n))
            {
                flags |= MoveFlags.Below;
                if (!walking)
                    break;
            }
            else if (n.Y < -0.1f)
                flags |= MoveFlags.Above;
            else
                flags |= MoveFlags.Sides;
            // Walking, a wall or steep slope does not lift the character: slide along it level.
            if (walking && !Walkable(n))
            {
                n.Y = 0f;
                if (n.LengthSquared() < 1e-8f)
                    break;
                n = Vector3.Normalize(n);
            }
            var rest = motion - dir * travel;
            motion = rest - n * Vector3.Dot(rest, n);
            // Never slide back against the way first asked.
            if (Vector3.Dot(motion, first) <= 0f)
                break;
        }
        return pos;
    }

    /// <summary>
    /// Whether a touch on the capsule's round bottom is the edge of something level (a ledge or stair nosing)
    /// rather than a steep face: a short ray just past the touch point finds walkable ground.
    /// </summary>
    private bool OnLedge(in RaycastHit hit, Vector3 pos)
    {
        var (bottom, _) = Ends(pos);
        var outwards = new Vector3(hit.Point.X - bottom.X, 0f, hit.Point.Z - bottom.Z);
        if (outwards.LengthSquared() < 1e-8f)
            return false;
        var from = hit.Point + Vector3.Normalize(outwards) * 0.01f + Vector3.UnitY * 0.05f;
        var self = GetComponent<Bodies.Body>()?.State;
        return PhysicsWorld.Current.RaycastFiltered(
                from,
                -Vector3.UnitY,
                0.1f,
                filter.Set(LayerMask, QueryTriggers.Ignore, self),
                out var below
            ) && Walkable(below.Normal);
    }

    /// <summary>Casts the capsule from <paramref name="pos"/>, a skin further than asked.</summary>
    private bool Sweep(Vector3 pos, Vector3 dir, float distance, out RaycastHit hit)
    {
        var (bottom, top) = Ends(pos);
        var self = GetComponent<Bodies.Body>()?.State;
        return PhysicsWorld.Current.CapsuleCastFiltered(
            bottom,
            top,
            radius,
            dir,
            distance + SkinWidth,
            filter.Set(LayerMask, QueryTriggers.Ignore, self),
            out hit
        );
    }

    /// <summary>How far the capsule may go towards a hit and keep its skin.</summary>
    private float Travel(in RaycastHit hit) => MathF.Max(0f, hit.Distance - SkinWidth);

    /// <summary>Centres of the capsule's round ends with the object at <paramref name="pos"/>.</summary>
    private (Vector3 Bottom, Vector3 Top) Ends(Vector3 pos)
    {
        var c = pos + Vector3.Transform(center * Transform.LossyScale, Transform.Rotation);
        var half = MathF.Max(0f, MathF.Max(height, 2f * radius) * 0.5f - radius);
        return (c - Vector3.UnitY * half, c + Vector3.UnitY * half);
    }
}
