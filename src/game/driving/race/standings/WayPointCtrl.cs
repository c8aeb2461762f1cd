using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Air.Hooks;
using Rampline.Game.Driving.Car;

namespace Rampline.Game.Driving.Race.Standings;

/// <summary>
/// The player's progress along the scene's waypoints, measured as the computer drivers measure theirs, and put
/// back in step with the nearest waypoint every few seconds once the car is moving.
/// </summary>
public sealed class WayPointCtrl : Component, IWaypointProgress
{
    /// <summary>Seconds between two re-synchronisations.</summary>
    public const float ResyncInterval = 3f;

    /// <summary>The scene's waypoint list; the first in the scene when not set.</summary>
    public Dravik_AIWaypointsContainer? waypointsContainer;

    /// <summary>Index of the waypoint being driven to.</summary>
    public int currentWaypoint;

    /// <summary>Metres under which a waypoint counts as passed.</summary>
    public int nextWaypointPassRadius = 40;

    /// <summary>The progress value the standings rank by.</summary>
    public float totalDistance;

    /// <summary>Seconds until the next re-synchronisation.</summary>
    public float countTimer = ResyncInterval;

    /// <summary>The car's controller, for its speed.</summary>
    public Dravik_CarControllerV3? carControllerV3;

    /// <summary>The nearest waypoint found by the last re-synchronisation.</summary>
    public int besTargetIndex;

    /// <summary>Set once the last waypoint is passed: the index stays on it and the progress stops growing.</summary>
    public bool passedLast;

    private Action? step;

    int IWaypointProgress.currentWaypoint => currentWaypoint;

    protected override void OnStart()
    {
        if (PrefKeys.Mode.Value is not (3 or 1))
        {
            Destroy(this);
            return;
        }
        waypointsContainer ??= Runtime.FindFirst<Dravik_AIWaypointsContainer>();
        nextWaypointPassRadius = 40;
        carControllerV3 = GetComponent<Dravik_CarControllerV3>();
        step ??= Progress;
        Progress();
        InvokeRepeating(step, Dravik_AICarController.StepInterval, Dravik_AICarController.StepInterval);
    }

    protected override void OnFrame()
    {
        countTimer -= Clock.DeltaTime;
        if (countTimer >= 0f || (carControllerV3?.speed ?? 0f) <= 10f || waypointsContainer is null)
            return;
        countTimer = ResyncInterval;
        if (GetClosestEnemy(waypointsContainer.waypoints) is null)
            return;
        if (besTargetIndex < waypointsContainer.waypoints.Count - 1)
            passedLast = false;
        currentWaypoint = besTargetIndex;
    }

    /// <summary>The progress step: a waypoint passed, and the progress value.</summary>
    public void Progress()
    {
        if (finishCtrl.isOver || waypointsContainer is null || waypointsContainer.waypoints.Count == 0)
            return;
        var list = waypointsContainer.waypoints;
        currentWaypoint = Math.Clamp(currentWaypoint, 0, list.Count - 1);
        var v = Transform.InverseTransformPoint(list[currentWaypoint].Position);
        if (!passedLast && v.Length() < nextWaypointPassRadius)
        {
            if (currentWaypoint + 1 < list.Count)
                currentWaypoint++;
            else
                passedLast = true;
            countTimer = ResyncInterval;
        }
        totalDistance = passedLast
            ? 1000f * list.Count - 1000f
            : 1000f * currentWaypoint
                - 1000f
                - 10f * Vector3.Distance(Transform.Position, list[currentWaypoint].Position);
    }

    /// <summary>The waypoint nearest the car (the first of equals), whose index becomes <see cref="besTargetIndex"/>.</summary>
    public Transform? GetClosestEnemy(IReadOnlyList<Transform> waypoints)
    {
        Transform? best = null;
        var bestDistance = float.MaxValue;
        var here = Transform.Position;
        for (var i = 0; i < waypoints.Count; i++)
        {
            var d = Vector3.DistanceSquared(waypoints[i].Position, here);
            if (d >= bestDistance)
                continue;
            (best, bestDistance, besTargetIndex) = (waypoints[i], d, i);
        }
        return best;
    }
}
