using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air.Hooks;

namespace Rampline.Game.Driving.AI;

/// <summary>The scene's route for the computer drivers: its waypoints in driving order, its children by default.</summary>
public sealed class Dravik_AIWaypointsContainer : Component, IWaypointsContainer
{
    /// <summary>What the route is for: waypoints to follow, or an object to chase.</summary>
    public enum TargetType
    {
        FollowWaypoints = 0,
        ChaseThisObject = 1,
    }

    /// <summary>How far the route is lifted when it wakes, in metres: waypoints are set out on the road.</summary>
    public const float Lift = 2f;

    /// <summary>Whether the route is followed or its target chased.</summary>
    public TargetType type = TargetType.FollowWaypoints;

    /// <summary>The waypoints in driving order.</summary>
    public List<Transform> waypoints = [];

    /// <summary>The object chased when <see cref="type"/> says so.</summary>
    public Transform? target;

    IReadOnlyList<Transform> IWaypointsContainer.waypoints => waypoints;

    protected override void OnCreate() => Transform.Position += new Vector3(0f, Lift, 0f);
}
