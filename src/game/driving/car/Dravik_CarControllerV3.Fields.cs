using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Damage;
using Rampline.Game.Driving.Sound;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    // Handling aids, on by default; the handling profiles and stats change them.
    public bool ABS = true;
    public bool TCS = true;
    public bool ESP = true;
    public bool steeringHelper = true;
    public bool tractionHelper = true;
    public float ABSThreshold = 0.35f;
    public float TCSThreshold = 0.5f;
    public float TCSStrength = 1f;
    public float ESPThreshold = 0.25f;
    public float ESPStrength = 0.5f;
    public float steerHelperLinearVelStrength = 0.1f;
    public float steerHelperAngularVelStrength = 0.1f;
    public float tractionHelperStrength = 0.1f;
    public float antiRollFrontHorizontal = 5000f;
    public float antiRollRearHorizontal = 5000f;
    public float antiRollVertical;
    public bool ABSAct,
        TCSAct,
        ESPAct;
    public bool underSteering,
        overSteering;
    public float frontSlip,
        rearSlip;

    /// <summary>Degrees of yaw rate times forward sign, for the steer helper and air handling.</summary>
    public float velocityAngle;

    // Damage.
    public bool useDamage = true;
    public MeshRenderer[] deformableMeshFilters = [];
    public originalMeshVerts[] originalMeshData = [];

    /// <summary>Layers whose objects cause damage; every layer by default.</summary>
    public int damageFilter = LayerMatrix.AllLayers;

    public float randomizeVertices = 1f;
    public float damageRadius = 0.5f;
    public float minimumVertDistanceForDamagedMesh = 0.002f;
    public bool repairNow;
    public bool repaired = true;
    public float maximumDamage = 0.5f;
    public float minimumCollisionForce = 5f;
    public float damageMultiplier = 1f;
    public int maximumContactSparkle = 5;
    public List<ParticleSystem> contactSparkeList = [];
    public SceneObject? allContactParticles;
    public Vector3 localVector;
    public Quaternion rot = Quaternion.Identity;
    public float forceValue = 9000f;

    // Sound.
    public AudioType audioType = AudioType.OneSource;
    public bool autoCreateEngineOffSounds = true;
    public CarClip? engineStartClip,
        engineClipHigh,
        engineClipMed,
        engineClipLow,
        engineClipIdle,
        engineClipHighOff,
        engineClipMedOff,
        engineClipLowOff;
    public CarAudioSource? engineStartSound,
        engineSoundHigh,
        engineSoundMed,
        engineSoundLow,
        engineSoundIdle,
        gearShiftingSound,
        engineSoundHighOff,
        engineSoundMedOff,
        engineSoundLowOff,
        crashSound,
        reversingSound,
        windSound,
        brakeSound,
        NOSSound,
        turboSound,
        blowSound;
    public float minEngineSoundPitch = 0.75f;
    public float maxEngineSoundPitch = 1.75f;
    public float minEngineSoundVolume = 0.05f;
    public float maxEngineSoundVolume = 0.85f;

    // Lights, switched by the dashboard.
    public bool lowBeamHeadLightsOn;
    public bool highBeamHeadLightsOn;
    public IndicatorsOn indicatorsOn = IndicatorsOn.Off;

    // The game's own per-car state; read from the preference store when the car wakes.
    public int carIndex;
    public string playerName = "";
    public int maxHealt;
    public int maxDamage;
    public bool useNOS;
    public bool useTurbo;
    public float NoS = 50f;
    public float NoSConsumption = 25f;
    public float NoSRegenerateTime = 10f;
    public float turboBoost;

    /// <summary>Raised (with the car) at the end of the frame in which a player car is enabled.</summary>
    public static event Action<Dravik_CarControllerV3>? OnDravikPlayerSpawned;

    /// <summary>Raised when a car is destroyed.</summary>
    public static event Action<Dravik_CarControllerV3>? OnDravikPlayerDestroyed;

    /// <summary>Raised for each hard hit of the active player car.</summary>
    public static event Action<Dravik_CarControllerV3, Contact>? OnDravikPlayerCollision;

    /// <summary>The player car whose hits raise <see cref="OnDravikPlayerCollision"/>; set by the scene registry.</summary>
    public static Dravik_CarControllerV3? activePlayerCar;
}
