using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Cameras;

namespace Rampline.Game.Modes.Pursuit;

/// <summary>
/// In a town of blocks the chase view stays on the near side of any block between it and the car, so the first
/// view and every turn round a corner show the car rather than the inside of a building. Other cars do not count.
/// </summary>
public sealed class StreetCamera : Component
{
    /// <summary>The layers that hide the car: the blocks and walls (default) and the street ground.</summary>
    public int solidLayers = (1 << Common.Physics.GameLayers.Default) | (1 << Common.Physics.GameLayers.Road);

    protected override void OnStart()
    {
        foreach (var camera in Runtime.FindAll<Dravik_Camera>())
        {
            camera.useOcclusion = true;
            camera.occlusionLayerMask = solidLayers;
        }
    }
}
