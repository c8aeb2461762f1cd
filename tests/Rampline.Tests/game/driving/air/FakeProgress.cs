using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air.Hooks;

namespace Rampline.Tests.Game.Driving.Air;

/// <summary>A car's waypoint progress and computer route, set by the test.</summary>
internal sealed class FakeProgress : Component, IWaypointProgress, IComputerRoute
{
    public int waypoint = 0;

    public IWaypointsContainer? route = null;

    public int currentWaypoint => waypoint;

    public IWaypointsContainer? waypointsContainer => route;
}
