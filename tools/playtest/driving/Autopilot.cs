using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Track;

namespace Rampline.Playtest.Driving;

/// <summary>
/// Drives player 1's car round the track with the player's own keys, pressed and let go like a player's fingers:
/// steering towards a point ahead on the centre line, off the throttle and on the brake when the road ahead
/// turns more than the speed allows, and backing out when stuck. It moves nothing by itself.
/// </summary>
public sealed class Autopilot
{
    /// <summary>Sideways grip the pilot trusts the car with, m/s², before it lifts.</summary>
    private const float TrustedGrip = 22f;

    private static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right];
    private readonly HashSet<Key> held = [];
    private readonly List<Dravik_CarControllerV3> cars = [];
    private Racetrack? track;
    private CentreLine? line;
    private float steerDebt;
    private float stuckFor;
    private float reverseFor;

    /// <summary>Sets the keys for the coming frame of <paramref name="seconds"/>.</summary>
    public void Drive(float seconds)
    {
        var car = PlayerCar();
        if (car is null || Line() is not { } centre)
        {
            LetGoAll();
            return;
        }
        var body = car.rigid;
        var position = car.Transform.Position;
        var speed = body.Velocity.Length();
        var here = centre.Nearest(position);
        var lookAhead = Math.Clamp(10f + speed * 0.55f, 12f, 60f);
        var target = centre.Ahead(here, lookAhead);
        var local = car.Transform.InverseTransformPoint(target);
        var angle = MathF.Atan2(local.X, local.Z) * 180f / MathF.PI;

        if (reverseFor > 0f)
        {
            reverseFor -= seconds;
            Set(Key.Up, false);
            Set(Key.Down, true);
            // Backing out, the wheels point the other way round.
            Steer(-Math.Sign(angle));
            return;
        }

        var forward = Vector3.Dot(body.Velocity, car.Transform.Forward);
        stuckFor = forward < 1f && held.Contains(Key.Up) ? stuckFor + seconds : 0f;
        if (stuckFor > 1.5f)
        {
            stuckFor = 0f;
            reverseFor = 1.2f;
        }

        // The tightest stretch over the next few seconds sets the speed.
        var reach = Math.Clamp(speed * 3f, 40f, 220f);
        var turn = centre.TurnBetween(here, lookAhead * 0.5f, reach);
        var radius = turn > 1e-3f ? reach / turn : float.MaxValue;
        var allowed = MathF.Sqrt(TrustedGrip * radius);
        Set(Key.Up, speed < allowed + 2f && MathF.Abs(angle) < 70f);
        Set(Key.Down, speed > allowed + 12f);
        Steer(Math.Clamp(angle / 8f, -1f, 1f));
    }

    public void Stop() => LetGoAll();

    /// <summary>Steers by the share of frames a key is held, so a small correction is a short tap.</summary>
    private void Steer(float amount)
    {
        steerDebt += amount;
        var right = steerDebt > 0.5f;
        var left = steerDebt < -0.5f;
        if (right)
            steerDebt -= 1f;
        if (left)
            steerDebt += 1f;
        steerDebt = Math.Clamp(steerDebt, -1f, 1f);
        Set(Key.Right, right);
        Set(Key.Left, left);
    }

    private void Set(Key key, bool down)
    {
        if (down && held.Add(key))
            Input.State.KeyDown(key);
        else if (!down && held.Remove(key))
            Input.State.KeyUp(key);
    }

    private void LetGoAll()
    {
        foreach (var key in Keys)
            Set(key, false);
    }

    private CentreLine? Line()
    {
        var live = Racetrack.Instance ?? Runtime.FindFirst<Racetrack>();
        if (live != track)
        {
            track = live;
            line = live is null ? null : CentreLine.Of(live);
        }
        return line;
    }

    /// <summary>Player 1's car: the driven car under "cars1p", else the first car a player drives.</summary>
    private Dravik_CarControllerV3? PlayerCar()
    {
        Dravik_CarControllerV3? any = null;
        foreach (var car in Runtime.FindAll(cars))
        {
            if (car.externalController)
                continue;
            if (car.Transform.Parent?.Object.Name == "cars1p")
                return car;
            any ??= car;
        }
        return any;
    }
}
