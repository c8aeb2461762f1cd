using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Cameras;

namespace Rampline.Game.Driving.Looks;

/// <summary>A wing's jet flame: it knows which car it burns for from the camera set-up of the car it is on.</summary>
public sealed class fireWingControl : Component
{
    public int carIndex;

    protected override void OnEnable()
    {
        if (GetComponentInParent<Dravik_CameraConfig>() is { } config)
            carIndex = config.carIndex;
    }
}
