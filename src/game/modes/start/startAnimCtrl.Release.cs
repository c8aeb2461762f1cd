/*
 * Ends the intro: the cars leave the rig with physics, wheel colliders and suspension travel on,
 * and the race canvas takes over from the start texts and the film's camera. OnFrame schedules
 * Release through Invoke once the film has ended. Setting startGame here is also what lets
 * WheelVehicle start to drive.
 */
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Air.Respawn;

namespace Rampline.Game.Modes.Start;

public sealed partial class startAnimCtrl
{
    /// <summary>The cars drop onto the track under their own physics, and the race interface takes over.</summary>
    public void Release()
    {
        goCanvas?.SetActive(false);
        startGame = true;
        foreach (var player in players)
        {
            if (player.IsDestroyed)
                continue;
            if (player.GetComponent<reSpawn>() is { } respawn)
                respawn.Enabled = true;
            if (player.GetComponent<CarRayControl>() is { } ray)
                ray.Enabled = true;
            if (player.GetComponent<Body>() is { } body)
            {
                body.IsKinematic = false;
                body.UseGravity = true;
            }
            // Once unparented, the car no longer moves with the rig.
            player.Transform.SetParent(null);
            player.Transform.Find("WheelsColliders")?.Object.SetActive(true);
        }
        // One travel is kept per car, its last wheel's, so wheels of 0.2 and 0.3 both return to
        // 0.3.
        Restore(wheels1p, WhellInitSupansiyonDistance_one);
        if (OlderTwoPlayers)
            Restore(wheels2p, WhellInitSupansiyonDistance_two);
        if (canvas1?.GetComponent<Canvas>() is { } canvas)
            canvas.Enabled = true;
        animCam?.SetActive(false);
    }

    private static void Restore(List<Wheel> wheels, float travel)
    {
        foreach (var wheel in wheels)
            if (!wheel.IsDestroyed)
                wheel.SuspensionDistance = travel;
    }
}
