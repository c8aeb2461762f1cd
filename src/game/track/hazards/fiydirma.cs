using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Hazards;

#pragma warning disable CS8981 // the inherited name is all lower case

/// <summary>A force pad: whatever body enters it is pushed, once, along the pad's own down.</summary>
public sealed class fiydirma : Component
#pragma warning restore CS8981
{
    /// <summary>The push as an acceleration for one physics step, in m/s².</summary>
    public int forceValue = 50;

    public bool active;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.GetComponentInParent<Body>() is { } body)
            body.AddForce(-Transform.Up * forceValue * Clock.PhysicsStep, ForceMode.VelocityChange);
    }
}
