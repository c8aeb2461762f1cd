using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Queries;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Race;
using Rampline.Game.Driving.Settings;
using EngineCamera = Rampline.Engine.Graphics.Camera;
using GameInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Driving.Cameras;

public sealed partial class Dravik_Camera
{
    /// <summary>Seconds between automatic view changes.</summary>
    public const float AutoChangeSeconds = 10f;

    protected override void OnCreate()
    {
        Static = this;
        thisCam = GetComponentInChildren<EngineCamera>(true);
        pivot ??= Transform.Find("Pivot")?.Object;
        mode = PrefKeys.Mode.Value;
        // The car package's settings are always present in this game, and they turn occlusion off.
        useOcclusion = false;
        TPSRotationDamping = initialRotationDamping = 4f;
        TPSTiltMaximum = initialTpsTild = 15f;
    }

    protected override void OnStart() => settleUntil = Clock.Time + SettleSeconds;

    protected override void OnEnable()
    {
        OnCameraSpawned?.Invoke(Object);
        Dravik_CarControllerV3.OnDravikPlayerCollision += PlayerCollision;
        lastFollowerPosition = lastTargetPosition = Transform.Position;
    }

    protected override void OnDisable() => Dravik_CarControllerV3.OnDravikPlayerCollision -= PlayerCollision;

    protected override void OnDestroy()
    {
        if (Static == this)
            Static = null;
    }

    protected override void OnFrame()
    {
        // While play runs this pins the rig to the chase view; before the start and after the end it does nothing.
        if (!finishCtrl.isOver)
            ChangeCamera(CameraMode.TPS);
        if (thisCam is not null)
        {
            if (!isRendering)
            {
                if (thisCam.Object.ActiveSelf)
                    thisCam.Object.SetActive(false);
                return;
            }
            if (!thisCam.Object.ActiveSelf)
                thisCam.Object.SetActive(true);
        }
        if (playerCar is null || playerRigid is null || playerCar.IsDestroyed)
        {
            GetTarget();
            return;
        }
        var dt = Clock.FrameDelta;
        playerSpeed = Mathx.Damp(playerSpeed, playerCar.speed, 5f, dt);
        // The velocity of the last step in the car's frame of that same step, so that the two agree.
        playerVelocity = Vector3.Transform(playerRigid.Velocity, Quaternion.Inverse(playerCar.Transform.Rotation));
        if (index > 0f)
            index -= dt * 5f;
        if (thisCam is not null)
            thisCam.FieldOfView = Mathx.Damp(thisCam.FieldOfView, targetFieldOfView, 5f, dt);
    }

    protected override void OnLateFrame()
    {
        if (playerCar is null || playerRigid is null || playerCar.IsDestroyed || !playerCar.Object.ActiveInHierarchy)
            return;
        switch (cameraMode)
        {
            case CameraMode.TPS:
                TPS();
                if (useOrbitInTPSCameraMode)
                    Orbit();
                break;
            case CameraMode.FPS:
                FPS();
                if (useOrbitInHoodCameraMode)
                    Orbit();
                break;
            case CameraMode.WHEEL:
                Wheel();
                break;
            case CameraMode.FIXED:
                Fixed();
                break;
            case CameraMode.CINEMATIC:
                Cinematic();
                break;
            case CameraMode.TOP:
                Top();
                break;
        }
        if (cameraMode != lastCameraMode)
            ResetCamera();
        lastCameraMode = cameraMode;
        autoChangeCameraTimer += Clock.FrameDelta;
        if (GameInput.GetKeyDown(Dravik_Settings.Instance.changeCameraKB))
            ChangeCamera();
        if (useAutoChangeCamera && autoChangeCameraTimer > AutoChangeSeconds)
        {
            autoChangeCameraTimer = 0f;
            ChangeCamera();
        }
    }

    /// <summary>The flight damping switch: in fly mode an airborne car is no longer turned after, nor tilted.</summary>
    public void setRotationDamping(bool isAir)
    {
        if (mode != 5)
            return;
        TPSRotationDamping = isAir ? 0f : initialRotationDamping;
        TPSTiltMaximum = isAir ? 0f : initialTpsTild;
    }

    /// <summary>Orbits the view by a pointer drag, in window pixels.</summary>
    public void OnDrag(Vector2 drag)
    {
        orbitX += drag.X * orbitXSpeed * 0.02f;
        orbitY -= drag.Y * orbitYSpeed * 0.02f;
        orbitResetTimer = 0f;
    }

    /// <summary>Switches the rig's drawing on or off.</summary>
    public void ToggleCamera(bool state) => isRendering = state;

    /// <summary>Where the car is drawn this frame: between its last two physics steps.</summary>
    private Vector3 CarPosition => DrawnPose.Of(playerCar!.Transform).Position;

    private Quaternion CarRotation => DrawnPose.Of(playerCar!.Transform).Rotation;

    private static readonly List<RaycastHit> OcclusionHits = [];

    /// <summary>Whether something solid that is not part of the car stands between the rig and the car.</summary>
    private bool Occluded()
    {
        var from = Transform.Position;
        var to = CarPosition;
        var d = to - from;
        PhysicsWorld.Current.RaycastAll(
            from,
            d,
            OcclusionHits,
            d.Length(),
            LayerMatrix.AllLayers,
            QueryTriggers.Ignore
        );
        foreach (var h in OcclusionHits)
            if (h.Collider is { } c && !c.Transform.IsChildOf(playerCar!.Transform))
                return true;
        return false;
    }
}
