using System.Numerics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using EngineCamera = Rampline.Engine.Graphics.Camera;

namespace Rampline.Game.Driving.Cameras;

/// <summary>
/// A player's chase camera rig: follows its car in one of six views, held in the third-person chase view while a
/// race runs and switched to the cinematic view when play ends. It follows the car where the car is drawn (between
/// physics steps), and every blend closes at a rate per second, so the view is as steady at 30 fps as at 60.
/// </summary>
public sealed partial class Dravik_Camera : Component
{
    /// <summary>The views of the rig.</summary>
    public enum CameraMode
    {
        TPS,
        FPS,
        WHEEL,
        FIXED,
        CINEMATIC,
        TOP,
    }

    /// <summary>The rig created last.</summary>
    public static Dravik_Camera? Static;

    /// <summary>Raised with the rig's object whenever a rig is enabled; the scene registry records it.</summary>
    public static event Action<SceneObject>? OnCameraSpawned;

    public Dravik_CarControllerV3? playerCar;
    public Body? playerRigid;

    /// <summary>The car's speed in km/h, smoothed.</summary>
    public float playerSpeed;

    /// <summary>The car's velocity in its own frame, metres per second.</summary>
    public Vector3 playerVelocity;

    public EngineCamera? thisCam;
    public SceneObject? pivot;

    public CameraMode cameraMode = CameraMode.TPS;
    public CameraMode lastCameraMode = CameraMode.TPS;

    // Which views cycling reaches; scene settings.
    public bool useTopCameraMode;
    public bool useHoodCameraMode = true;
    public bool useOrbitInTPSCameraMode;
    public bool useOrbitInHoodCameraMode;
    public bool useWheelCameraMode = true;
    public bool useFixedCameraMode;
    public bool useCinematicCameraMode;
    public bool useOrthoForTopCamera;
    public bool useOcclusion = true;

    /// <summary>Layers the occlusion ray meets.</summary>
    public int occlusionLayerMask = -1;

    /// <summary>Cycles the view every 10 s.</summary>
    public bool useAutoChangeCamera;

    public float autoChangeCameraTimer;

    /// <summary>Euler degrees of the top view.</summary>
    public Vector3 topCameraAngle = new(45, 45, 0);

    /// <summary>Metres the top view looks ahead; grows with speed up to <see cref="maximumZDistanceOffset"/>.</summary>
    public float distanceOffset;

    public float maximumZDistanceOffset = 10f;
    public float topCameraDistance = 100f;

    public Vector3 targetPosition,
        lastFollowerPosition,
        lastTargetPosition;

    /// <summary>The car's travel direction: 1 forward, else reverse.</summary>
    public int direction = 1,
        lastDirection = 1;

    /// <summary>Metres behind and above the car at a standstill; replaced from the car's camera configuration.</summary>
    public float TPSDistance = 6f;

    public float TPSHeight = 2f;

    /// <summary>Per second: how fast the chase turns after the car.</summary>
    public float TPSRotationDamping = 5f;

    /// <summary>Degrees.</summary>
    public float TPSTiltMaximum = 15f;

    public float TPSTiltMultiplier = 2f;
    public float TPSTiltAngle;

    /// <summary>A constant roll, degrees.</summary>
    public float TPSYawAngle;

    /// <summary>Degrees of pitch added at a standstill.</summary>
    public float TPSPitchAngle = 7f;

    public float targetFieldOfView = 60f;
    public float TPSMinimumFOV = 50f;
    public float TPSMaximumFOV = 70f;
    public float hoodCameraFOV = 60f;
    public float wheelCameraFOV = 60f;
    public float minimumOrtSize = 10f;
    public float maximumOrtSize = 20f;

    public int cameraSwitchCount;

    public Dravik_HoodCamera? hoodCam;
    public Dravik_WheelCamera? wheelCam;
    public Dravik_FixedCamera? fixedCam;
    public Dravik_CinematicCamera? cinematicCam;

    /// <summary>The crash shake: an offset and a turn of the pivot that fade out.</summary>
    public Vector3 collisionVector,
        collisionPos;

    public Quaternion collisionRot = Quaternion.Identity;

    /// <summary>Phase of the field-of-view wobble after a crash; falls to 0.</summary>
    public float index;

    public Quaternion orbitRotation = Quaternion.Identity;
    public float orbitX,
        orbitY;
    public float minOrbitY = -20f;
    public float maxOrbitY = 80f;
    public float orbitXSpeed = 7.5f;
    public float orbitYSpeed = 5f;
    public float orbitResetTimer;

    public Quaternion currentRotation = Quaternion.Identity,
        wantedRotation = Quaternion.Identity;

    /// <summary>The chase damping and tilt restored after flight.</summary>
    public float initialRotationDamping = 4f,
        initialTpsTild = 15f;

    /// <summary>The career discipline, from the preference store; 5 is flying.</summary>
    public int mode;

    /// <summary>The player number as text, "1" or "2", from the camera's own setting.</summary>
    public string carNumber = "";

    public bool isRendering = true;

    // The sideways speed the tilt leans by, smoothed so the roll does not step with the physics.
    private float tiltSpeed;

    // The hood view's turn as it is drawn.
    private Quaternion hoodRotation = Quaternion.Identity;

    // The scene clock, in game time, until which the chase turns with the car at once.
    private float settleUntil = SettleSeconds;
}
