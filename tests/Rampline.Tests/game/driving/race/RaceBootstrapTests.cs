using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Race;
using Rampline.Tests.Support;
using GameInput = Rampline.Engine.Input.Input;

namespace Rampline.Tests.Game.Driving.Race;

public sealed class RaceBootstrapTests : EngineTest
{
    /// <summary>A car group of plain stand-in cars, built switched off as race scenes hold them.</summary>
    private static List<SceneObject> Group(string name, int cars, int carNumber)
    {
        // The list keeps the build order, so a player preference of 1 means the second car of the
        // group. Cars stand 6 m apart and are 2 m wide, so those in one group don't touch.
        var group = new SceneObject(name);
        var list = new List<SceneObject>();
        for (var k = 0; k < cars; k++)
        {
            var car = new SceneObject($"{name} car {k}", group.Transform);
            car.Transform.Position = new Vector3(k * 6f, 1f, 0f);
            car.AddComponent<BoxCollider>().Size = new Vector3(2f, 1f, 4f);
            // These scenes have no ground, so a car with gravity would drop away from the
            // positions the tests compare.
            car.AddComponent<Body>().UseGravity = false;
            car.AddComponent<Dravik_CameraConfig>().carNumber = carNumber;
            car.SetActive(false);
            list.Add(car);
        }
        return list;
    }

    /// <summary>
    /// The car number is left unset here for the race's set-up to fill in.
    /// </summary>
    private static SceneObject ChaseCamera(string name)
    {
        var o = new SceneObject(name);
        o.AddComponent<cameraInfo>();
        return o;
    }

    [Fact]
    public void In_single_player_only_the_chosen_car_is_kept_on_the_start_and_the_two_player_objects_go()
    {
        PrefKeys.Player1.Value = 1;
        List<SceneObject> cars = [];
        RunScene(_ =>
        {
            new SceneObject("Race").AddComponent<gameManager>();
            cars = Group("cars1p", 3, 1);
            // Present just so the test can see it removed in single player.
            new SceneObject("2P");
            var start = new SceneObject("startPointRef");
            start.Transform.Position = new Vector3(10f, 2f, 30f);
        });
        // One frame covers both the choice and the destruction of the other cars; before it, none
        // would count as destroyed.
        Frame();
        Assert.Equal([true, false, true], cars.Select(c => c.IsDestroyed));
        Assert.True(cars[1].ActiveSelf);
        Assert.Equal(new Vector3(10f, 2f, 30f), cars[1].Transform.Position);
        Assert.Same(cars[1], finishCtrl.car1);
        Assert.Null(SceneObject.Find("2P"));
        Assert.True(gameManager.startGame);
        Assert.False(finishCtrl.isOver);
    }

    [Fact]
    public void With_two_players_both_chosen_cars_stay_and_camera_two_follows_car_two()
    {
        (PrefKeys.Multi.Value, PrefKeys.Player1.Value, PrefKeys.Player2.Value) = (1, 0, 2);
        List<SceneObject> second = [];
        RunScene(_ =>
        {
            new SceneObject("Race").AddComponent<gameManager>();
            Group("cars1p", 2, 1);
            second = Group("cars2p", 3, 2);
            ChaseCamera("DravikCamera1p");
            ChaseCamera("DravikCamera2p");
        });
        Frame();
        // Player 2's preference is 2, so the third car of the second group is the one expected.
        Assert.Same(second[2], finishCtrl.car2);
        Assert.True(second[2].ActiveSelf);
        Assert.Equal(2, SceneObject.Find("DravikCamera2p")!.GetComponent<cameraInfo>()!.carNumber);
        Assert.Equal(1, SceneObject.Find("DravikCamera1p")!.GetComponent<cameraInfo>()!.carNumber);
    }

    [Fact]
    public void The_first_player_car_through_the_line_wins_and_nothing_finishes_after_it()
    {
        (PrefKeys.Multi.Value, PrefKeys.Player1.Value, PrefKeys.Player2.Value) = (1, 0, 0);
        finishCtrl? line = null;
        List<SceneObject> first = [],
            second = [];
        RunScene(_ =>
        {
            new SceneObject("Race").AddComponent<gameManager>();
            first = Group("cars1p", 1, 1);
            second = Group("cars2p", 1, 2);
            var finish = new SceneObject("Finish");
            finish.Transform.Position = new Vector3(0f, 1f, 20f);
            var box = finish.AddComponent<BoxCollider>();
            (box.Size, box.IsTrigger) = (new Vector3(40f, 4f, 1f), true);
            line = finish.AddComponent<finishCtrl>();
        });
        Frame();
        var panelHidden = 0;
        // Counts the calls, so a second finish would show as 2 even if the winner stayed the same.
        RaceReports.HideGamePlayPanel = () => panelHidden++;
        // Player 2 crosses first, player 1 after.
        second[0].GetComponent<Body>()!.Velocity = new Vector3(0f, 0f, 30f);
        // At 30 m/s, 1.2 s covers 36 m. A 4 m car needs 22.5 m to bring its tail past the line's
        // far face at z = 20.5, so it is through before player 1 sets off.
        RunFor(1.2f);
        first[0].GetComponent<Body>()!.Velocity = new Vector3(0f, 0f, 30f);
        RunFor(1.2f);
        Assert.True(finishCtrl.isOver);
        Assert.Equal(2, line!.numberrr);
        // The gameplay panel goes with the finish itself, not only with the result menu after it.
        Assert.Equal(1, panelHidden);
        // With the race already over, this key must change neither the winner nor the panel count.
        GameInput.State.KeyDown(Key.F);
        Frame();
        Assert.Equal(2, line.numberrr);
        Assert.Equal(1, panelHidden);
    }

    /// <summary>
    /// In the first row the scene is 184 above the counter (187 and 3) and the counter moves on to
    /// 4; with 2 the same scene doesn't match and nothing moves. The third row has that same gap
    /// (196 and 12) yet stays at 12. The last row is a one-player race in mode 3, where scene 75
    /// takes the racing counter from 2 to 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 187, 3, 4)]
    [InlineData(1, 0, 187, 2, 2)]
    [InlineData(1, 0, 196, 12, 12)]
    [InlineData(0, 3, 3 + 72, 2, 3)]
    public void A_finish_moves_the_older_level_counter_only_in_its_next_scene(
        int multi,
        int mode,
        int scene,
        int before,
        int after
    )
    {
        (PrefKeys.Multi.Value, PrefKeys.Mode.Value) = (multi, mode);
        var counter = multi == 1 ? PrefKeys.CurrentLevelVs : PrefKeys.CurrentLevelRacing;
        counter.Value = before;
        // First place in all rows, so the standing can't be what holds a counter back.
        OlderLevelCounters.Advance(scene, standing: 1);
        Assert.Equal(after, counter.Value);
    }

    [Fact]
    public void A_racing_finish_outside_the_top_three_does_not_count()
    {
        PrefKeys.Mode.Value = 3;
        PrefKeys.CurrentLevelRacing.Value = 2;
        // Same mode, scene and counter as the racing row that does count; fourth place is the one
        // difference.
        OlderLevelCounters.Advance(3 + 72, standing: 4);
        Assert.Equal(2, PrefKeys.CurrentLevelRacing.Value);
    }

    /// <summary>
    /// Steps frames of 1/60 s until the time is used up, so 1.2 s comes to about 72 frames.
    /// </summary>
    private static void RunFor(float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / 60f)
            Frame();
    }
}
