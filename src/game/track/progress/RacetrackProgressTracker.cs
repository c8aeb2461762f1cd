using System.Collections;
using System.Numerics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Track.Progress;

/// <summary>
/// On a car: finds which curve of the track the car is over by a ray towards the road, counts laps and their
/// times, and puts the car back on the road when it has been off it, with nothing below, for too long.
/// </summary>
public sealed partial class RacetrackProgressTracker : Component
{
    /// <summary>The car's body, taken from the tracker's own object when it starts; none when the car has none.</summary>
    public SceneObject? carBody;

    /// <summary>How many curves, the current one first, are tested each step.</summary>
    public int CurveSearchAhead = 2;

    /// <summary>Seconds off the road before the car is put back.</summary>
    public float OffRoadTimeout = 10f;

    public bool AutoReset = true;

    /// <summary>The curve the car was last confirmed over.</summary>
    public int currentCurve;

    public int lapCount;

    public float offRoadTimer;

    /// <summary>Whether a road surface was confirmed below the car this step.</summary>
    public bool isAboveRoad;

    /// <summary>Seconds of game time; a best of 0 means no lap yet.</summary>
    public float LastLapTime;

    public float BestLapTime;

    public float CurrentLapTime;

    /// <summary>The ray's origin in the car's own space.</summary>
    public Vector3 RayOffset;

    /// <summary>Whether the last downward test met anything.</summary>
    public bool hit;

    /// <summary>Kept for older car set-ups; nothing reads it.</summary>
    public bool isFreeRider;

    /// <summary>Rays, body and cameras: the physics world unless a test or tool gives another.</summary>
    public IRacetrackWorld World = PhysicsRacetrackWorld.Instance;

    private readonly List<SceneObject> hits = [];

    protected override void OnCreate()
    {
        // The splash and the arena have cars but no track to follow.
        if (Object.Scene is { Number: 0 or 9 })
            Destroy(this);
    }

    protected override void OnStart() => carBody = World.HasBody(Object) ? Object : null;

    protected override void OnPhysicsStep() => Step(Engine.Scenes.Clock.PhysicsStep);

    /// <summary>Puts the car back over the last curve it may respawn on, at once.</summary>
    public IEnumerator PutCarOnRoadCoroutine() => RacetrackCoroutineUtil.Do(PutCarOnRoad);

    /// <summary>Runs a second after a time-out: the camera comes back on and the car is put back.</summary>
    public void offroadCamSetting()
    {
        if (ChaseCamera() is { } camera)
            World.SetChaseCamera(camera, true);
        StartRoutine(PutCarOnRoadCoroutine());
    }

    /// <summary>The camera object that follows this car: player 1's or player 2's.</summary>
    private SceneObject? ChaseCamera() =>
        SceneObject.Find(World.CarNumber(Object) == 1 ? "DravikCamera1p" : "DravikCamera2p");
}
