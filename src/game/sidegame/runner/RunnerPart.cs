using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Level;

namespace Rampline.Game.Sidegame.Runner;

/// <summary>
/// A part of the runner's character (body or foot). It follows the runner while kinematic; let go, it drops
/// under gravity with a little spin and comes to rest on the ground, so a dead runner collapses.
/// </summary>
public sealed class RunnerPart : Component
{
    private const float Gravity = -15f;
    private bool kinematic = true;
    private Vector3 velocity;
    private Vector3 spin;

    /// <summary>Half its height: how far above the ground its pivot rests.</summary>
    public float restHeight = 0.15f;

    public bool IsKinematic
    {
        get => kinematic;
        set
        {
            if (kinematic == value)
                return;
            kinematic = value;
            if (value)
                return;
            velocity = new Vector3(
                Chance.Looks.Range(-1.5f, 1.5f),
                Chance.Looks.Range(0.5f, 2f),
                Chance.Looks.Range(-1f, 1f)
            );
            spin = new Vector3(Chance.Looks.Range(-200f, 200f), 0f, Chance.Looks.Range(-200f, 200f));
        }
    }

    protected override void OnFrame()
    {
        if (kinematic)
            return;
        var dt = Clock.DeltaTime;
        if (dt <= 0f)
            return;
        velocity.Y += Gravity * dt;
        var from = Transform.Position;
        var to = from + velocity * dt;
        var reach = restHeight + MathF.Max(0f, from.Y - to.Y);
        if (
            velocity.Y <= 0f
            && PhysicsWorld.Current.Raycast(from, -Vector3.UnitY, out var hit, reach + 0.05f, SideLayers.GroundMask)
        )
        {
            to = new Vector3(to.X, hit.Point.Y + restHeight, to.Z);
            velocity *= 0.3f;
            velocity.Y = 0f;
            spin *= 0.5f;
        }
        Transform.Position = to;
        Transform.Rotate(spin * dt, inWorld: true);
    }
}
