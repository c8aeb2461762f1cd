using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air.Respawn;

namespace Rampline.Game.Driving.Air;

/// <summary>What the race set-up does for a kept player car's air handling.</summary>
public static class AirHandling
{
    /// <summary>
    /// Gives the car's respawn its player number and switches on its respawn, air handling and in-air flag, which
    /// the scene leaves off on every car of a group.
    /// </summary>
    public static void SwitchOn(SceneObject car, int carNumber)
    {
        if (car.GetComponent<reSpawn>() is { } respawn)
        {
            respawn.carNumber = carNumber;
            respawn.Enabled = true;
        }
        if (car.GetComponent<airControl>() is { } air)
            air.Enabled = true;
        if (car.GetComponent<CarRayControl>() is { } ray)
            ray.Enabled = true;
    }
}
