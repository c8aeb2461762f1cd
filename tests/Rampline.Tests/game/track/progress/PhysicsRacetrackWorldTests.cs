/*
 * Runs the progress tracker against real colliders and a real body, with only the chase camera
 * switch replaced by a delegate that records its calls. The scene builds a two-curve track and a
 * car whose box hangs below its origin, in the path of the downward ray. The car is first seen on
 * the second curve, then moved far off the road until the tracker puts it back.
 */
using System.Numerics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Track;
using Rampline.Game.Track.Authoring;
using Rampline.Game.Track.Meshes;
using Rampline.Game.Track.Progress;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Track.Progress;

/// <summary>The tracker over the physics world: the road's colliders, the car's own body and the camera hook.</summary>
public sealed class PhysicsRacetrackWorldTests : EngineTest
{
    [Fact]
    public void A_car_upside_down_in_the_air_takes_nothing_of_its_own_for_ground_and_is_put_back_stopped()
    {
        var calls = new List<string>();
        var world = new PhysicsRacetrackWorld
        {
            ChaseCameraSwitch = (camera, on) => calls.Add($"{camera.Name} {(on ? "on" : "off")}"),
        };
        Racetrack track = null!;
        RacetrackProgressTracker tracker = null!;
        Body body = null!;
        RunScene(
            _ =>
            {
                track = TrackLayout.Begin().Template(RoadTemplates.Road(collides: true)).Arc(20f).Arc(20f).Track;
                track.Object.AddComponent<BuildTrackAtRuntime>();
                new SceneObject("DravikCamera1p");
                var car = new SceneObject("Car", new SceneObject("cars1p").Transform);
                car.Transform.Position = new Vector3(0f, 1f, 25f);
                // Upside down: the hull hangs below the car's origin, within the ten metres the tracker looks down.
                car.AddComponent<BoxCollider>().Center = new Vector3(0f, -2f, 0f);
                body = car.AddComponent<Body>();
                body.UseGravity = false;
                tracker = new RacetrackProgressTracker { World = world };
                car.AddComponent(tracker);
            },
            number: 4
        );
        // A few steps let the track get built and the tracker move from curve 0 to curve 1, where
        // z 25 lies on two curves of 20 units.
        Run(0.1f, 0.02f);
        Assert.Equal(1, tracker.currentCurve);
        Assert.True(tracker.isAboveRoad);

        tracker.Transform.Position = new Vector3(500f, 50f, 0f);
        // With gravity off nothing else slows the car, so a velocity of zero at the end shows that
        // the tracker stopped the body.
        body.Velocity = new Vector3(1f, 0f, 0f);
        // Covers the ten seconds off the road and the further second before the car is put back.
        // Had the car's own box counted as ground, the timer would not have run.
        Run(11.2f, 0.02f);
        Assert.Equal("DravikCamera1p off", calls[0]);
        Assert.Contains("DravikCamera1p on", calls);
        var spot = Vector3.Transform(track.CurveInfos![1].RespawnPosition, track.Transform.WorldMatrix);
        TrackAssert.Near(spot, tracker.Transform.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }
}
