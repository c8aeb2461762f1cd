using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Navigation;

/// <summary>
/// Something that finds its way over the scene's walkable surface: given a destination it plans a corridor of
/// polygons (A*), pulls the shortest line through it, and each frame offers the velocity it would like to move
/// at towards the line's next corner, leaning away from other agents in its way. It moves its object along that
/// velocity (held to the surface) unless <see cref="UpdatePosition"/> is cleared; whoever moves it otherwise may
/// simply place it anew.
/// </summary>
public sealed partial class NavAgent : Component
{
    /// <summary>Polygons the corridor holds; a longer way is followed as far as this and planned on from there.</summary>
    public const int CorridorLength = 256;

    /// <summary>Metres across the ground an agent placed off the surface is looked for on it.</summary>
    public const float SnapDistance = 5f;

    public float Radius = 0.5f;
    public float Height = 2f;

    /// <summary>Top speed, metres per second.</summary>
    public float Speed = 3.5f;

    /// <summary>Degrees per second it turns its object towards its motion.</summary>
    public float AngularSpeed = 120f;

    /// <summary>Metres per second² its velocity changes by.</summary>
    public float Acceleration = 8f;

    /// <summary>0 to 99; lower is more important: an agent gives way less to those with a higher number.</summary>
    public int AvoidancePriority = 50;

    public ObstacleAvoidance ObstacleAvoidance = ObstacleAvoidance.HighQuality;

    /// <summary>Whether the agent moves and turns its object itself.</summary>
    public bool UpdatePosition = true,
        UpdateRotation = true;

    private readonly int[] corridor = new int[CorridorLength];
    private readonly Vector3[] path = new Vector3[8];
    private NavFunnel? funnel;
    private NavSurface? planned;
    private int corridorCount;
    private int pathCount;
    private int polygon = -1;
    private int goalPolygon = -1;
    private Vector3 destination;
    private Vector3 goalPoint;
    private bool hasDestination;
    private Vector3 desired;
    private Vector3 velocity;
    private Vector3 position;

    /// <summary>Where it is heading; setting it plans a way there (on the next navigation step).</summary>
    public Vector3 Destination
    {
        get => destination;
        set
        {
            destination = value;
            hasDestination = true;
        }
    }

    /// <summary>The velocity it would like: towards its next corner at <see cref="Speed"/>, bent round other agents.</summary>
    public Vector3 DesiredVelocity => desired;

    /// <summary>The velocity it moves its object at.</summary>
    public Vector3 Velocity => velocity;

    /// <summary>Whether it stands on the walkable surface (or near enough to have been put on it).</summary>
    public bool IsOnSurface => polygon >= 0;

    public bool HasPath => hasDestination && corridorCount > 0;

    /// <summary>The corner it steers for now, or its own place without a path.</summary>
    public Vector3 SteeringTarget => pathCount > 0 ? path[0] : position;

    /// <summary>The corners ahead, the destination last.</summary>
    public ReadOnlySpan<Vector3> Corners => path.AsSpan(0, pathCount);

    /// <summary>Forgets the destination: it wants to stand still.</summary>
    public void ResetPath()
    {
        hasDestination = false;
        corridorCount = pathCount = 0;
        desired = Vector3.Zero;
    }

    protected override void OnEnable()
    {
        NavigationSystem.Current.Register(this);
        Locate();
    }

    protected override void OnDisable() => NavigationSystem.Current.Unregister(this);

    internal void SurfaceChanged()
    {
        planned = null;
        corridorCount = pathCount = 0;
        polygon = -1;
    }

    /// <summary>Finds where it stands, and plans or follows its way to the destination.</summary>
    internal void Plan()
    {
        var surface = NavigationSystem.Current.Surface;
        if (planned != surface)
        {
            planned = surface;
            corridorCount = 0;
            funnel ??= new NavFunnel(CorridorLength);
        }
        Locate();
        pathCount = 0;
        if (!hasDestination || polygon < 0)
            return;
        if (!surface.TryNearest(destination, SnapDistance * 4f, out var goal, out goalPoint))
        {
            corridorCount = 0;
            return;
        }
        var at = IndexInCorridor(polygon);
        if (at < 0 || goal != goalPolygon || corridorCount == 0)
        {
            goalPolygon = goal;
            corridorCount = surface.Pathfinder.Find(polygon, goal, goalPoint, corridor);
        }
        else if (at > 0)
        {
            Array.Copy(corridor, at, corridor, 0, corridorCount - at);
            corridorCount -= at;
        }
        var end = corridor[corridorCount - 1] == goal ? goalPoint : surface.Centre(corridor[corridorCount - 1]);
        pathCount = funnel!.Pull(surface, corridor.AsSpan(0, corridorCount), position, end, Radius, path);
    }

    /// <summary>Its place on the surface: the polygon under its object, or the nearest within reach.</summary>
    private void Locate()
    {
        var surface = NavigationSystem.Current.Surface;
        var here = Transform.Position;
        // Near its last polygon first: the corridor usually holds the answer.
        for (var i = 0; i < Math.Min(corridorCount, 4); i++)
            if (surface.HeightOn(corridor[i], here.X, here.Z, out var y) && MathF.Abs(here.Y - y) < NavSurface.MaxAbove)
            {
                polygon = corridor[i];
                position = new Vector3(here.X, y, here.Z);
                return;
            }
        polygon = surface.TryNearest(here, SnapDistance, out var p, out var q) ? p : -1;
        position = polygon >= 0 ? q : here;
    }

    private int IndexInCorridor(int p)
    {
        for (var i = 0; i < corridorCount; i++)
            if (corridor[i] == p)
                return i;
        return -1;
    }
}
