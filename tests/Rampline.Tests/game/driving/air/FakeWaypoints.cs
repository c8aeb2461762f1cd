using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air.Hooks;

namespace Rampline.Tests.Game.Driving.Air;

/// <summary>A waypoint list of points along a road.</summary>
internal sealed class FakeWaypoints : Component, IWaypointsContainer
{
    public List<Transform> points = [];

    public IReadOnlyList<Transform> waypoints => points;

    /// <summary>An object with one waypoint child at each given point.</summary>
    public static FakeWaypoints At(params Vector3[] positions)
    {
        var holder = new SceneObject("waypoints");
        var list = holder.AddComponent<FakeWaypoints>();
        for (var i = 0; i < positions.Length; i++)
        {
            var p = new SceneObject("waypoint " + i, holder.Transform);
            p.Transform.Position = positions[i];
            list.points.Add(p.Transform);
        }
        return list;
    }
}
