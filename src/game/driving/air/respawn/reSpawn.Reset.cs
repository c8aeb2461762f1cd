using System.Numerics;
using Rampline.Engine.Audio;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air.Hooks;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Driving.Air.Respawn;

public sealed partial class reSpawn
{
    /// <summary>The career modes that follow waypoints: their resets go back behind the car's waypoint.</summary>
    private bool WaypointMode => mode is 1 or 3;

    /// <summary>Puts the car back on the road now; the reset buttons, the R key and this component's timers call it.</summary>
    public void rotateCAR()
    {
        if (!gameManager.startGame)
            return;
        SetChaseCamera(true);
        if (body is not null)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        if (WaypointMode)
        {
            var i = GetComponent<IWaypointProgress>()?.currentWaypoint ?? 0;
            if (i < 4 || waypointsContainer?.waypoints is not { } list || i - 3 >= list.Count)
                return;
            Transform.Position = list[i - 4].Position;
            Transform.LookAt(list[i - 3].Position);
        }
        else
            Transform.SetPositionAndRotation(centerPoint + Vectors.Up * 3f, centerRotation);
        fallSound?.Play();
        var number = carNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var rig in camParents)
        {
            if (rig is null || rig.IsDestroyed)
                continue;
            if (rig.GetComponentInChildren<cameraSetting>(true)?.carNumber == number)
                if (rig.GetComponent<ILegacyCarCam>() is Component cam)
                    cam.Enabled = true;
        }
    }

    /// <summary>Mutes the car and, 50 frame-times later, stops its body; for scene data to bind.</summary>
    public void overGame()
    {
        foreach (var source in Object.GetComponents<AudioSource>())
            source.Mute = true;
        Invoke(
            () =>
            {
                if (body is not null && !body.IsDestroyed)
                    body.IsKinematic = true;
            },
            AirRules.FrameTimes(50)
        );
    }

    /// <summary>Switches this player's chase camera component on or off, when the camera object exists.</summary>
    private void SetChaseCamera(bool on)
    {
        if (SceneObject.Find(AirRules.ChaseCameraName(carNumber))?.GetComponent<Dravik_Camera>() is { } camera)
            camera.Enabled = on;
    }
}
