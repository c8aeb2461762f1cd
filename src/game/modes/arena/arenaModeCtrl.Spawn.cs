using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Modes.Arena;

public sealed partial class arenaModeCtrl
{
    /// <summary>The name a player's car shows when the player has none.</summary>
    public const string DefaultPlayerName = "Player";

    /// <summary>
    /// The player's car on slot 7 at rest, then seven computer cars on the other slots in random order, each a
    /// random template with a random display name; every car then faces <see cref="LookAtPos"/>.
    /// </summary>
    private void Spawn()
    {
        sira.Clear();
        allEnmys.Clear();
        if (targetPlayer is { } player && aiCarsRef.Length > PlayerSlot)
        {
            Place(player.Object, aiCarsRef[PlayerSlot]);
            if (player.Object.GetComponent<Dravik_CarControllerV3>() is { } car)
                car.playerName = PrefKeys.PlayerName.Value is { Length: > 0 } name ? name : DefaultPlayerName;
            sira.Add(PlayerSlot);
        }
        var chance = Chance.Play;
        var slots = Math.Min(carsCount, aiCarsRef.Length);
        while (aiCars.Length > 0 && sira.Count < slots)
        {
            var slot = chance.Range(0, slots);
            if (sira.Contains(slot))
                continue;
            sira.Add(slot);
            var at = aiCarsRef[slot];
            var car = aiCars[chance.Range(0, aiCars.Length)].Instantiate(at.Position, at.Rotation);
            car.Transform.LocalRotation = at.LocalRotation;
            car.Name = "AI" + slot.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (car.GetComponent<Dravik_CarControllerV3>() is { } controller)
            {
                controller.playerName = GetRandomName();
                controller.aiCanvasNameAssigmentFonk();
            }
            if (car.GetComponent<Dravik_AICarController>() is { } driver)
                driver.obstacleLayers = obstacleLayers;
            allEnmys.Add(car);
        }
        if (targetPlayer is { } kept)
            allEnmys.Add(kept.Object);
        allPlayers = allEnmys;
        orderPlayer = [.. allEnmys];
        if (LookAtPos is { } centre)
            foreach (var car in allEnmys)
                Face(car, centre.Position);
    }

    private static void Place(SceneObject car, Transform slot)
    {
        car.Transform.SetPositionAndRotation(slot.Position, slot.Rotation);
        if (car.GetComponent<Body>() is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    private static void Face(SceneObject car, Vector3 point)
    {
        var flat = point - car.Transform.Position;
        flat.Y = 0f;
        if (flat.LengthSquared() < 1e-4f)
            return;
        car.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vectors.Up, MathF.Atan2(flat.X, flat.Z));
    }

    /// <summary>
    /// The standings: every car by health, highest first, with its name and health bar; a computer car's row is
    /// white while it fights and black once wrecked, and its plate shows its place; the player's row is yellow.
    /// </summary>
    public void orderFonk()
    {
        orderPlayer.RemoveAll(c => c.IsDestroyed);
        var ranked = orderPlayer.OrderByDescending(c => HealthOf(c).Health).ToList();
        orderPlayer = ranked;
        for (var i = 0; i < ranked.Count; i++)
        {
            var car = ranked[i];
            var (health, most) = HealthOf(car);
            var driver = car.GetComponent<Dravik_AICarController>();
            if (i < siralamaText.Length && siralamaText[i] is { } row)
            {
                row.Value = car.GetComponent<Dravik_CarControllerV3>()?.playerName ?? car.Name;
                row.Color =
                    driver is null ? Color.Yellow
                    : health > 0f ? Color.White
                    : Color.Black;
            }
            if (i < healtImages.Length && healtImages[i] is { } bar)
                bar.FillAmount = most > 0 ? health / most : 0f;
            driver?.GetComponent<Dravik_CarControllerV3>()?.aiCanvasLeaderboardSiraTextFobk(i + 1);
        }
    }
}
