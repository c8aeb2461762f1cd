using Rampline.Engine.Scenes;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Dashboard;

namespace Rampline.Game.Driving.Registry;

/// <summary>
/// The scene's registry of cars and cameras: which player car the touch controls drive, which chase rig is
/// active, and which dashboard shows them. Made on first use in a scene that has none.
/// </summary>
public sealed class Dravik_SceneManager : Component
{
    /// <summary>What the package's recorder is doing; the recorder itself is not part of this game.</summary>
    public enum RecordMode
    {
        Neutral,
        Play,
        Record,
    }

    private static Dravik_SceneManager? instance;

    public Dravik_CarControllerV3? activePlayerVehicle;
    public Dravik_Camera? activePlayerCamera;
    public Dravik_UIDashboardDisplay? activePlayerCanvas;

    /// <summary>A player car that appears becomes the active one.</summary>
    public bool registerFirstVehicleAsPlayer = true;

    public RecordMode recordMode = RecordMode.Neutral;

    /// <summary>The time scale when the registry woke.</summary>
    public float orgTimeScale = 1f;

    public List<Dravik_CarControllerV3> allVehicles = [];

    /// <summary>The scene's registry, made on an object "_DravikSceneManager" when the scene has none.</summary>
    public static Dravik_SceneManager Instance
    {
        get
        {
            if (instance is { IsDestroyed: false })
                return instance;
            instance = Runtime.FindFirst<Dravik_SceneManager>();
            return instance ??= new SceneObject("_DravikSceneManager").AddComponent<Dravik_SceneManager>();
        }
    }

    protected override void OnCreate()
    {
        if (instance is null or { IsDestroyed: true })
            instance = this;
        activePlayerCanvas = Runtime.FindFirst<Dravik_UIDashboardDisplay>();
        orgTimeScale = Clock.TimeScale;
    }

    protected override void OnEnable()
    {
        // A registry made on first use may come after the cars and rigs: it takes those already there.
        foreach (var car in Runtime.FindAll<Dravik_CarControllerV3>())
            if (!car.externalController && car.IsStarted)
                PlayerSpawned(car);
        activePlayerCamera ??= Runtime.FindAll<Dravik_Camera>().LastOrDefault();
        Dravik_CarControllerV3.OnDravikPlayerSpawned += PlayerSpawned;
        Dravik_CarControllerV3.OnDravikPlayerDestroyed += VehicleDestroyed;
        Dravik_Camera.OnCameraSpawned += CameraSpawned;
        Dravik_AICarController.OnDravikAISpawned += ComputerSpawned;
        Dravik_AICarController.OnDravikAIDestroyed += ComputerDestroyed;
    }

    protected override void OnDisable()
    {
        Dravik_CarControllerV3.OnDravikPlayerSpawned -= PlayerSpawned;
        Dravik_CarControllerV3.OnDravikPlayerDestroyed -= VehicleDestroyed;
        Dravik_Camera.OnCameraSpawned -= CameraSpawned;
        Dravik_AICarController.OnDravikAISpawned -= ComputerSpawned;
        Dravik_AICarController.OnDravikAIDestroyed -= ComputerDestroyed;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>A computer car has appeared: it is counted among the scene's cars.</summary>
    public void AIVehicleSpawned(Dravik_CarControllerV3 car)
    {
        if (!allVehicles.Contains(car))
            allVehicles.Add(car);
    }

    /// <summary>A computer car has gone.</summary>
    public void AIVehicleDestroyed(Dravik_CarControllerV3 car) => VehicleDestroyed(car);

    /// <summary>Makes a car the active player car, controllable or not, and points the active rig at it.</summary>
    public void RegisterPlayer(Dravik_CarControllerV3 car, bool controllable)
    {
        Activate(car);
        car.canControl = controllable;
        activePlayerCamera?.SetTarget(car.Object);
    }

    public void RegisterPlayer(Dravik_CarControllerV3 car, bool controllable, bool engineRunning)
    {
        RegisterPlayer(car, controllable);
        car.engineRunning = engineRunning;
    }

    /// <summary>Lets go of the active player car: it can no longer be driven and the active rig stops following it.</summary>
    public void DeRegisterPlayer()
    {
        if (activePlayerVehicle is { } car)
            car.canControl = false;
        activePlayerVehicle = null;
        activePlayerCamera?.RemoveTarget();
    }

    /// <summary>Shows the full dashboard while an enabled player car is active, and hides it otherwise.</summary>
    public void CheckCanvas()
    {
        if (activePlayerCanvas is not { } display)
            return;
        if (activePlayerVehicle is { IsLive: true })
        {
            if (display.displayType != Dravik_UIDashboardDisplay.DisplayType.Customization)
                display.SetDisplayType(Dravik_UIDashboardDisplay.DisplayType.Full);
        }
        else
            display.SetDisplayType(Dravik_UIDashboardDisplay.DisplayType.Off);
    }

    private void PlayerSpawned(Dravik_CarControllerV3 car)
    {
        if (!allVehicles.Contains(car))
            allVehicles.Add(car);
        if (registerFirstVehicleAsPlayer)
            Activate(car);
    }

    private void Activate(Dravik_CarControllerV3 car)
    {
        activePlayerVehicle = car;
        Dravik_CarControllerV3.activePlayerCar = car;
    }

    private void VehicleDestroyed(Dravik_CarControllerV3 car)
    {
        allVehicles.Remove(car);
        if (activePlayerVehicle == car)
            activePlayerVehicle = null;
    }

    // A driver is enabled before its first frame finds its car, so the car is looked up here.
    private void ComputerSpawned(Dravik_AICarController ai)
    {
        if (ai.GetComponent<Dravik_CarControllerV3>() is { } car)
            AIVehicleSpawned(car);
    }

    // Its car may go before it as the object is taken apart: the list drops whatever car stood on that object.
    private void ComputerDestroyed(Dravik_AICarController ai) => allVehicles.RemoveAll(car => car.Object == ai.Object);

    private void CameraSpawned(SceneObject rig) => activePlayerCamera = rig.GetComponent<Dravik_Camera>();
}
