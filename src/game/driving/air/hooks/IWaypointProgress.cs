namespace Rampline.Game.Driving.Air.Hooks;

/// <summary>A player car's progress along the scene's waypoints, on the car; the respawn of the waypoint modes puts the car back behind it.</summary>
public interface IWaypointProgress
{
    /// <summary>Index into the scene's waypoint list of the waypoint the car is heading for.</summary>
    int currentWaypoint { get; }
}
