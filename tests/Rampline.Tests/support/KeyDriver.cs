using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Game.Driving.Car;

namespace Rampline.Tests.Support;

/// <summary>
/// Drives a player's car towards a point with the player's own arrow keys and nothing else: it steers on the
/// level towards the point, drives round on full lock when the point is behind, eases off near it, and backs
/// out when it has been stuck against something.
/// </summary>
public sealed class KeyDriver
{
    private static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right];
    private readonly HashSet<Key> held = [];
    private float stuckFor,
        reverseFor;

    /// <summary>Metres per second it slows to within 25 m of the point; 0 drives through flat out.</summary>
    public float ArrivalSpeed { get; set; }

    /// <summary>Sets the keys for the coming frame of <paramref name="seconds"/>.</summary>
    public void Drive(Dravik_CarControllerV3 car, Vector3 target, float seconds)
    {
        var body = car.rigid;
        var position = car.Transform.Position + body.Velocity * seconds;
        var facing = car.Transform.Forward;
        var to = target - position;
        var across = to.X * facing.Z - to.Z * facing.X;
        var along = to.X * facing.X + to.Z * facing.Z;
        var angle = MathF.Atan2(across, along) * 180f / MathF.PI;
        var speed = body.Velocity.Length();
        if (reverseFor > 0f)
        {
            reverseFor -= seconds;
            Set(Key.Up, false);
            Set(Key.Down, true);
            Steer(-Math.Sign(angle));
            return;
        }
        var forward = Vector3.Dot(body.Velocity, facing);
        stuckFor = forward < 1f && held.Contains(Key.Up) ? stuckFor + seconds : 0f;
        if (stuckFor > 1.5f)
        {
            stuckFor = 0f;
            reverseFor = 1.2f;
        }
        var distance = new Vector2(to.X, to.Z).Length();
        var limit = ArrivalSpeed > 0f && distance < 25f ? ArrivalSpeed : float.MaxValue;
        // Close and well off to one side, it slows to turn inside the circle it would otherwise drive round.
        if (ArrivalSpeed > 0f && distance < 18f && MathF.Abs(angle) > 30f)
            limit = 5f;
        // Wide of the point, it lifts; turned round and slow, it drives round on full lock.
        var wide = MathF.Abs(angle) > 60f && speed > 12f;
        Set(Key.Up, speed < limit && !wide);
        Set(Key.Down, speed > limit + 6f || (wide && speed > 20f));
        Steer(Math.Clamp(angle / 10f, -1f, 1f));
    }

    /// <summary>Lets go of every key.</summary>
    public void Stop()
    {
        foreach (var key in Keys)
            Set(key, false);
    }

    private void Steer(float amount)
    {
        Set(Key.Right, amount > 0.15f);
        Set(Key.Left, amount < -0.15f);
    }

    private void Set(Key key, bool down)
    {
        if (down && held.Add(key))
            Input.State.KeyDown(key);
        else if (!down && held.Remove(key))
            Input.State.KeyUp(key);
    }
}
