namespace Rampline.Game.Driving.AI;

/// <summary>What a computer driver drives to: the scene's waypoints in order, or the target all chasing drivers share.</summary>
public enum AIType
{
    FollowWaypoints = 0,
    ChaseTarget = 1,
}
