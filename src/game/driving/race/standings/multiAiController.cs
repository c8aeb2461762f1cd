using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Game.Driving.Race.Standings;

/// <summary>
/// The racing discipline's field: fills the eight-slot grid with the player's car (always slot 4) and seven
/// computer cars of random makes and names, then twice a second ranks all eight by how far each has come along
/// the waypoints, for the standings list, each computer car's floating place and the player's position.
/// </summary>
public sealed partial class multiAiController : Component
{
    /// <summary>The career mode this runs in: racing, one player.</summary>
    public const int RacingMode = 3;

    /// <summary>The slot the player's car always starts from.</summary>
    public const int PlayerSlot = 4;

    /// <summary>Seconds between two rankings.</summary>
    public const float OrderInterval = 0.5f;

    /// <summary>The live instance.</summary>
    public static multiAiController? Instance;

    /// <summary>The player's car, set by the race bootstrap.</summary>
    public static Transform? targetPlayer;

    /// <summary>The player's place, 1 for the leader; 6 until the first ranking.</summary>
    public static int currentPos = 6;

    /// <summary>The computer car templates, one drawn at random for each slot.</summary>
    public Template[] aiCars = [];

    /// <summary>The grid slots 0 to 7.</summary>
    public Transform[] aiCarsRef = [];

    /// <summary>Grid slots to fill.</summary>
    public int carsCount = 8;

    /// <summary>The slots already taken.</summary>
    public List<int> sira = [];

    /// <summary>The computer cars, then the player's; <see cref="orderPlayer"/> becomes each ranking, leader first.</summary>
    public List<SceneObject> allEnmys = [],
        allPlayers = [],
        orderPlayer = [];

    /// <summary>The text "posText" that shows the player's place.</summary>
    public Text? posTex;

    /// <summary>The names the computer cars draw from.</summary>
    public string[] names = RacerNames.All;

    private Action? order;

    protected override void OnCreate()
    {
        if (PrefKeys.Multi.Value == 1 || PrefKeys.Mode.Value != RacingMode)
            SceneObject.Destroy(Object);
    }

    protected override void OnStart()
    {
        Instance = this;
        currentPos = 6;
        RaceReports.currentPos = static () => currentPos;
        posTex = SceneObject.Find("posText")?.GetComponent<Text>();
        FillGrid();
        order ??= orderFonk;
        InvokeRepeating(order, 0f, OrderInterval);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>A name from the table, drawn uniformly.</summary>
    public string GetRandomName() => names.Length == 0 ? "" : names[Chance.Play.Range(0, names.Length)];

    /// <summary>Lets every computer car's driver go.</summary>
    public void gameIsStartFonk()
    {
        foreach (var car in allEnmys)
            if (!car.IsDestroyed && car.GetComponent<Dravik_AICarController>() is { } driver)
                driver.Enabled = true;
    }

    /// <summary>Asks for the current waypoint's details; nothing follows from it.</summary>
    public void getCurrentVayPointInfo() { }

    /// <summary>The player on slot 4, then a computer car on each other slot in random order.</summary>
    private void FillGrid()
    {
        var chance = Chance.Play;
        var slots = Math.Min(carsCount, aiCarsRef.Length);
        for (var i = 0; sira.Count < slots; i++)
        {
            int drawn;
            do drawn = chance.Range(0, slots);
            while (sira.Contains(drawn));
            if (i == 0)
            {
                sira.Add(PlayerSlot);
                PlacePlayer();
                continue;
            }
            sira.Add(drawn);
            if (aiCars.Length > 0)
                allEnmys.Add(Spawn(drawn, aiCars[chance.Range(0, aiCars.Length)]));
        }
        allPlayers = allEnmys;
        if (targetPlayer is not null)
            allPlayers.Add(targetPlayer.Object);
        orderPlayer = allPlayers;
    }

    private void PlacePlayer()
    {
        if (targetPlayer is null || PlayerSlot >= aiCarsRef.Length)
            return;
        var slot = aiCarsRef[PlayerSlot];
        targetPlayer.SetPositionAndRotation(slot.Position, slot.Rotation);
        if (targetPlayer.Object.GetComponent<Dravik_CarControllerV3>() is { } car)
        {
            var nick = PrefKeys.NickName.Value;
            car.playerName = string.IsNullOrEmpty(nick) ? "Player" : nick;
        }
    }

    private SceneObject Spawn(int slot, Template template)
    {
        var at = aiCarsRef[slot];
        var car = template.Instantiate(at.Position, at.Rotation);
        car.Name = "AI" + slot.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (car.GetComponent<Dravik_CarControllerV3>() is { } controller)
        {
            controller.playerName = GetRandomName();
            controller.aiCanvasNameAssigmentFonk();
        }
        return car;
    }
}
