using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.AI;

/// <summary>Holds the scene's brake zones together; the list serves only to find them.</summary>
public sealed class Dravik_AIBrakeZonesContainer : Component
{
    /// <summary>The brake zones it holds.</summary>
    public List<Transform> brakeZones = [];
}
