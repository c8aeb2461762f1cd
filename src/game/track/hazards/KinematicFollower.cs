using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Hazards;

/// <summary>
/// The solid part of an animated trap: a body the game moves that follows the animated model step by step, so
/// a car it meets is struck by something moving (and pushed off as it should be) rather than by a shape that
/// jumps into it.
/// </summary>
public sealed class KinematicFollower : Component
{
    /// <summary>The animated part whose pose it follows.</summary>
    public Transform? target;

    private Body? body;

    protected override void OnCreate()
    {
        body = GetComponent<Body>();
        if (target is not null)
            Transform.SetPositionAndRotation(target.Position, target.Rotation);
    }

    protected override void OnPhysicsStep()
    {
        if (body is null || target is null || target.Object.IsDestroyed)
            return;
        body.MovePosition(target.Position);
        body.MoveRotation(target.Rotation);
    }
}
