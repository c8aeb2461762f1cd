using Rampline.Engine.Input;
using Rampline.Engine.Resources;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Sound;

namespace Rampline.Game.Driving.Settings;

/// <summary>
/// The car package's settings asset: handling profile, input, gearbox, shared sounds, effects and keys. Loaded once
/// from <see cref="ResourcePath"/>; a new asset with the defaults stands in while content has registered none, and
/// the registered one replaces it as soon as there is one, keeping the controls chosen meanwhile.
/// </summary>
public sealed partial class Dravik_Settings
{
    public const string ResourcePath = "Dravik Assets/Dravik_Settings";

    private static Dravik_Settings? instance;
    private static Dravik_Settings? standIn;

    /// <summary>
    /// The cached asset, loaded on first use. A settings screen woken before any car registered the asset gets the
    /// stand-in, which is never kept in its place: caching it would leave every car of the run on the defaults.
    /// </summary>
    public static Dravik_Settings Instance
    {
        get
        {
            if (instance is not null)
                return instance;
            if (Resources.Load<Dravik_Settings>(ResourcePath) is not { } loaded)
                return standIn ??= new();
            if (standIn is not null)
                (loaded.controllerType, loaded.mobileController) = (standIn.controllerType, standIn.mobileController);
            standIn = null;
            return instance = loaded;
        }
    }

    /// <summary>Forgets the cached asset, so the next use loads it again (a new game in the same process).</summary>
    public static void Forget() => (instance, standIn) = (null, null);

    public bool overrideFixedTimeStep = true;
    public float fixedTimeStep = Clock.PhysicsStep;
    public float maxAngularVelocity = 6f;
    public BehaviorType behaviorType = BehaviorType.Simulator;
    public ControllerType controllerType = ControllerType.Keyboard;
    public string verticalInput = "Vertical";
    public string horizontalInput = "Horizontal";
    public bool useAutomaticGear = true;
    public bool runEngineAtAwake = true;
    public bool autoReverse = true;
    public MobileController mobileController = MobileController.TouchScreen;
    public float UIButtonSensitivity = 3f;
    public float UIButtonGravity = 5f;
    public float gyroSensitivity = 2f;
    public bool useFixedWheelColliders = true;
    public bool useSharedAudioSources = true;
    public bool dontUseAnyParticleEffects;
    public bool dontUseChassisJoint;
    public bool dontUseSkidmarks;
    public float maxGearShiftingSoundVolume = 0.25f;
    public float maxCrashSoundVolume = 1f;
    public float maxWindSoundVolume = 0.1f;
    public float maxBrakeSoundVolume = 0.1f;
    public bool useLightsAsVertexLights = true;
    public bool useLightProjectorForLightingEffect;
    public Units units = Units.KMH;

    /// <summary>The interface kit of the dashboard displays; <see cref="UIType.None"/> switches them off.</summary>
    public UIType uiType = UIType.UI;

    /// <summary>Name of the cars' layer; the chase camera's occlusion test skips it.</summary>
    public string DravikLayer = "Dravik";

    public CarClip[] gearShiftingClips = [];
    public CarClip[] crashClips = [];
    public CarClip? reversingClip;
    public CarClip? windClip;
    public CarClip? brakeClip;
    public CarClip? indicatorClip;
    public CarClip? NOSClip;
    public CarClip? turboClip;
    public CarClip[] blowoutClip = [];
    public CarClip[] exhaustFlameClips = [];

    /// <summary>Templates for sparks, the chassis joint and the skid-mark manager; null when the content has none.</summary>
    public SceneObject? contactParticles;

    public SceneObject? chassisJoint;
    public SceneObject? skidmarksManager;

    public Key handbrakeKB = Key.Space;
    public Key startEngineKB = Key.I;
    public Key lowBeamHeadlightsKB = Key.L;
    public Key highBeamHeadlightsKB = Key.K;
    public Key rightIndicatorKB = Key.E;
    public Key leftIndicatorKB = Key.Q;
    public Key hazardIndicatorKB = Key.Z;
    public Key shiftGearUp = Key.LeftShift;
    public Key shiftGearDown = Key.LeftControl;
    public Key NGear = Key.N;
    public Key boostKB = Key.F;
    public Key slowMotionKB = Key.G;
    public Key changeCameraKB = Key.C;
    public Key recordKB = Key.R;
    public Key playbackKB = Key.P;
    public Key lookBackKB = Key.B;
}
