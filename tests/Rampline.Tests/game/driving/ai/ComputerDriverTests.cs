/*
 * Puts a computer-driven car on flat ground and checks its route following, finish, escape from a
 * wall, braking zones, damage and choice of arena target. Race builds the ground, the optional
 * extras, the waypoints, the navigation baker and then the car, runs one frame and leaves the
 * car's controller in driver. Most tests then run until a state on the controller changes, with a
 * time limit whose expiry counts as failure. The arena test builds a bare scene of its own and
 * uses static links, which Dispose clears.
 */
using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Computer;
using Rampline.Engine.Navigation;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Registry;

namespace Rampline.Tests.Game.Driving.AI;

/// <summary>A computer car on open ground: it follows its route, frees itself from a wall and stops where it should.</summary>
public sealed class ComputerDriverTests : DrivingTest
{
    private Dravik_AICarController driver = null!;

    /// <summary>Ground, a route of waypoints, whatever else <paramref name="world"/> adds, and a computer car at the origin facing +z.</summary>
    private void Race(Vector3[] route, Action? world = null, Vector3? at = null)
    {
        RunScene(_ =>
        {
            Ground(600f, 4f).Object.Layer = 8;
            // Runs before the car is instantiated, so that walls, triggers or a registry are
            // already there when the car wakes.
            world?.Invoke();
            var container = new SceneObject("AIWaypoints").AddComponent<Dravik_AIWaypointsContainer>();
            // Waypoints are added in array order, and that order is the route: the index the
            // driver reports is the position in this array.
            for (var i = 0; i < route.Length; i++)
            {
                var w = new SceneObject("W" + i, container.Transform);
                w.Transform.Position = route[i];
                container.waypoints.Add(w.Transform);
            }
            // Added after the ground and the extras, so the geometry to be baked is already in the
            // scene.
            new SceneObject("Navigation").AddComponent<NavSurfaceBaker>();
            var car = ComputerCars
                .Template(CarCatalogue.Cars[0])
                .Instantiate(at ?? new Vector3(0f, 0.05f, 0f), Quaternion.Identity);
            driver = car.GetComponent<Dravik_AICarController>()!;
        });
        Frame();
    }

    private float Speed => driver.carController!.speed;

    [Fact]
    public void The_scene_registry_lists_a_computer_car_while_it_lives_and_never_takes_it_for_the_player()
    {
        Dravik_SceneManager registry = null!;
        // The registry is created in the world step, ahead of the car, which must enter itself in
        // the list without being taken for the player.
        Race(
            [new(0, 0, 40)],
            () => registry = new SceneObject("_DravikSceneManager").AddComponent<Dravik_SceneManager>()
        );
        Assert.Contains(driver.carController!, registry.allVehicles);
        Assert.Null(registry.activePlayerVehicle);
        SceneObject.Destroy(driver.Object);
        Frame();
        Assert.Empty(registry.allVehicles);
    }

    /// <summary>
    /// With three waypoints the index ends at 2 while the passed count ends at 3: the index stays
    /// on the last valid entry instead of running off the list, even after eight more seconds.
    /// </summary>
    [Fact]
    public void It_drives_its_route_and_past_the_last_waypoint_stops_with_the_index_on_it()
    {
        Race([new(0, 0, 40), new(0, 0, 80), new(0, 0, 120)]);
        var moving = RunUntil(() => Speed > 60f, 20f);
        Assert.True(moving < 20f, "never got going");
        Assert.True(RunUntil(() => driver.routeDone, 30f) < 30f, "never passed the last waypoint");
        Assert.Equal(2, driver.currentWaypoint);
        Assert.Equal(3, driver.totalWaypointPassed);
        Run(8f);
        Assert.Equal(2, driver.currentWaypoint);
        Assert.True(Speed < 3f, $"still at {Speed:F0} km/h");
        Assert.Equal(2000f, driver.totalDistance);
    }

    [Fact]
    public void Past_the_finish_line_it_stops_and_never_drives_again()
    {
        Race(
            [new(0, 0, 40), new(0, 0, 80), new(0, 0, 120), new(0, 0, 160), new(0, 0, 200)],
            () =>
            {
                var line = new SceneObject("LevelFinish");
                // The line at z = 70 lies between the first two waypoints and the route goes on to
                // 200, so a stop can only come from the line and not from the end of the route.
                line.Transform.Position = new Vector3(0f, 0f, 70f);
                var box = line.AddComponent<BoxCollider>();
                box.IsTrigger = true;
                // The trigger is 40 m wide, so the car crosses it even if it strays from the
                // centre.
                box.Size = new Vector3(40f, 8f, 2f);
            }
        );
        Assert.True(RunUntil(() => driver.isPassFinishPoint, 30f) < 30f, "never crossed the line");
        Run(10f);
        Assert.True(Speed < 3f, $"still at {Speed:F0} km/h");
        // Low speed alone could hide a slow creep, so the position is compared again after five
        // more seconds.
        var z = driver.Transform.Position.Z;
        Run(5f);
        Assert.True(MathF.Abs(driver.Transform.Position.Z - z) < 0.5f, "moved off again");
        Assert.Equal(0f, driver.carController!.gasInput);
    }

    [Fact]
    public void Stuck_nose_first_against_a_wall_it_backs_out_and_comes_free()
    {
        Race(
            [new(20, 0, 25), new(25, 0, 70), new(25, 0, 120)],
            () =>
            {
                var wall = new SceneObject("Wall");
                // The wall spans x from -34 to 6 and its near face is at z = 2.7, just ahead of
                // the car's nose. The route starts at x = 20, so the way out is round the right
                // end.
                wall.Transform.Position = new Vector3(-14f, 1.5f, 3.2f);
                wall.AddComponent<BoxCollider>().Size = new Vector3(40f, 3f, 1f);
            }
        );
        var reversed = false;
        var free = RunUntil(
            () =>
            {
                // Latched with |=, because the car reverses for a while and is driving forwards
                // again by the time the wait ends.
                reversed |= driver.carController!.direction == -1;
                // Index 2 means the first two waypoints, both beyond the wall, are behind it.
                return driver.currentWaypoint >= 2;
            },
            60f
        );
        Assert.True(reversed, "it never reversed");
        Assert.True(free < 60f, $"still at waypoint {driver.currentWaypoint}, {driver.Transform.Position}");
    }

    [Fact]
    public void In_a_brake_zone_it_lifts_towards_the_zone_speed()
    {
        Race(
            [
                new(0, 0, 60),
                new(0, 0, 120),
                new(0, 0, 180),
                new(0, 0, 240),
                new(0, 0, 300),
                new(0, 0, 360),
                new(0, 0, 420),
            ],
            () =>
            {
                var zone = new SceneObject("BrakeZone");
                zone.Transform.Position = new Vector3(0f, 1f, 200f);
                var box = zone.AddComponent<BoxCollider>();
                box.IsTrigger = true;
                // With its centre at z = 200 and a length of 120 m, the zone runs from 140 to 260,
                // leaving a run-up to gain speed and waypoints beyond the exit.
                box.Size = new Vector3(40f, 4f, 120f);
                zone.AddComponent<Dravik_AIBrakeZone>().targetSpeed = 50f;
            }
        );
        Assert.True(RunUntil(() => driver.inBrakeZone, 30f) < 30f, "never reached the zone");
        var entry = Speed;
        Run(0.2f);
        Assert.Equal(50f, driver.maximumSpeedInBrakeZone);
        // Throttle fades linearly to nothing at the zone speed: entering at 40 km/h expects 1 -
        // 40/50 = 0.2, and above 50 expects 0. Speed is read 0.2 s before the throttle, hence the
        // tolerance of 0.1.
        Assert.Equal(entry > 50f ? 0f : 1f - entry / 50f, driver.gasInput, 0.1f);
        Assert.True(RunUntil(() => !driver.inBrakeZone, 60f) < 60f, $"still in the zone at {Speed:F0} km/h");
        Assert.True(Speed < entry, $"entered at {entry:F0} km/h and left at {Speed:F0}");
        // Leaving the zone resets its limit to 0.
        Assert.Equal(0f, driver.maximumSpeedInBrakeZone);
    }

    /// <summary>
    /// The value 70 itself still shows no smoke, so the first stage starts below it; fire joins the
    /// heaviest smoke at 39 without replacing it.
    /// </summary>
    [Theory]
    [InlineData(75f, 0, false)]
    [InlineData(70f, 0, false)]
    [InlineData(65f, 1, false)]
    [InlineData(55f, 2, false)]
    [InlineData(45f, 3, false)]
    [InlineData(39f, 3, true)]
    public void Damage_shows_as_smoke_then_fire(float health, int smoke, bool fire) =>
        Assert.Equal((smoke, fire), DamageStages.For(health));

    [Fact]
    public void Damage_heals_with_a_negative_value_and_a_shield_stops_it_all()
    {
        Race([new(0, 0, 60)]);
        driver.healt = 50f;
        // Half the value is applied: 50 + 20/2 = 60 here, and the hit of 30 at the end takes 60 to
        // 45.
        driver.chanceHealt(-20f);
        Assert.Equal(60f, driver.healt);
        var smoke = driver.aiCanvas!.smokeEffect!;
        Assert.True(smoke.ActiveSelf);
        Assert.Equal(1f, smoke.GetComponent<Rampline.Engine.Graphics.ParticleSystem>()!.EmissionRate);
        Assert.False(driver.aiCanvas.fireEffect!.ActiveSelf);
        driver.activeShielFonk();
        driver.chanceHealt(30f);
        // Both overloads are tried, since a shield checked in one alone would let the other
        // through.
        driver.chanceHealt(30f, driver.Object);
        Assert.Equal(60f, driver.healt);
        // Outlasts the shield, after which damage must count again.
        Run(20.5f);
        Assert.False(driver.Shiel_is_a_active);
        driver.chanceHealt(30f);
        Assert.Equal(45f, driver.healt);
    }

    [Fact]
    public void The_arena_draw_for_a_target_ends_even_without_its_own_car_in_the_fight()
    {
        PrefKeys.Derby.Value = 1;
        var player = new List<SceneObject>();
        SceneObject own = null!;
        // A bare object with the controller is enough here: the draw needs neither a car body nor
        // a route.
        RunScene(_ =>
        {
            player.Add(new SceneObject("Player"));
            player.Add(new SceneObject("Other"));
            own = new SceneObject("AI1");
            own.AddComponent<Dravik_AICarController>();
        });
        Frame();
        ArenaLinks.allPlayers = () => player;
        ArenaLinks.targetPlayer = () => player[0].Transform;
        var ai = own.GetComponent<Dravik_AICarController>()!;
        // The target is static and shared by all controllers, so a value left by an earlier test
        // is cleared first.
        Dravik_AICarController.targetChase = null;
        // Neither entry in the list is this driver's own object, so a draw that waited for its own
        // car would never return; it must end with the player as target.
        ai.findEnemyFonk();
        Assert.Equal(player[0].Transform, Dravik_AICarController.targetChase);
        // With its own car in the fight, the draw ends on it, for the placing step to hand to the player.
        player.Add(own);
        ai.findEnemyFonk();
        Assert.Equal(own.Transform, Dravik_AICarController.targetChase);
        ArenaLinks.Clear();
    }

    public override void Dispose()
    {
        // The links are static, so they are cleared here too, in case an assertion fails before
        // the test reaches its own Clear.
        ArenaLinks.Clear();
        base.Dispose();
    }
}
