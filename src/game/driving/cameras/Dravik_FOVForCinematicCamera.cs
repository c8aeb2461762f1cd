using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Cameras;

/// <summary>Gives the cinematic rig on its object the field of view to show the car with.</summary>
public sealed class Dravik_FOVForCinematicCamera : Component
{
    /// <summary>Degrees.</summary>
    public float FOV = 65f;

    protected override void OnFrame()
    {
        if (GetComponent<Dravik_CinematicCamera>() is { } rig)
            rig.targetFOV = FOV;
    }
}
