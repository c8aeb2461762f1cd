using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Race;
using Rampline.Game.Track.Props;

namespace Rampline.Game.Modes.Policeman;

/// <summary>
/// The police hunt's spawner: puts the player's police car on its slot of the grid and each wave's criminals on
/// free slots, and keeps the criminals of the wave still in play.
/// </summary>
public sealed class policeManModeCtrl : Component
{
    /// <summary>The grid's slot that the player's car holds.</summary>
    public const int PlayerSlot = 7;

    /// <summary>The most criminals a wave brings: every slot but the player's.</summary>
    public const int MostCriminals = 7;

    /// <summary>The live spawner.</summary>
    public static policeManModeCtrl? Instance;

    /// <summary>The player's car; found from the race's kept car when the scene leaves it unset.</summary>
    public static Transform? targetPlayer;

    /// <summary>The criminal cars a wave draws from.</summary>
    public Template[] aiCars = [];

    /// <summary>The grid, slots 0 to 7, slot 7 the player's.</summary>
    public Transform[] aiCarsRef = [];

    /// <summary>Slots of the grid.</summary>
    public int carsCount = 8;

    /// <summary>The slots in use.</summary>
    public List<int> sira = [];

    /// <summary>The criminals of the current wave still in play.</summary>
    public List<SceneObject> allPlayers = [];

    /// <summary>What the cars face at the start.</summary>
    public Transform? LookAtPos;

    /// <summary>Criminals a wave of <paramref name="wave"/> brings: one more than its number, at most seven.</summary>
    public static int CriminalsOf(int wave) => Math.Clamp(wave + 1, 0, MostCriminals);

    protected override void OnCreate()
    {
        Instance = this;
        PoliceManLinks.targetShotPoint = () =>
            targetPlayer?.Object.GetComponentInChildren<shotPointCtrl>(includeInactive: true)?.Transform
            ?? targetPlayer;
        PoliceManLinks.removeDiedPlayer = removeDiedPlayer;
        CarLinks.currentWaveCount = () => policeManModeCanvasCtrl.Instance?.currentWaveCount ?? 1;
    }

    protected override void OnStart()
    {
        targetPlayer ??= finishCtrl.car1?.Transform;
        sira = [PlayerSlot];
        if (targetPlayer is { } player && aiCarsRef.Length > PlayerSlot)
        {
            var slot = aiCarsRef[PlayerSlot];
            player.SetPositionAndRotation(slot.Position, slot.Rotation);
            if (player.Object.GetComponent<Dravik_CarControllerV3>() is { } car)
            {
                car.rigid.Velocity = Vector3.Zero;
                car.rigid.AngularVelocity = Vector3.Zero;
                var name = PrefKeys.PlayerName.Value;
                car.playerName = string.IsNullOrEmpty(name) ? "Player" : name;
            }
            Face(player);
        }
        criminalInstantieterForWaveFonk(policeManModeCanvasCtrl.Instance?.currentWaveCount ?? 1);
        foreach (var criminal in allPlayers)
            Face(criminal.Transform);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
        targetPlayer = null;
    }

    /// <summary>Places the criminals of wave <paramref name="wave"/> on free slots drawn at random.</summary>
    public void criminalInstantieterForWaveFonk(int wave)
    {
        allPlayers.Clear();
        sira = [PlayerSlot];
        if (aiCars.Length == 0 || aiCarsRef.Length < carsCount)
            return;
        var chance = Chance.Play;
        var count = Math.Min(CriminalsOf(wave), carsCount - 1);
        for (var k = 0; k < count; k++)
        {
            int slot;
            do slot = chance.Range(0, carsCount);
            while (sira.Contains(slot));
            sira.Add(slot);
            var at = aiCarsRef[slot];
            var car = aiCars[chance.Range(0, aiCars.Length)].Instantiate(at.Position, at.Rotation);
            car.Name = "AI" + slot.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (car.GetComponent<Dravik_CarControllerV3>() is { } controller)
            {
                controller.playerName = "Criminal";
                controller.aiCanvasNameAssigmentFonk();
            }
            allPlayers.Add(car);
        }
    }

    /// <summary>A wrecked criminal leaves its wave; the others choose their target again and the counter goes down.</summary>
    public void removeDiedPlayer(SceneObject died)
    {
        allPlayers.Remove(died);
        foreach (var criminal in allPlayers)
            criminal.GetComponent<Dravik_AICarController>()?.findEnemyFonk();
        policeManModeCanvasCtrl.Instance?.criminalsCounterFonk();
    }

    /// <summary>The hunt has started: every criminal drives.</summary>
    public void gameIsStartFonk()
    {
        foreach (var criminal in allPlayers)
            if (criminal.GetComponent<Dravik_AICarController>() is { } driver)
                driver.Enabled = true;
    }

    /// <summary>The hunt is over: every criminal stops.</summary>
    public void isOverStop()
    {
        foreach (var criminal in allPlayers)
            if (!criminal.IsDestroyed)
                criminal.GetComponent<Dravik_AICarController>()?.Stop();
    }

    private void Face(Transform car)
    {
        if (LookAtPos is null)
            return;
        var d = LookAtPos.Position - car.Position;
        d.Y = 0f;
        if (d.LengthSquared() > 1e-4f)
            car.Rotation = Vectors.LookRotation(Vector3.Normalize(d), Vectors.Up);
    }
}
