using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Driving.Cameras;

public sealed partial class Dravik_Camera
{
    /// <summary>Metres added to the car's chase distance and height, and again in the arena, pursuit and police hunt.</summary>
    public const float ExtraDistance = 10.1f,
        ExtraHeight = 3.1f,
        ModeDistance = 10.1f,
        ModeHeight = 5.1f;

    /// <summary>Switches to a view, only while play runs; it takes effect at the next late step.</summary>
    public void ChangeCamera(CameraMode mode)
    {
        if (gameManager.startGame)
            cameraMode = mode;
    }

    /// <summary>Cycles to the next view the rig and the car offer, back to the chase view after the top view.</summary>
    public void ChangeCamera()
    {
        while (true)
        {
            cameraSwitchCount++;
            if (cameraSwitchCount >= 6)
            {
                cameraSwitchCount = 0;
                cameraMode = CameraMode.TPS;
                return;
            }
            if (Reachable(cameraSwitchCount) is { } next)
            {
                cameraMode = next;
                return;
            }
        }
    }

    private CameraMode? Reachable(int count) =>
        count switch
        {
            1 when useHoodCameraMode && hoodCam is not null => CameraMode.FPS,
            2 when useWheelCameraMode && wheelCam is not null => CameraMode.WHEEL,
            3 when useFixedCameraMode && fixedCam is not null => CameraMode.FIXED,
            4 when useCinematicCameraMode && cinematicCam is not null => CameraMode.CINEMATIC,
            5 when useTopCameraMode => CameraMode.TOP,
            _ => null,
        };

    /// <summary>At every end of play: the view from in front of the car, while play is still flagged as running.</summary>
    public void finishChanceCameraCinematic() => ChangeCamera(CameraMode.CINEMATIC);

    /// <summary>Follows the car under <paramref name="target"/>.</summary>
    public void SetTarget(SceneObject target)
    {
        playerCar = target.GetComponentInParent<Dravik_CarControllerV3>();
        GetTarget();
    }

    /// <summary>Stops following: the rig is detached and forgets its car.</summary>
    public void RemoveTarget()
    {
        Transform.SetParent(null);
        playerCar = null;
        playerRigid = null;
    }

    /// <summary>Takes the car's chase size, body, views and the rigs that go with this player.</summary>
    private void GetTarget()
    {
        if (playerCar is null || playerCar.IsDestroyed)
            return;
        if (playerCar.GetComponent<Dravik_CameraConfig>() is { } config)
        {
            TPSDistance = config.distance + ExtraDistance;
            TPSHeight = config.height + ExtraHeight;
            if (PrefKeys.Derby.Value == 1 || PrefKeys.HotPursuit.Value == 1 || PrefKeys.Policeman.Value == 1)
            {
                TPSDistance += ModeDistance;
                TPSHeight += ModeHeight;
            }
        }
        playerRigid = playerCar.rigid;
        hoodCam = playerCar.GetComponentInChildren<Dravik_HoodCamera>();
        wheelCam = playerCar.GetComponentInChildren<Dravik_WheelCamera>();
        fixedCam = Runtime.FindFirst<Dravik_FixedCamera>();
        carNumber = Transform.Find("Pivot/Camera")?.Object.GetComponent<cameraSetting>()?.carNumber ?? carNumber;
        cinematicCam = null;
        foreach (var c in Runtime.FindAll<Dravik_CinematicCamera>())
            if (c.carNumber.ToString(System.Globalization.CultureInfo.InvariantCulture) == carNumber)
                cinematicCam = c;
        ResetCamera();
    }

    /// <summary>Puts the rig in place for its view: parented, posed and with the field of view the view wants.</summary>
    public void ResetCamera()
    {
        if (fixedCam is not null)
            fixedCam.canTrackNow = false;
        TPSTiltAngle = 0f;
        collisionPos = Vector3.Zero;
        collisionRot = Quaternion.Identity;
        if (thisCam is not null)
        {
            thisCam.Transform.LocalPosition = Vector3.Zero;
            thisCam.Transform.LocalRotation = Quaternion.Identity;
            thisCam.Orthographic = false;
        }
        if (pivot is not null)
        {
            pivot.Transform.LocalPosition = collisionPos;
            pivot.Transform.LocalRotation = collisionRot;
        }
        lastFollowerPosition = lastTargetPosition = Transform.Position;
        orbitX = orbitY = 0f;
        switch (cameraMode)
        {
            case CameraMode.TPS:
                Transform.SetParent(null);
                targetFieldOfView = TPSMaximumFOV;
                break;
            case CameraMode.FPS:
                Mount(hoodCam?.Transform);
                hoodRotation = DrawnPose.Of(Transform).Rotation;
                targetFieldOfView = hoodCameraFOV;
                hoodCam?.FixShake();
                break;
            case CameraMode.WHEEL:
                Mount(wheelCam?.Transform);
                targetFieldOfView = wheelCameraFOV;
                break;
            case CameraMode.FIXED:
                Mount(fixedCam?.Transform);
                targetFieldOfView = 60f;
                if (fixedCam is not null)
                    fixedCam.canTrackNow = true;
                break;
            case CameraMode.CINEMATIC:
                Mount(cinematicCam?.pivot?.Transform);
                targetFieldOfView = 30f;
                break;
            case CameraMode.TOP:
                Transform.SetParent(null);
                if (pivot is not null)
                {
                    pivot.Transform.LocalPosition = Vector3.Zero;
                    pivot.Transform.LocalRotation = Quaternion.Identity;
                }
                targetFieldOfView = minimumOrtSize;
                if (playerCar is not null)
                {
                    targetPosition = CarPosition + playerCar.Transform.Forward * distanceOffset;
                    Transform.Position = CarPosition;
                }
                break;
        }
    }

    private void Mount(Transform? parent)
    {
        if (parent is null)
            return;
        Transform.SetParent(parent, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }
}
