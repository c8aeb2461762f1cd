/*
 * Drives or throws a car into a wall or another car and reads what the collision reports. The
 * constructor hooks the static damage report to a list, so each test can wait for a hit and count
 * the reports. Scene sets up the wall tests on a common track, while the dent and ramming tests
 * build their own, because they need a body mesh or a second car before the cars wake. Speeds are
 * mostly set directly on the rigid body, which keeps the force of the hit within a known range.
 */
using System.Numerics;
using Rampline.Content.Cars.Tuning;
using Rampline.Engine.Graphics;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Sound;
using Rampline.Game.Driving.Tuning;

namespace Rampline.Tests.Game.Driving;

/// <summary>Hits: damage points, dents, crash sounds, and the pushes and damage of the arena and police-man modes.</summary>
public sealed class CollisionTests : DrivingTest
{
    /// <summary>Stands in for a computer driver: counts the damage it takes.</summary>
    private sealed class Driver : Component, IComputerDriver
    {
        /// <summary>
        /// By is null when the damage came through the overload without an attacker, which is how
        /// the two modes are told apart below.
        /// </summary>
        public readonly List<(float Damage, SceneObject? By)> Hits = [];

        public void chanceHealt(float damage, SceneObject attacker) => Hits.Add((damage, attacker));

        public void chanceHealt(float damage) => Hits.Add((damage, null));
    }

    private readonly List<int> damagePoints = [];

    public CollisionTests()
    {
        RaceReports.damageBaseControlFonk = damagePoints.Add;
        // Gives the settings a single crash clip, so that a hard hit has a sound to play.
        Dravik_Settings.Instance.crashClips = [new CarClip("crash", 0.5f)];
    }

    /// <summary>The car with a boxy body mesh, a wall 15 m ahead, and what <paramref name="more"/> adds.</summary>
    private void Scene(Action? more = null, string wallTag = "Untagged")
    {
        Start(
            () =>
            {
                Ground(400f, 20f);
                Engine.Physics.Build.Wall(15f, -20f, 20f).Object.Tag = wallTag;
                more?.Invoke();
            },
            at: new Vector3(0f, 0.05f, 0f),
            tuning: FirstCar.Tuning with
            {
                Name = "dentable",
            }
        );
    }

    /// <summary>
    /// Hangs a box under the car's Body node as the mesh to be dented. It is 4.2 m long around the
    /// middle, so its front face lies at z = 2.1, just beyond the 2 m line used to pick the front
    /// vertices.
    /// </summary>
    private static MeshRenderer BodyMesh(SceneObject car)
    {
        var look = new SceneObject("shell", car.Transform.Find("Body"));
        var r = look.AddComponent<MeshRenderer>();
        r.Mesh = new MeshBuilder().Box(new Vector3(0f, 0.9f, 0f), new Vector3(1.8f, 0.8f, 4.2f)).ToMesh("shell");
        return r;
    }

    /// <summary>
    /// Crash sounds are recognised by the name of their source, so renaming it in the car code
    /// would make this count 0.
    /// </summary>
    private int CrashSounds => Sounds(Car).Count(s => s.Name == "Crash Sound AudioSource");

    [Theory]
    [InlineData("Untagged", true)]
    [InlineData("ball", false)]
    public void A_hard_hit_dents_the_body_and_counts_damage_points_with_a_crash_sound_unless_on_a_ball(
        string tag,
        bool crash
    )
    {
        Scene(wallTag: tag);
        Hold(Key.Up);
        // The highest count seen is kept, so a source that exists for only a short while is still
        // noticed.
        var crashes = 0;
        RunUntil(
            () =>
            {
                crashes = Math.Max(crashes, CrashSounds);
                return damagePoints.Count > 0;
            },
            10f
        );
        // A little more time lets a late sound or a second report show up before the checks.
        Run(0.1f);
        crashes = Math.Max(crashes, CrashSounds);
        var points = Assert.Single(damagePoints);
        Assert.InRange(points, 8, 40);
        Assert.Equal(crash ? 1 : 0, crashes);
        Assert.False(Car.repaired);
    }

    [Fact]
    public void A_touch_slower_than_the_least_collision_force_does_nothing()
    {
        Scene();
        // At 3 m/s the car could roll up to 21 m in 7 s, enough to reach the wall at 15 m even if
        // it loses some speed.
        Car.rigid.Velocity = new Vector3(0f, 0f, 3f);
        Run(7f);
        // Without this check the test would also pass if the car stopped short and touched
        // nothing.
        Assert.True(Position.Z > 12f, "never reached the wall");
        Assert.Empty(damagePoints);
        Assert.Equal(0, CrashSounds);
        Assert.True(Car.repaired);
    }

    [Fact]
    public void A_dent_moves_the_vertices_near_the_hit_inwards_and_no_further_than_the_most_damage()
    {
        Dravik_CarControllerV3? car = null;
        MeshRenderer? shell = null;
        // Build the car with its shell in place before it wakes, as a car template carries its looks.
        RunScene(_ =>
        {
            Ground(400f, 20f);
            Engine.Physics.Build.Wall(15f, -20f, 20f);
            var holder = new SceneObject("cars1p");
            holder.SetActive(false);
            car = CarRig.Build(FirstCar.Tuning, new Vector3(0f, 0.05f, 0f), Quaternion.Identity, holder.Transform);
            shell = BodyMesh(car.Object);
            holder.SetActive(true);
        });
        Car = car!;
        // ToArray takes a copy, so the old positions survive even if the dent writes into the
        // mesh's own vertices.
        var before = shell!.Mesh!.Vertices.ToArray();
        Car.rigid.Velocity = new Vector3(0f, 0f, 15f);
        RunUntil(() => damagePoints.Count > 0, 5f);
        Run(0.1f);
        var after = shell.Mesh!.Vertices;
        var moved = Enumerable.Range(0, after.Length).Select(i => Vector3.Distance(before[i], after[i])).ToArray();
        Assert.Contains(moved, d => d > 0.01f);
        // The small allowance is for float rounding at the limit.
        Assert.All(moved, d => Assert.True(d <= Car.maximumDamage + 1e-4f, $"moved {d}"));
        // Front vertices move back, towards the car's rear.
        var front = Enumerable.Range(0, after.Length).Where(i => before[i].Z > 2f && moved[i] > 0.01f).ToList();
        // Keeps the check below from passing on an empty list.
        Assert.NotEmpty(front);
        Assert.All(front, i => Assert.True(after[i].Z < before[i].Z));
    }

    [Theory]
    [InlineData("derby")]
    [InlineData("policeman")]
    public void In_the_arena_and_police_man_modes_a_rammed_computer_car_is_pushed_and_damaged(string mode)
    {
        var resets = 0;
        RaceReports.contantTimeResetFonk = () => resets++;
        // A fire power of 2 makes the factor visible: it must double the derby damage and leave
        // the police-man damage alone.
        RaceReports.damageMultiplierForFirePower = () => 2;
        if (mode == "derby")
            PrefKeys.Derby.Value = 1;
        else
            PrefKeys.Policeman.Value = 1;
        Driver? driver = null;
        Dravik_CarControllerV3? rammed = null;
        Start(
            () =>
            {
                Ground(400f, 20f);
                // The parent stays inactive until the driver component is attached, so the rammed
                // car wakes with its driver already in place.
                var others = new SceneObject("ai cars");
                others.SetActive(false);
                rammed = CarRig.Build(
                    FirstCar.Tuning,
                    new Vector3(0f, 0.05f, 12f),
                    Quaternion.Identity,
                    others.Transform
                );
                driver = rammed.Object.AddComponent<Driver>();
                others.SetActive(true);
            },
            at: new Vector3(0f, 0.05f, 0f)
        );
        Car.rigid.Velocity = new Vector3(0f, 0f, 20f);
        RunUntil(() => driver!.Hits.Count > 0, 3f);
        var hit = Assert.Single(driver!.Hits);
        // The test never sets this flag itself; the car has to be recognised as computer-driven
        // during its set-up.
        Assert.True(rammed!.thisCarısAi);
        Assert.True(rammed.rigid.Velocity.Z > 8f, $"pushed only to {rammed.rigid.Velocity.Z} m/s");
        if (mode == "derby")
        {
            Assert.Same(Car.Object, hit.By);
            // The range allows impact speeds of 15 to 21 m/s around the 20 m/s start: 0.3 · 2 · 15
            // = 9 up to 0.3 · 2 · 21 = 12.6.
            Assert.InRange(hit.Damage, 0.3f * 2f * 15f, 0.3f * 2f * 21f);
            Assert.Equal(1, resets);
        }
        else
        {
            Assert.Null(hit.By);
            // Without the fire power factor the same speeds give 4.5 to 6.3, so the two ranges do
            // not overlap and a wrong factor is caught.
            Assert.InRange(hit.Damage, 0.3f * 15f, 0.3f * 21f);
            Assert.Equal(0, resets);
        }
        // The ramming car reports its own damage points too, once for the one hit.
        Assert.Single(damagePoints);
    }
}
