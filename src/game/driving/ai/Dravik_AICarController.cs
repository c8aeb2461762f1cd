using Rampline.Engine.Navigation;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Physics.Queries;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Air.Hooks;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Nitro;

namespace Rampline.Game.Driving.AI;

/// <summary>
/// The computer driver of a computer car: twenty times a second it works out steering, throttle and brake and
/// writes them into the car's controller, steering by a navigation agent on its "Navigator" child towards the
/// next waypoint (racing) or the target every chasing driver shares (arena, police-man mode), corrected by six
/// obstacle rays. It eases off in brake zones, backs out when stuck and stops for good past the finish or when
/// wrecked. In the special modes it takes damage, can be shielded or given fire power, and rams.
/// </summary>
public sealed partial class Dravik_AICarController : Component, IComputerDriver, IComputerHealth, IComputerRoute
{
    /// <summary>Seconds between two driving steps.</summary>
    public const float StepInterval = 0.05f;

    /// <summary>The car it drives.</summary>
    public Dravik_CarControllerV3? carController;

    /// <summary>The car's rigid body.</summary>
    public Body? rigid;

    /// <summary>The route it follows; the first in the scene when not set.</summary>
    public Dravik_AIWaypointsContainer? waypointsContainer;

    /// <summary>Index of the waypoint it drives to.</summary>
    public int currentWaypoint;

    /// <summary>Waypoints passed so far.</summary>
    public int totalWaypointPassed;

    /// <summary>Metres under which a waypoint counts as passed.</summary>
    public int nextWaypointPassRadius = 40;

    /// <summary>Metres added to the next waypoint's x, drawn anew now and then so the pack spreads.</summary>
    public float sapmaDegeri;

    /// <summary>Progress along the route, for the standings.</summary>
    public float totalDistance;

    /// <summary>What it drives to.</summary>
    public AIType _AIType = AIType.FollowWaypoints;

    /// <summary>Ray lengths in metres: the two wide rays, the two tight ones and the two side ones.</summary>
    public int wideRayLength = 20,
        tightRayLength = 20,
        sideRayLength = 3;

    /// <summary>Layers the obstacle rays see.</summary>
    public int obstacleLayers = LayerMatrix.AllLayers;

    /// <summary>The steering correction from the obstacle rays.</summary>
    public float rayInput;

    /// <summary>Set while the rays steer alone.</summary>
    public bool ignoreWaypointNow;

    /// <summary>Seconds it has been stuck.</summary>
    public float resetTime;

    /// <summary>Its outputs: steering −1 to 1, throttle and brake 0 to 1.</summary>
    public float steerInput,
        gasInput,
        brakeInput;

    /// <summary>Whether the throttle is held back to <see cref="maximumSpeed"/>.</summary>
    public bool limitSpeed;

    /// <summary>Speed limit in km/h when <see cref="limitSpeed"/> is set.</summary>
    public float maximumSpeed = 100f;

    /// <summary>Whether steering eases into the controller rather than jumping.</summary>
    public bool smoothedSteer = true;

    /// <summary>Set inside a brake zone.</summary>
    public bool inBrakeZone;

    /// <summary>The brake zone's target speed in km/h while inside one, else 0.</summary>
    public float maximumSpeedInBrakeZone;

    /// <summary>The steering agent on the child "Navigator".</summary>
    public NavAgent? navigator;

    /// <summary>The child "Detector", the car's nitro zone.</summary>
    public SceneObject? detector;

    /// <summary>The floating canvas over the car.</summary>
    public aicanvasCtrl? aiCanvas;

    /// <summary>Which special mode runs: the arena or the police-man mode.</summary>
    public bool arenaMode,
        policeManMode;

    /// <summary>Crossed the finish, or wrecked: it stops for good.</summary>
    public bool isPassFinishPoint;

    /// <summary>Wrecked.</summary>
    public bool isDead;

    /// <summary>Health in the special modes.</summary>
    public float healt = 100f;

    /// <summary>Factor of the impulse it rams other cars with.</summary>
    public float forceValue = 9000f;

    /// <summary>Shield on: it takes no damage.</summary>
    public bool Shiel_is_a_active;

    /// <summary>Ramming damage factor: 5 with fire power, else 1.</summary>
    public int damageMultiplierForFirePower = 1;

    /// <summary>Fire power on.</summary>
    public bool firePower_is_a_active;

    /// <summary>The transform every chasing driver drives to.</summary>
    public static Transform? targetChase;

    /// <summary>Set when it has passed its route's last waypoint: with nowhere further to go, it stops.</summary>
    public bool routeDone;

    private Action? physicsStep,
        placeStep;

    IWaypointsContainer? IComputerRoute.waypointsContainer => waypointsContainer;

    int IComputerRoute.currentWaypoint => currentWaypoint;

    float IComputerHealth.healt
    {
        get => healt;
        set => healt = value;
    }

    protected override void OnEnable() => OnDravikAISpawned?.Invoke(this);

    protected override void OnDestroy() => OnDravikAIDestroyed?.Invoke(this);

    /// <summary>The first frame: the car, the route, the navigator and detector, ray lengths and the mode.</summary>
    protected override void OnStart()
    {
        aiCanvas = GetComponentInChildren<aicanvasCtrl>(true);
        carController = GetComponent<Dravik_CarControllerV3>();
        if (carController is not null)
            carController.externalController = true;
        rigid = GetComponent<Body>();
        waypointsContainer ??= Runtime.FindFirst<Dravik_AIWaypointsContainer>();
        var nav = new SceneObject("Navigator", Transform);
        navigator = nav.AddComponent<NavAgent>();
        navigator.Radius = 1f;
        navigator.Speed = 1f;
        navigator.AngularSpeed = 100000f;
        navigator.Acceleration = 100000f;
        navigator.Height = 1f;
        navigator.AvoidancePriority = 20;
        navigator.ObstacleAvoidance = ObstacleAvoidance.LowQuality;
        detector = new SceneObject("Detector", Transform);
        var zone = detector.AddComponent<SphereCollider>();
        zone.IsTrigger = true;
        zone.Radius = 0f;
        detector.AddComponent<detectorCtrl>();
        sideRayLength = 4;
        smoothedSteer = true;
        wideRayLength = 12;
        tightRayLength = 4;
        if (PrefKeys.Derby.IsSet)
            (arenaMode, policeManMode) = (true, false);
        if (PrefKeys.Policeman.IsSet)
            (arenaMode, policeManMode) = (false, true);
        if (arenaMode || policeManMode)
        {
            _AIType = AIType.ChaseTarget;
            findEnemyFonk();
        }
        physicsStep ??= similerFixedUpdate;
        placeStep ??= similerUpdate;
        similerFixedUpdate();
        similerUpdate();
        InvokeRepeating(physicsStep, StepInterval, StepInterval);
        InvokeRepeating(placeStep, StepInterval, StepInterval);
    }
}
