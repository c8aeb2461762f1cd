/*
 * Drives the progress tracker through laps, jumps, falls and respawns with fixed steps of 0.02
 * seconds. Race builds a scene with a track, a camera object and a car, and leaves the tracker,
 * track and recording world in fields that the tests then use. Tests move the car by setting its
 * position, step the engine, and read the tracker's curve, lap and timer values. Ray queries go to
 * the physics world, while camera switches and body stops are only written to a list.
 */
using System.Numerics;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;
using Rampline.Game.Track.Authoring;
using Rampline.Game.Track.Meshes;
using Rampline.Game.Track.Progress;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Track.Progress;

public sealed class ProgressTrackerTests : EngineTest
{
    /// <summary>The physics world for rays, with the camera switches and body stops written down.</summary>
    private sealed class RecordingWorld : IRacetrackWorld
    {
        public readonly List<string> Calls = [];

        public void RaycastAll(SceneObject car, Vector3 origin, Vector3 direction, List<SceneObject> hits) =>
            PhysicsRacetrackWorld.Instance.RaycastAll(car, origin, direction, hits);

        public bool Raycast(SceneObject car, Vector3 origin, Vector3 direction, float maxDistance) =>
            PhysicsRacetrackWorld.Instance.Raycast(car, origin, direction, maxDistance);

        /// <summary>
        /// Claims a body for a car that has none, so that the stop request reaches StopBody and can
        /// be recorded.
        /// </summary>
        public bool HasBody(SceneObject car) => true;

        public void StopBody(SceneObject car) => Calls.Add("stop " + car.Name);

        /// <summary>
        /// The number picks the camera: 2 goes with the object named DravikCamera2p that Race
        /// creates.
        /// </summary>
        public int CarNumber(SceneObject car) => 2;

        public void SetChaseCamera(SceneObject cameraObject, bool enabled) =>
            Calls.Add($"{cameraObject.Name} {(enabled ? "on" : "off")}");
    }

    private Racetrack track = null!;
    private RacetrackProgressTracker tracker = null!;
    private readonly RecordingWorld world = new();

    /// <summary>A scene with a built track and a car, 1 unit above the road at the given distance along it.</summary>
    private void Race(Action<TrackLayout> lay, float at, int sceneNumber = 3)
    {
        Runtime.Start(
            new SceneTable().Add(
                sceneNumber,
                "Race",
                _ =>
                {
                    var layout = TrackLayout.Begin().Template(RoadTemplates.Road(length: 2f, collides: true));
                    lay(layout);
                    track = layout.Track;
                    track.Object.AddComponent<BuildTrackAtRuntime>();
                    new SceneObject("DravikCamera2p");
                    tracker = new SceneObject("Car").AddComponent<RacetrackProgressTracker>();
                    tracker.World = world;
                }
            )
        );
        // The order matters: loading runs the scene callback that fills track and tracker, the
        // frame lets BuildTrackAtRuntime build the colliders, and only then is the car placed on a
        // finished road.
        Runtime.LoadNow(sceneNumber.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Frame();
        Place(at);
    }

    /// <summary>
    /// Rounds down to a whole segment of 0.25 units, so 95 becomes segment 380. The up vector is
    /// taken in segment space, which puts the car 1 unit off the surface even where the road is
    /// banked.
    /// </summary>
    private void Place(float at) =>
        tracker.Transform.Position = Vector3.Transform(
            Vector3.UnitY,
            track.GetSegment((int)(at / 0.25f)).GetSegmentToTrack(0f)
        );

    private static void Steps(int n) => Run(n * 0.02f, 0.02f);

    /// <summary>
    /// Ten arcs of 36° close a full circle of 100 units, so 95 is on curve 9 and 3 is on curve 0.
    /// </summary>
    [Fact]
    public void Coming_back_over_the_first_curve_from_the_last_completes_a_lap()
    {
        Race(l => Enumerable.Range(0, 10).ToList().ForEach(_ => l.Arc(10f, turn: 36f)), at: 95f);
        // Only the current curve and the next are tested: from curve 0 the car over curve 9 is not seen.
        Steps(1);
        Assert.False(tracker.isAboveRoad);
        // Setting the curve by hand stands in for driving round. From 9 the next curve wraps to 0,
        // which is what lets the car be found there later.
        tracker.currentCurve = 9;
        Steps(1);
        Assert.True(tracker.isAboveRoad);
        Steps(48);
        Place(3f);
        Steps(1);
        Assert.Equal(0, tracker.currentCurve);
        Assert.Equal(1, tracker.lapCount);
        // The steps before the crossing are 1 + 1 + 48 = 50, and 50 × 0.02 s is 1 s.
        TrackAssert.Near(1f, tracker.LastLapTime, 0.03f);
        Assert.Equal(tracker.LastLapTime, tracker.BestLapTime);
        // The step that completes the lap counts towards the next one.
        Assert.Equal(0.02f, tracker.CurrentLapTime, 4);
    }

    /// <summary>
    /// At 25 the car is over curve 2 while the tracker is still on curve 0. It is found in one step
    /// because the jump, curve 1, does not use up the test of the next curve.
    /// </summary>
    [Fact]
    public void A_jump_ahead_is_passed_over_so_the_second_test_finds_the_road_beyond()
    {
        Race(l => l.Arc(10f).Jump(10f).Arc(10f), at: 25f);
        Steps(1);
        Assert.Equal(2, tracker.currentCurve);
        Assert.Equal(0, tracker.lapCount);
    }

    [Fact]
    public void Off_the_road_with_nothing_below_the_car_is_put_back_where_it_may_respawn()
    {
        Race(l => l.Arc(10f).Arc(10f).Arc(10f).Curve(c => c.CanRespawn = false), at: 5f);
        // The car has to visit the curves in turn, since a leap from curve 0 straight to curve 2
        // would leave it unseen.
        foreach (var at in new[] { 15f, 25f })
        {
            Place(at);
            Steps(1);
        }
        Assert.Equal(2, tracker.currentCurve);
        // Over the road but more than 10 units up: no surface is missed, so the timer stays at 0.
        tracker.Transform.Position += new Vector3(0f, 30f, 0f);
        Steps(20);
        Assert.Equal(0f, tracker.offRoadTimer);

        tracker.Transform.Position = new Vector3(500f, -50f, 0f);
        // 495 steps are 9.9 s, just short of the ten seconds allowed; the ten steps that follow
        // bring it to 10.1 s and switch the camera off.
        Steps(495);
        Assert.Empty(world.Calls);
        Steps(10);
        // Distinct lets the switch-off be sent more than once while the car waits to be put back.
        Assert.Equal(["DravikCamera2p off"], world.Calls.Distinct());
        Run(1.1f, 0.02f);
        // The car was last on curve 2, which forbids respawning, so it goes back to curve 1.
        Assert.Equal(1, tracker.currentCurve);
        Assert.Contains("DravikCamera2p on", world.Calls);
        Assert.Contains("stop Car", world.Calls);
        TrackAssert.Near(
            Vector3.Transform(track.CurveInfos![1].RespawnPosition, track.Transform.WorldMatrix),
            tracker.Transform.Position,
            1e-3f
        );
    }

    /// <summary>
    /// 600 steps are 12 s, longer than the ten after which an automatic reset would begin. Index 7
    /// is beyond the two curves, and PutCarOnRoad must still settle on a valid one, here curve 1,
    /// whose road starts at z 10.
    /// </summary>
    [Fact]
    public void Without_auto_reset_the_car_stays_lost_until_asked_to_come_back()
    {
        Race(l => l.Arc(10f).Arc(10f), at: 15f);
        tracker.AutoReset = false;
        tracker.Transform.Position = new Vector3(500f, -50f, 0f);
        Steps(600);
        Assert.Equal(0f, tracker.offRoadTimer);
        Assert.Empty(world.Calls);
        tracker.currentCurve = 7;
        tracker.PutCarOnRoad();
        Assert.Equal(1, tracker.currentCurve);
        Assert.True(tracker.Transform.Position.Z > 10f);
    }

    /// <summary>
    /// Scene numbers 0 and 9 decide this. The frame that Race runs is enough for the tracker to be
    /// gone.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void In_the_splash_and_the_arena_the_tracker_removes_itself(int scene)
    {
        Race(l => l.Arc(10f), at: 5f, sceneNumber: scene);
        Assert.True(tracker.IsDestroyed);
    }

    /// <summary>
    /// The car is made after the scene has loaded and no frame is run, so PutCarOnRoad alone must
    /// cope with the missing track.
    /// </summary>
    [Fact]
    public void Putting_a_car_back_without_a_track_says_why_and_leaves_it()
    {
        Runtime.Start(new SceneTable().Add(3, "Empty", _ => { }));
        Runtime.LoadNow("3");
        var lone = new SceneObject("Car").AddComponent<RacetrackProgressTracker>();
        lone.Transform.Position = new Vector3(1f, 2f, 3f);
        lone.PutCarOnRoad();
        Assert.Equal("Racetrack instance not found. Cannot place car on track.", Log.LastError);
        Assert.Equal(new Vector3(1f, 2f, 3f), lone.Transform.Position);
        Log.ResetErrors();
    }
}
