using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Driving.Nitro;

/// <summary>A retarder zone on a track: marks each car that drives into it.</summary>
public sealed class retarderCtrl : Component
{
    protected override void OnTriggerEnter(Collider other) =>
        other.GetComponentInParent<Dravik_CarControllerV3>()?.retarderCtrlFonk();
}
