using System.Numerics;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Race;

namespace Rampline.Game.Driving.AI;

public sealed partial class Dravik_AICarController
{
    /// <summary>The driving step: steering from the navigator and the rays, throttle, and backing out when stuck.</summary>
    public void similerFixedUpdate()
    {
        if (carController is null || !carController.canControl)
            return;
        if (isPassFinishPoint)
            Stop();
        if (!gameManager.startGame || finishCtrl.isOver)
            return;
        if (isPassFinishPoint)
        {
            Stop();
            return;
        }
        if (!Navigation())
            return;
        ObstacleRays();
        FeedController();
        StuckHandling();
    }

    /// <summary>The placing step: the navigator goes to the front axle, where the car will be steered from.</summary>
    public void similerUpdate()
    {
        if (finishCtrl.isOver || isPassFinishPoint || carController is null || !carController.canControl)
            return;
        if (arenaMode && targetChase is not null && targetChase.Object.Name == Object.Name)
            if (Hooks.ArenaLinks.targetPlayer?.Invoke() is { } player)
                targetChase = player;
        if (navigator is not null)
            navigator.Transform.Position = FrontAxle(0f);
    }

    /// <summary>The front axle's point, <paramref name="height"/> metres up the car's up axis.</summary>
    private Vector3 FrontAxle(float height)
    {
        var axle = carController?.FrontLeftWheelCollider?.Transform.LocalPosition.Z ?? 0f;
        return Transform.Position + Transform.Forward * axle + Transform.Up * height;
    }

    /// <summary>Steers for the navigator's wish and sets the throttle; false when there is nowhere to drive to.</summary>
    private bool Navigation()
    {
        var desired = navigator?.DesiredVelocity ?? Vector3.Zero;
        var local = Transform.InverseTransformDirection(desired);
        var a = Math.Clamp(1.5f * local.X, -1f, 1f);
        // A way that lies behind the car calls for full lock towards its side; steering by the sideways share
        // alone would leave a car facing a wall, with its target straight behind, driving into the wall for ever.
        if (local.Z < 0f && local.LengthSquared() > 1e-4f)
            a = local.X < 0f ? -1f : 1f;
        if (_AIType == AIType.ChaseTarget)
        {
            if (targetChase is null || targetChase.Object.IsDestroyed)
            {
                Log.Error("Target Chase Couldn't Found!");
                Stop();
                return false;
            }
            if (navigator is { IsOnSurface: true })
                navigator.Destination = targetChase.Position;
        }
        else if (!FollowWaypoints())
            return false;
        Throttle(a);
        var steer = ignoreWaypointNow ? rayInput : a + rayInput;
        steerInput = Math.Clamp(steer, -1f, 1f) * carController!.direction;
        return true;
    }

    /// <summary>Heads for the current waypoint and counts it passed when near; false without a route.</summary>
    private bool FollowWaypoints()
    {
        if (waypointsContainer is null || waypointsContainer.IsDestroyed)
        {
            Log.Error("Waypoints Container Couldn't Found!");
            Stop();
            return false;
        }
        var list = waypointsContainer.waypoints;
        if (list.Count == 0)
        {
            Log.Error("Waypoints Container Doesn't Have Any Waypoints!");
            Stop();
            return false;
        }
        if (routeDone)
        {
            Stop();
            return false;
        }
        currentWaypoint = Math.Clamp(currentWaypoint, 0, list.Count - 1);
        var w = list[currentWaypoint];
        var at = w.Position;
        var v = Transform.InverseTransformPoint(new Vector3(at.X, Transform.Position.Y, at.Z));
        if (navigator is { IsOnSurface: true })
            navigator.Destination = new Vector3(w.LocalPosition.X + sapmaDegeri, at.Y, at.Z);
        if (v.Length() < nextWaypointPassRadius)
            PassWaypoint(list.Count);
        totalDistance = routeDone
            ? 1000f * list.Count - 1000f
            : 1000f * currentWaypoint
                - 1000f
                - 10f * Vector3.Distance(Transform.Position, list[currentWaypoint].Position);
        return true;
    }

    /// <summary>
    /// On to the next waypoint, now and then with a new sideways offset. Past the last one there is nowhere further:
    /// the index stays on the last waypoint and the driver stops, as at the finish.
    /// </summary>
    private void PassWaypoint(int count)
    {
        var chance = Chance.Play;
        sapmaDegeri = chance.Range(0, 3) == 2 ? chance.Range(-15, 15) : 0f;
        totalWaypointPassed++;
        if (currentWaypoint + 1 < count)
            currentWaypoint++;
        else
            routeDone = true;
    }

    private void Throttle(float a)
    {
        var c = carController!;
        var s = c.speed;
        if (c.changingGear)
            gasInput = 0f;
        else if (inBrakeZone)
            gasInput = Mathx.Lerp(1f, 0f, s / maximumSpeedInBrakeZone);
        else if (s < 10f)
            gasInput = 1f;
        else
            gasInput = Math.Clamp(MathF.Abs(rayInput / 10f) - MathF.Abs(a / 10f) + 1f, 0.75f, 1f);
    }

    /// <summary>Writes the driver's outputs into the controller: going backwards, the brake pedal drives.</summary>
    private void FeedController()
    {
        var c = carController!;
        var forward = c.direction == 1;
        var gas = gasInput;
        if (limitSpeed)
            gas *= Mathx.Clamp01(Mathx.Lerp(10f, 0f, c.speed / maximumSpeed));
        c.gasInput = forward ? gas : 0f;
        c.steerInput = smoothedSteer ? Mathx.Lerp(c.steerInput, steerInput, 20f * Clock.DeltaTime) : steerInput;
        c.brakeInput = forward ? brakeInput : gasInput;
    }

    /// <summary>
    /// Crawling and not moving forwards: after 2 s it reverses, and at 4 s or 25 km/h it drives on. The clock
    /// runs on while it backs out, however fast: a car whose reverse tops out under 25 km/h would otherwise back
    /// away for ever.
    /// </summary>
    private void StuckHandling()
    {
        var c = carController!;
        var forward = rigid is null ? 0f : Vector3.Dot(rigid.Velocity, Transform.Forward);
        if ((c.speed <= 5f && forward < 1f) || c.direction == -1)
            resetTime += Clock.DeltaTime;
        if (resetTime >= 2f)
            c.direction = -1;
        if (resetTime >= 4f || c.speed >= 25f)
        {
            c.direction = 1;
            resetTime = 0f;
        }
    }
}
