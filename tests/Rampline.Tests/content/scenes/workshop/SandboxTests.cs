/*
 * Loads the workshop sandbox afresh in each test, steps it with Frame or Run, and then reads what
 * its objects have done. Objects are reached by component type through Runtime.FindFirst or by
 * name through SceneObject.Find, so a renamed object in the scene fails here too. Snapshots are
 * taken before the time that is meant to change them, and the assertions compare against those.
 */
using System.Numerics;
using Rampline.Content.Scenes.Workshop;
using Rampline.Engine.Graphics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Damage;
using Rampline.Game.Driving.Dashboard;
using Rampline.Game.Older.Developer;

namespace Rampline.Tests.Content.Scenes.Workshop;

/// <summary>The sandbox's spawner removes only what it set out; its toys run as they are set.</summary>
public sealed class SandboxTests : GameSceneTest
{
    [Fact]
    public void The_spawner_removes_only_its_own_pieces_and_never_the_ground()
    {
        Load(SandboxScene.Number);
        Frame();
        var spawner = Runtime.FindFirst<SC_ClickSpawner>()!;
        spawner.selectedPrefab = 2;
        var piece = spawner.Place(new Vector3(3f, 0f, -5f), Vectors.Up);
        Assert.Equal("Barrel " + SC_ClickSpawner.Mark, piece.Name);
        Frame();
        // The null-conditional hands Remove a null if the object is missing, which could look like
        // a refusal; the NotNull checks at the end show that both objects were there.
        Assert.False(SC_ClickSpawner.Remove(SceneObject.Find("Ground")?.Transform));
        Assert.False(SC_ClickSpawner.Remove(SceneObject.Find("Plinth")?.Transform));
        // Remove is given the child "Shape", not the piece itself, yet the whole piece must go: it
        // has to get from the part to the marked object that owns it.
        Assert.True(SC_ClickSpawner.Remove(piece.Transform.Find("Shape")));
        Frame();
        Assert.True(piece.IsDestroyed);
        Assert.NotNull(SceneObject.Find("Ground"));
        Assert.NotNull(SceneObject.Find("Plinth"));
    }

    [Fact]
    public void The_sliding_sign_stops_itself_once_in_place_and_the_orbit_pitch_stays_within_its_limits()
    {
        Load(SandboxScene.Number);
        var sign = Runtime.FindFirst<curveExample>()!;
        Frame();
        Assert.True(sign.Enabled);
        Run(3f);
        Assert.False(sign.Enabled);
        Assert.True(Vector3.Distance(sign.target, sign.Transform.Position) < 0.01f);
        Assert.Equal(80f, FlyCamera.ClampAngle(95f, -80, 80));
        Assert.Equal(-80f, FlyCamera.ClampAngle(-100f, -80, 80));
        // Whole turns are taken off before the limits apply: -400 + 360 = -40 and 390 - 360 = 30.
        // Clamping alone would give -80 and 80.
        Assert.Equal(-40f, FlyCamera.ClampAngle(-400f, -80, 80));
        Assert.Equal(30f, FlyCamera.ClampAngle(390f, -80, 80));
    }

    [Fact]
    public void The_falling_ball_dents_the_parked_car_and_no_other_car_of_its_make()
    {
        Load(SandboxScene.Number);
        var dents = Runtime.FindFirst<damageSystem>()!;
        var shell = dents.damage.deformMesh.meshes[0].Mesh!;
        var showpiece = SceneObject.Find("Showpiece")!.GetComponentInChildren<MeshRenderer>()!.Mesh!;
        // A copy, because dents are written into vertices: if the two cars shared a mesh,
        // comparing the live list with itself would hide it.
        var showpieceBefore = showpiece.Vertices.ToArray();
        Frame();
        var before = dents.ms_originalMeshes[0];
        Assert.Equal(shell.Vertices, before);
        Run(2.5f);
        // Vertices are paired by index and the largest shift is kept. The lower bound proves a
        // dent was made, the upper that no vertex was flung away.
        var deepest = shell.Vertices.Zip(before, Vector3.Distance).Max();
        Assert.InRange(deepest, 0.02f, 1.2f);
        Assert.Equal(showpieceBefore, showpiece.Vertices);
    }

    [Fact]
    public void The_sail_slider_reads_out_to_one_decimal_and_sets_the_windmill_turning()
    {
        Load(SandboxScene.Number);
        Frame();
        var reader = Runtime.FindFirst<Dravik_UISliderTextReader>()!;
        var sails = SceneObject.Find("Sails")!;
        Assert.Equal("2.0", reader.text!.Value);
        reader.slider!.Normalized = 0.7f;
        Frame();
        Assert.Equal("5.6", reader.text.Value);
        Assert.Equal(5.6f, sails.GetComponent<SimpleRotater>()!.ZSpeed, 0.001f);
    }

    [Fact]
    public void The_loop_car_eases_off_in_the_brake_zone_before_each_bend()
    {
        Load(SandboxScene.Number);
        var driver = SceneObject.Find("LoopCar")!.GetComponent<Dravik_AICarController>()!;
        var car = driver.GetComponent<Dravik_CarControllerV3>()!;
        var (entries, exits, gasInZone) = (new List<float>(), new List<float>(), 0f);
        var (was, framesIn) = (false, 0);
        // Stops at the second exit, or after 60 simulated seconds if the car never gets that far.
        for (var t = 0f; t < 60f && exits.Count < 2; t += 1f / 60f)
        {
            Frame();
            if (driver.inBrakeZone && !was)
                entries.Add(car.speed);
            if (!driver.inBrakeZone && was)
                exits.Add(car.speed);
            // Counts frames in a row inside a zone and falls to 0 outside. Gas is judged from the
            // seventh frame on, and only while the car is still above the zone speed, since below
            // it the driver may accelerate again.
            framesIn = driver.inBrakeZone ? framesIn + 1 : 0;
            // A tenth of a second into a zone, the driver has stepped since it entered.
            if (framesIn > 6 && car.speed > SandboxScene.ZoneSpeed)
                gasInZone = MathF.Max(gasInZone, driver.gasInput);
            // Updated last, since both edge tests above compare this frame's state with the
            // previous one.
            was = driver.inBrakeZone;
        }
        Assert.Equal(2, exits.Count);
        Assert.True(gasInZone == 0f, $"gas {gasInZone}");
        // An exit is recorded only after an entry, so equal indices belong to the same zone. A car
        // entering at 60 km/h must leave below 50.
        for (var i = 0; i < 2; i++)
            Assert.True(exits[i] < entries[i] - 10f, $"zone {i}: in at {entries[i]:F0} km/h, out at {exits[i]:F0}");
    }
}
