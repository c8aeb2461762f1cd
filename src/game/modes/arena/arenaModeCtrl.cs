using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Game.Modes.Arena;

/// <summary>
/// The derby arena's controller: it puts the player's car and seven computer cars on the grid, ranks every car
/// by health twice a second and tells the computer drivers whom to chase and when to stop.
/// </summary>
public sealed partial class arenaModeCtrl : Component
{
    /// <summary>Seconds between two rankings.</summary>
    public const float OrderInterval = 0.5f;

    /// <summary>The grid slot of the player's car.</summary>
    public const int PlayerSlot = 7;

    /// <summary>The live controller, set on its first frame.</summary>
    public static arenaModeCtrl? Instance;

    /// <summary>The player's car.</summary>
    public static Transform? targetPlayer;

    /// <summary>Computer-car templates, one drawn at random for each slot.</summary>
    public Template[] aiCars = [];

    /// <summary>The start grid: slots 0 to 7, slot 7 the player's.</summary>
    public Transform[] aiCarsRef = [];

    /// <summary>Grid slots.</summary>
    public int carsCount = 8;

    /// <summary>Slots already used.</summary>
    public List<int> sira = [];

    /// <summary>The computer cars; from the start on, the same list holds the player's car too.</summary>
    public List<SceneObject> allEnmys = [];

    /// <summary>Every car still in the fight: the same list as <see cref="allEnmys"/>.</summary>
    public List<SceneObject> allPlayers = [];

    /// <summary>Every car of the arena, in standings order; wrecked ones stay, at the bottom.</summary>
    public List<SceneObject> orderPlayer = [];

    /// <summary>Every car faces it at the start.</summary>
    public Transform? LookAtPos;

    /// <summary>The computer cars' display names.</summary>
    public string[] names = [];

    /// <summary>The standings rows: the name and the health bar.</summary>
    public Text?[] siralamaText = [];

    /// <summary>The standings rows' health bars.</summary>
    public Image?[] healtImages = [];

    /// <summary>
    /// Layers the computer drivers' obstacle rays see here: walls, not cars, so that they steer round the arena's
    /// edge but drive into the cars they hunt.
    /// </summary>
    public int obstacleLayers = LayerMatrix.AllLayers;

    private Action? order;

    protected override void OnStart()
    {
        Instance = this;
        targetPlayer = Driving.Race.finishCtrl.car1?.Transform ?? targetPlayer;
        ArenaLinks.allPlayers = () => allPlayers;
        ArenaLinks.targetPlayer = () => targetPlayer;
        ArenaLinks.removeDiedPlayer = removeDiedPlayer;
        Spawn();
        order ??= orderFonk;
        orderFonk();
        InvokeRepeating(order, OrderInterval, OrderInterval);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Takes a wrecked computer car out of the fight: the others choose again, and one car fewer is left.</summary>
    public void removeDiedPlayer(SceneObject car)
    {
        if (!allPlayers.Remove(car))
            return;
        foreach (var driver in Drivers())
            driver.findEnemyFonk();
        arenaModeCanvasCtrl.Instance?.chanceRemaininOrder();
    }

    /// <summary>A pickup was taken: every driver in the fight chooses a new target.</summary>
    public void newEnemyFindFonk()
    {
        foreach (var driver in Drivers())
            driver.findEnemyFonk();
    }

    /// <summary>A pickup was placed: every driver in the fight drives for it.</summary>
    public void itemsTargetAssigmentFonk(Transform item)
    {
        foreach (var driver in Drivers())
            driver.findEnemyFonk_items(item);
    }

    /// <summary>Switches on every computer driver.</summary>
    public void gameIsStartFonk()
    {
        foreach (var car in allEnmys)
            if (car.GetComponent<Dravik_AICarController>() is { } driver)
                driver.Enabled = true;
    }

    /// <summary>The fight is over: every driver still in it stops.</summary>
    public void isOverStop()
    {
        foreach (var driver in Drivers())
            driver.Stop();
    }

    /// <summary>A random display name for a computer car.</summary>
    public string GetRandomName() => names.Length == 0 ? "" : names[Chance.Play.Range(0, names.Length)];

    private List<Dravik_AICarController> Drivers()
    {
        var drivers = new List<Dravik_AICarController>(allPlayers.Count);
        foreach (var car in allPlayers)
            if (!car.IsDestroyed && car.GetComponent<Dravik_AICarController>() is { } driver)
                drivers.Add(driver);
        return drivers;
    }

    /// <summary>A car's health and most health: the computer car's own, the player's from the canvas.</summary>
    private static (float Health, float Most) HealthOf(SceneObject car)
    {
        var most = car.GetComponent<Dravik_CarControllerV3>()?.maxHealt ?? 100;
        if (car.GetComponent<Dravik_AICarController>() is { } driver)
            return (driver.healt, most);
        return (arenaModeCanvasCtrl.Instance?.Healt ?? most, most);
    }
}
