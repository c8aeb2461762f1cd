using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Game.Driving.AI;

public sealed partial class Dravik_AICarController
{
    /// <summary>Frame-times a busted car lingers before it is removed.</summary>
    public const int BustedFrames = 400;

    /// <summary>
    /// Picks the shared chase target. In the arena, cars of the fight are drawn at random until this driver's own
    /// comes up, which the placing step then hands on to the player's car; when its own car is not in the fight
    /// the draw would never end, so the target goes straight to the player's car. In police-man mode the target
    /// is the player's shot point, moved about every few seconds.
    /// </summary>
    public void findEnemyFonk()
    {
        if (arenaMode)
        {
            var cars = ArenaLinks.allPlayers?.Invoke();
            if (cars is null || cars.Count == 0)
                return;
            if (!Contains(cars, Object))
            {
                targetChase = ArenaLinks.targetPlayer?.Invoke() ?? targetChase;
                return;
            }
            var chance = Chance.Play;
            SceneObject drawn;
            do
            {
                drawn = cars[chance.Range(0, cars.Count)];
                targetChase = drawn.Transform;
            } while (drawn != Object);
        }
        else if (policeManMode)
        {
            targetChase = PoliceManLinks.targetShotPoint?.Invoke();
            ForPolicemanChanceTargetPosFon();
            var chance = Chance.Play;
            InvokeRepeating(ForPolicemanChanceTargetPosFon, chance.Range(3, 5), chance.Range(7, 10));
        }
    }

    /// <summary>A pickup becomes the shared chase target.</summary>
    public void findEnemyFonk_items(Transform item) => targetChase = item;

    /// <summary>Moves the police-man target about the player's car, mostly behind it.</summary>
    public void ForPolicemanChanceTargetPosFon()
    {
        if (targetChase is null || targetChase.Object.IsDestroyed)
            return;
        var chance = Chance.Play;
        var dx = chance.Range(-12, 12);
        var dz = chance.Range(-15, 7);
        var p = targetChase.LocalPosition;
        targetChase.LocalPosition = new System.Numerics.Vector3(p.X + dx, p.Y, -(p.Z + dz));
    }

    /// <summary>Arrested in a hot pursuit: the driver gives up, the car rolls to a stop and is removed.</summary>
    public void BustedController()
    {
        Enabled = false;
        if (rigid is not null)
            rigid.Drag = 10f;
        Invoke(destroyAıCar, Clock.DeltaTime * BustedFrames);
    }

    /// <summary>Removes the car.</summary>
    public void destroyAıCar() => SceneObject.Destroy(Object);

    /// <summary>
    /// Stops the car: no throttle or steering, the brake and hand brake on, and drag. The controller is told
    /// too, since the driver writes to it no more once stopped.
    /// </summary>
    public void Stop()
    {
        steerInput = 0f;
        gasInput = 0f;
        brakeInput = 1f;
        if (rigid is not null)
            rigid.Drag = 1.5f;
        if (carController is null)
            return;
        carController.handbrakeInput = 1f;
        carController.gasInput = 0f;
        carController.steerInput = 0f;
        // Going backwards, the brake pedal drives: only forwards does it hold the car.
        carController.brakeInput = carController.direction == 1 ? 1f : 0f;
        if (carController.direction != 1)
            carController.direction = 1;
    }

    /// <summary>The standings' place of this car; nothing follows from it.</summary>
    public void getLeaderboardInfo(int order) { }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<Dravik_AIBrakeZone>() is { } zone)
        {
            inBrakeZone = true;
            maximumSpeedInBrakeZone = zone.targetSpeed;
        }
        if (other.Object.Name == "LevelFinish")
            isPassFinishPoint = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<Dravik_AIBrakeZone>() is null)
            return;
        inBrakeZone = false;
        maximumSpeedInBrakeZone = 0f;
    }

    /// <summary>In the arena a computer car rams: the other car is pushed off and loses health by the impact.</summary>
    protected override void OnContactBegin(Contact contact)
    {
        if (!arenaMode)
            return;
        var other = contact.Other.AttachedBody;
        if (other is null || other == rigid)
            return;
        var damage = 0.2f * contact.RelativeVelocity.Length() * damageMultiplierForFirePower;
        if (other.GetComponent<Dravik_AICarController>() is { isDead: false } driver)
        {
            Push(other);
            driver.chanceHealt(damage);
        }
        else if (other.GetComponent<airControl>() is not null)
        {
            Push(other);
            ArenaLinks.calculateDamage?.Invoke(damage);
        }
    }

    private void Push(Body other) =>
        other.AddForce((other.Transform.Position - Transform.Position) * forceValue, ForceMode.Impulse);

    private static bool Contains(IReadOnlyList<SceneObject> cars, SceneObject car)
    {
        for (var i = 0; i < cars.Count; i++)
            if (cars[i] == car)
                return true;
        return false;
    }
}
