using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Cameras;

namespace Rampline.Game.Modes.Start;

/// <summary>A free-driving trigger that, the first time a player car drives in, cuts to the far-away slow-motion camera.</summary>
public sealed class freeResultTemasCtrl : Component
{
    /// <summary>The shot has been fired.</summary>
    public bool doOnce;

    /// <summary>Whether this trigger fires the camera at all (scene setting).</summary>
    public bool isCamEffect;

    protected override void OnTriggerEnter(Collider other)
    {
        if (doOnce || !isCamEffect || other.Object.GetComponentInParent<Dravik_CameraConfig>() is not { } config)
            return;
        doOnce = true;
        config.farAwayCamFonk();
    }
}
