using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air;

namespace Rampline.Game.Modes.Pursuit;

/// <summary>
/// A health pickup on the streets: a player's car that drives through it heals in the pursuit, and the pickup goes.
/// </summary>
public sealed class PursuitHealthPickup : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Object.IsDestroyed || other.Object.GetComponentInParent<airControl>() is null)
            return;
        hotPursuitCtrl.Static?.hpItemFonk();
        SceneObject.Destroy(Object);
    }
}
