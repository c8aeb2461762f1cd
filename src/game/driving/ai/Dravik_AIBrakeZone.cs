using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.AI;

/// <summary>A trigger volume on the road in which computer drivers ease off towards a target speed.</summary>
public sealed class Dravik_AIBrakeZone : Component
{
    /// <summary>The speed, in km/h, that a computer car inside the zone throttles back to.</summary>
    public float targetSpeed = 50f;
}
