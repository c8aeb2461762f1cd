using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Cameras;

/// <summary>The player number of a chase rig, written by the race set-up.</summary>
public sealed class cameraInfo : Component
{
    public int carNumber = 1;
}
