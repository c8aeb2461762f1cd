using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Input;
using Rampline.Game.Track;

namespace Rampline.Playtest.Driving;

/// <summary>
/// Drives player 1's car round the track with the player's own keys, pressed and let go like a player's fingers:
/// steering towards a point ahead on the centre line, off the throttle and on the brake when the road ahead
/// turns more than the speed allows, and backing out when stuck. It moves nothing by itself.
/// </summary>
public sealed partial class Autopilot
{
    /// <summary>Sideways grip the pilot trusts the car with, m/s², before it lifts.</summary>
    private const float TrustedGrip = 22f;

    /// <summary>How fast a held steering key moves its axis, per second.</summary>
    private const float SteerRise = 3f;

    private static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.N];
    private readonly HashSet<Key> held = [];
    private readonly List<Dravik_CarControllerV3> cars = [];
    private Racetrack? track;
    private CentreLine? line;
    private float stuckFor;
    private float reverseFor;

    /// <summary>Sets the keys for the coming frame of <paramref name="seconds"/>.</summary>
    public void Drive(float seconds)
    {
        if (DriveRunner())
            return;
        var car = PlayerCar();
        if (car is not null && Hunting)
        {
            Hunt(car, seconds);
            return;
        }
        if (car is null || Line() is not { } centre)
        {
            LetGoAll();
            return;
        }
        var body = car.rigid;
        // The keys of this frame reach the wheels a frame from now: aim from where the car will be by then, so a
        // slow frame rate does not leave the pilot a frame behind its car.
        var position = car.Transform.Position + body.Velocity * seconds;
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, body.AngularVelocity.Y * seconds);
        var heading = Quaternion.Normalize(yaw * car.Transform.Rotation);
        var speed = body.Velocity.Length();
        var here = centre.Nearest(position);
        var lookAhead = Math.Clamp(10f + speed * 0.55f, 12f, 60f);
        var target = centre.Ahead(here, lookAhead);
        // Measured on the level, as a driver sees the road: a car tipped on a bank or rolled in the air does not
        // read the ground below as a turn.
        var facing = Vector3.Transform(Vector3.UnitZ, heading);
        var to = target - position;
        var across = to.X * facing.Z - to.Z * facing.X;
        var along = to.X * facing.X + to.Z * facing.Z;
        var angle = MathF.Atan2(across, along) * 180f / MathF.PI;

        if (reverseFor > 0f)
        {
            reverseFor -= seconds;
            Set(Key.Up, false);
            Set(Key.Down, true);
            // Backing out, the wheels point the other way round.
            Steer(-Math.Sign(angle), seconds);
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
        // Facing well away from the road ahead, it lifts; turned round and nearly stopped, it drives round on full
        // lock to face the road again, as a player would, rather than wait.
        var turnedRound = MathF.Abs(angle) >= 70f && speed < 8f;
        Set(Key.Up, speed < allowed + 2f && (MathF.Abs(angle) < 70f || turnedRound));
        Set(Key.Down, speed > allowed + 12f);
        Steer(Math.Clamp(angle / 8f, -1f, 1f), seconds);
    }

    public void Stop()
    {
        LetGoAll();
        LetGoRunner();
    }

    /// <summary>
    /// Steers towards <paramref name="amount"/> with the key (right, none or left) that leaves the steering axis
    /// nearest to it at the end of the frame, as a player watching the front wheels would; held keys thus follow
    /// the wanted lock alike at any frame rate.
    /// </summary>
    private void Steer(float amount, float seconds)
    {
        var now = Input.GetAxis("Horizontal");
        var right = Next(now, 1f, seconds);
        var none = Next(now, 0f, seconds);
        var left = Next(now, -1f, seconds);
        var best = MathF.Abs(right - amount) < MathF.Abs(none - amount) ? 1 : 0;
        if (MathF.Abs(left - amount) < MathF.Abs((best == 1 ? right : none) - amount))
            best = -1;
        Set(Key.Right, best == 1);
        Set(Key.Left, best == -1);
    }

    /// <summary>The steering axis a frame on with that key held (1 right, −1 left, 0 none).</summary>
    private static float Next(float value, float key, float seconds)
    {
        if (key == 0f)
            return value * MathF.Exp(-DrivingAxes.SteerReleaseRate * seconds);
        if (MathF.Sign(value) != MathF.Sign(key))
            value = 0f;
        return Math.Clamp(value + key * SteerRise * seconds, -1f, 1f);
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
