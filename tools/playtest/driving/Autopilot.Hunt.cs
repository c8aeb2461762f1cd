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

    /// <summary>Metres that turning right round is worth when choosing the quarry.</summary>
    private const float TurnMetres = 30f;

    /// <summary>Metres nearer that another car must be to take the place of the quarry being hunted.</summary>
    private const float HoldMetres = 12f;

    /// <summary>Seconds of standing against something before the hunter backs off.</summary>
    private const float StuckSeconds = 0.7f;

    /// <summary>
    /// Hunts instead of following a road: drives at the computer car still in play that is the shortest drive away,
    /// aiming where the two would meet, round the blocks by the drivable ground where one stands between, flat out
    /// with the nitro on the last straight, and rams it, backing off to come again when it stops against something.
    /// It moves nothing by itself.
    /// </summary>
    public bool Hunting { get; init; }

    /// <summary>Seconds between fresh plans of the way round the blocks.</summary>
    private const float PlanEvery = 0.1f;

    private readonly HuntRoute route = new();
    private float huntStuck;
    private float huntReverse;
    private float sincePlan = float.MaxValue;
    private Dravik_AICarController? quarry;

    private void Hunt(Dravik_CarControllerV3 car, float seconds)
    {
        var body = car.rigid;
        var position = car.Transform.Position + body.Velocity * seconds;
        sincePlan += seconds;
        if (sincePlan >= PlanEvery || quarry is null || quarry.isDead || quarry.Object.IsDestroyed)
        {
            sincePlan = 0f;
            quarry = route.Plan(position) ? Nearest(route, position, car.Transform.Forward, quarry) : Quarry(position);
        }
        if (quarry is null)
        {
            LetGoAll();
            return;
        }
        // Aimed where the quarry and the hunter meet at the hunter's pace, so that it is hit, not chased round.
        var aim = quarry.Transform.Position;
        var speed = body.Velocity.Length();
        if (quarry.carController?.rigid is { } prey)
        {
            var course = prey.Velocity with { Y = 0f };
            aim += course * Meeting(aim - position, course, speed);
        }
        // Round the blocks when the quarry is behind one: at the farthest point of the way that can be driven at.
        var way = route.Aim(position, aim);
        var rounding = way != aim;
        var facing = car.Transform.Forward;
        var to = way - position;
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
        if (huntStuck > StuckSeconds)
        {
            huntStuck = 0f;
            huntReverse = 1f;
        }
        var turn = MathF.Abs(angle);
        // Flat out at the quarry, to ram hard; round a corner it slows as the turn asks, and a quarry well behind
        // calls for the brake, to turn round.
        var brake = (turn >= 100f && speed >= 18f) || (rounding && turn > 40f && speed > 14f);
        var lift = rounding && turn > 20f && speed > 22f;
        Set(Key.Up, !brake && !lift);
        Set(Key.Down, brake);
        // Nitro for the last straight run at the quarry, to hit it as hard as the car can.
        Set(Key.N, !rounding && turn < 8f && to.Length() is > 12f and < 60f);
        Steer(Math.Clamp(angle / 10f, -1f, 1f), seconds);
    }

    /// <summary>Degrees from <paramref name="facing"/> to <paramref name="to"/> on the level, positive to the right.</summary>
    private static float AngleTo(Vector3 facing, Vector3 to) =>
        MathF.Atan2(to.X * facing.Z - to.Z * facing.X, to.X * facing.X + to.Z * facing.Z) * 180f / MathF.PI;

    /// <summary>
    /// Seconds until a hunter at <paramref name="pace"/> meets a quarry <paramref name="apart"/> away on
    /// <paramref name="course"/>: the first time at which the quarry is as far from where the hunter is as the hunter
    /// has come by then, at most <see cref="LeadSeconds"/> (and that when the hunter cannot catch it).
    /// </summary>
    private static float Meeting(Vector3 apart, Vector3 course, float pace)
    {
        apart.Y = 0f;
        pace = MathF.Max(pace, 12f);
        var a = course.LengthSquared() - pace * pace;
        var b = 2f * Vector3.Dot(apart, course);
        var c = apart.LengthSquared();
        if (MathF.Abs(a) < 1e-3f)
            return b < 0f ? Math.Clamp(-c / b, 0f, LeadSeconds) : LeadSeconds;
        var root = b * b - 4f * a * c;
        if (root < 0f)
            return LeadSeconds;
        var q = MathF.Sqrt(root);
        var (t1, t2) = ((-b - q) / (2f * a), (-b + q) / (2f * a));
        var t = t1 > 0f && (t1 < t2 || t2 <= 0f) ? t1 : t2;
        return t > 0f ? MathF.Min(t, LeadSeconds) : LeadSeconds;
    }

    /// <summary>
    /// The computer car still in play that is the shortest drive away; the one being hunted keeps its place against
    /// one only a little nearer, so that the hunter does not weave between two.
    /// </summary>
    private static Dravik_AICarController? Nearest(
        HuntRoute route,
        Vector3 from,
        Vector3 facing,
        Dravik_AICarController? hunted
    )
    {
        Dravik_AICarController? best = null;
        var nearest = float.MaxValue;
        foreach (var driver in Runtime.FindAll<Dravik_AICarController>())
        {
            if (driver.isDead || driver.Object.IsDestroyed)
                continue;
            // One behind is farther than it looks: the car has to turn round first.
            var p = driver.Transform.Position;
            var d = route.Distance(p) + TurnMetres * MathF.Abs(AngleTo(facing, p - from)) / 180f;
            if (driver == hunted)
                d -= HoldMetres;
            if (best is null || d < nearest)
                (nearest, best) = (d, driver);
        }
        return best;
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
