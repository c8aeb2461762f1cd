using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Air.Companions;

/// <summary>Holds the player car's vertical speed within a limit when its operation is called (by scene data).</summary>
public sealed class CarTweek : Component
{
    /// <summary>The rigid body of the object tagged "Player".</summary>
    public Body? carRigidBody;

    /// <summary>Metres per second, up or down.</summary>
    public float limit = 1f;

    protected override void OnStart() => carRigidBody ??= SceneObject.FindWithTag("Player")?.GetComponent<Body>();

    public void rigidbodyfunction()
    {
        if (carRigidBody is null || carRigidBody.IsDestroyed)
            return;
        var v = carRigidBody.Velocity;
        v.Y = Math.Clamp(v.Y, -limit, limit);
        carRigidBody.Velocity = v;
    }
}
