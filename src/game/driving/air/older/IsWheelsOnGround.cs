using System.Numerics;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Air.Older;

/// <summary>
/// On a child of an older car: shows the skid marks while all four wheels are down, and nudges the car sideways
/// when it has been off the ground (or hung up) for about a hundred frames.
/// </summary>
public sealed class IsWheelsOnGround : Component
{
    /// <summary>Ticks added per frame off the ground.</summary>
    public const float Tick = 0.3f;

    /// <summary>Ticks after which the car is nudged.</summary>
    public const float Limit = 30f;

    public Wheel[] colliders = [];
    public float timeTicks;
    public SceneObject? Skidmarks;
    public bool isOver;

    protected override void OnFrame()
    {
        var all = colliders.Length >= 4;
        for (var i = 0; i < 4 && all; i++)
            all = colliders[i].IsGrounded;
        if (all)
        {
            timeTicks = 0f;
            Skidmarks?.SetActive(true);
        }
        else
        {
            timeTicks += Tick;
            Skidmarks?.SetActive(false);
        }
        if (timeTicks <= Limit || Transform.Parent is not { } car)
            return;
        timeTicks = 0f;
        car.Position += car.LocalRotation.Y < 0.8f ? new Vector3(2f, 0f, 0f) : new Vector3(0f, 0f, -2f);
    }
}
