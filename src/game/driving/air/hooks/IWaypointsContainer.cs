using Rampline.Engine.Scenes;

namespace Rampline.Game.Driving.Air.Hooks;

/// <summary>The scene's waypoint list that the computer drivers follow; the respawns put cars back on it.</summary>
public interface IWaypointsContainer
{
    /// <summary>The waypoints in driving order.</summary>
    IReadOnlyList<Transform> waypoints { get; }
}
