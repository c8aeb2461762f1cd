namespace Rampline.Game.Driving.Air.Hooks;

/// <summary>A computer driver's place on its route, on its car; a computer car that falls is put back on it.</summary>
public interface IComputerRoute
{
    /// <summary>Index into the route's waypoints of the one the driver is heading for.</summary>
    int currentWaypoint { get; }

    /// <summary>The route the driver follows, when it has one.</summary>
    IWaypointsContainer? waypointsContainer { get; }
}
