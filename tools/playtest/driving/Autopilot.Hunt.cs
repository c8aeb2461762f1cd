using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Car;

namespace Rampline.Playtest.Driving;

public sealed partial class Autopilot
{
    /// <summary>The most seconds ahead of a quarry's course that the hunter aims.</summary>
    private const float LeadSeconds = 1.5f;

    /// <summary>
    /// Hunts instead of following a road: drives at the nearest computer car still in play, flat out, and rams it,
    /// backing off to come again when it stops against something. It moves nothing by itself.
    /// </summary>
    public bool Hunting { get; init; }

    private float huntStuck;
    private float huntReverse;

    private void Hunt(Dravik_CarControllerV3 car, float seconds)
    {
        var body = car.rigid;
        var position = car.Transform.Position + body.Velocity * seconds;
        if (Quarry(position) is not { } quarry)
        {
            LetGoAll();
            return;
        }
        // Aimed where the quarry will be by the time the hunter gets there, so that it is hit from the side.
        var aim = quarry.Transform.Position;
        var speed = body.Velocity.Length();
        if (quarry.carController?.rigid is { } prey)
        {
            var reach = Vector3.Distance(aim, position) / MathF.Max(speed, 10f);
            aim += prey.Velocity * Math.Clamp(reach, 0f, LeadSeconds);
        }
        var facing = car.Transform.Forward;
        var to = aim - position;
        var across = to.X * facing.Z - to.Z * facing.X;
        var along = to.X * facing.X + to.Z * facing.Z;
        var angle = MathF.Atan2(across, along) * 180f / MathF.PI;
        if (huntReverse > 0f)
        {
            huntReverse -= seconds;
            Set(Key.Up, false);
            Set(Key.Down, true);
            Steer(-Math.Sign(angle), seconds);
            return;
        }
        var forward = Vector3.Dot(body.Velocity, facing);
        huntStuck = forward < 1.5f ? huntStuck + seconds : 0f;
        if (huntStuck > 1.2f)
        {
            huntStuck = 0f;
            huntReverse = 1.3f;
        }
        // Flat out, to ram hard; only a quarry well behind calls for the brake, to turn round.
        Set(Key.Up, MathF.Abs(angle) < 100f || speed < 8f);
        Set(Key.Down, MathF.Abs(angle) >= 100f && speed >= 8f);
        Steer(Math.Clamp(angle / 10f, -1f, 1f), seconds);
    }

    /// <summary>The nearest computer car still in play.</summary>
    private static Dravik_AICarController? Quarry(Vector3 from)
    {
        Dravik_AICarController? best = null;
        var nearest = float.MaxValue;
        foreach (var driver in Runtime.FindAll<Dravik_AICarController>())
        {
            if (driver.isDead || driver.Object.IsDestroyed)
                continue;
            var d = Vector3.DistanceSquared(driver.Transform.Position, from);
            if (d < nearest)
                (nearest, best) = (d, driver);
        }
        return best;
    }
}
