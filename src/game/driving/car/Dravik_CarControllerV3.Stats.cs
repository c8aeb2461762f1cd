using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Painting;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Stats;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    /// <summary>The garage cars' first-run stats, which the car seeds the store from when nothing seeded it yet.</summary>
    public CarStatTable? statTable;

    /// <summary>The marker circle under the car.</summary>
    public SceneObject? playerCircleGM;

    /// <summary>This player's nitro gauge, and the race screen's "n_back".</summary>
    public Image? n_nitro;

    public SceneObject? n_load;

    // A race screen without the gauge would otherwise be searched by name every physics step; once a second is
    // soon enough for one that turns up later.
    private const float GaugeSearchInterval = 1f;
    private float nextGaugeSearch;

    /// <summary>Top speed with nitro (<see cref="maxspeed"/> + 30) and without, set after waking.</summary>
    public float nosMaxSpeed,
        realMaxSpeed;

    /// <summary>Set when the car drives into a retarder zone; nothing follows from it.</summary>
    public bool retardetIsStarted;

    public float retardetDelayTime = 2f;

    /// <summary>Set by a nitro detector the car drove into.</summary>
    public bool aiNitroIsActive;

    /// <summary>The last steps of waking: the marker circle, and unless in the garage the nitro store, stats and looks.</summary>
    private void WakeUpgrades()
    {
        foreach (var t in Descendants(Transform))
            if (t.Object.Name.Contains("playerCircle", StringComparison.Ordinal))
            {
                playerCircleGM = t.Object;
                t.LocalScale *= 1.5f;
            }
        if (isMainMenu)
            return;
        if (!thisCarısAi)
        {
            if (Runtime.ActiveScene?.Number is not 0)
                NoS = 50f;
            FindNitroGauge();
        }
        // A race scene started on its own still finds every car seeded. Without a car list to seed from (a bare
        // test rig) nothing was ever stored, and the car keeps its own figures rather than zeros.
        if (PrefKeys.EngineData.Value != 1)
            statTable?.GetDefaultValue();
        if (PrefKeys.EngineData.Value != 1)
            return;
        if (thisCarısAi)
            ComputerStats();
        else
            PlayerStats();
    }

    /// <summary>A computer car is tuned from the player's car with random offsets, and painted a colour of its own.</summary>
    private void ComputerStats()
    {
        carIndex = PrefKeys.Player1.Value;
        if (GetComponent<IPoliceCollisionForce>() is not null)
            return;
        var s = StoredStats.Read(carIndex);
        var chance = Chance.Play;
        maxspeed = s.TopSpeed + chance.Range(-15, 5);
        engineTorque = s.Torque + chance.Range(-200, 30);
        brakeTorque = s.Brake + chance.Range(-200, 200);
        maxHealt = (int)s.Health + chance.Range(-60, -20);
        if (PrefKeys.Policeman.IsSet)
        {
            maxHealt = (CarLinks.currentWaveCount?.Invoke() ?? 0) + 2;
            maxspeed = s.TopSpeed + chance.Range(-45, -20);
            engineTorque = s.Torque + chance.Range(-1000, -300);
        }
        if (GetComponent<IComputerHealth>() is { } driver)
            driver.healt = maxHealt;
        maxDamage = (int)s.Damage + chance.Range(-15, 5);
        RandomBodyColours();
    }

    /// <summary>A player's car takes its own stats and the looks the garage sold.</summary>
    private void PlayerStats()
    {
        carIndex = carNumber == 1 ? PrefKeys.Player1.Value : PrefKeys.Player2.Value;
        var s = StoredStats.Read(carIndex);
        maxspeed = s.TopSpeed;
        engineTorque = s.Torque;
        brakeTorque = s.Brake;
        tractionHelperStrength = s.Traction;
        steerAngle = orgSteerAngle = s.Steering;
        maxHealt = (int)s.Health;
        maxDamage = (int)s.Damage;
        PlayerLooks();
    }

    private void FindNitroGauge()
    {
        nextGaugeSearch = Clock.UnscaledTime + GaugeSearchInterval;
        var gauge = SceneObject.Find(multi && carNumber == 2 ? "n_loading2p" : "n_loading1p");
        if (gauge?.GetComponent<Image>() is { } image)
            n_nitro = image;
        n_load = SceneObject.Find("n_back") ?? n_load;
    }
}
