/*
 * Ranks four standing cars by progress the tests hand them, and walks a waypoint tracker along a
 * short route. Racers builds the scene and Progress sets the distances; orderFonk then sorts
 * orderPlayer and updates the place, the position text and the board rows. Order turns the result
 * into a string such as CBAP for comparing. The race-over flag, the mode, the place and the links
 * are static, so the constructor sets what a race needs and Dispose undoes part of it.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Race;
using Rampline.Game.Driving.Race.Standings;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Driving.Race.Standings;

/// <summary>The racing standings: who leads, how ties fall, the player's place, and progress along the waypoints.</summary>
public sealed class StandingsTests : EngineTest
{
    private readonly List<Text> board = [];
    private multiAiController standings = null!;
    private readonly Dictionary<string, SceneObject> cars = [];

    public StandingsTests()
    {
        finishCtrl.isOver = false;
        PrefKeys.Mode.Value = multiAiController.RacingMode;
    }

    /// <summary>Three computer cars and the player, each standing still, ranked by the progress they are given.</summary>
    private void Racers(bool posText = true)
    {
        RunScene(_ =>
        {
            foreach (var name in new[] { "A", "B", "C" })
            {
                var car = new SceneObject(name);
                // Switched off, like the player's tracker below, so that no update of its own
                // overwrites the progress a test sets.
                car.AddComponent<Dravik_AICarController>().Enabled = false;
                cars[name] = car;
            }
            var player = new SceneObject("P");
            player.AddComponent<WayPointCtrl>().Enabled = false;
            cars["P"] = player;
            if (posText)
                new SceneObject("posText").AddComponent<Text>();
            for (var i = 0; i < 8; i++)
                board.Add(new SceneObject("Row" + i).AddComponent<Text>());
            standings = new SceneObject("multiAiController").AddComponent<multiAiController>();
        });
        // Static, so it could still point at a player from an earlier test; cleared before the
        // first frame runs.
        multiAiController.targetPlayer = null;
        Frame();
        StandingsLinks.siralamaText = () => board;
        // A known starting order, ABPC, with the player third. Ties depend on it, because the
        // ranking looks at where each car stood last.
        standings.orderPlayer = [cars["A"], cars["B"], cars["P"], cars["C"]];
    }

    /// <summary>
    /// The player's figure comes last here, although P stands third in the starting order.
    /// </summary>
    private void Progress(float a, float b, float c, float p)
    {
        cars["A"].GetComponent<Dravik_AICarController>()!.totalDistance = a;
        cars["B"].GetComponent<Dravik_AICarController>()!.totalDistance = b;
        cars["C"].GetComponent<Dravik_AICarController>()!.totalDistance = c;
        cars["P"].GetComponent<WayPointCtrl>()!.totalDistance = p;
    }

    private string Order => string.Concat(standings.orderPlayer.Select(o => o.Name));

    [Fact]
    public void The_leader_comes_first_and_cars_level_swap_each_ranking()
    {
        Racers();
        Progress(100f, 100f, 200f, 50f);
        // C leads with 200. A and B are level at 100 and B stood later in ABPC, so B goes ahead:
        // CBAP. On the next call A is the later one, which gives CABP.
        standings.orderFonk();
        // Level, the car later in the last ranking goes first; so two level cars swap every time.
        Assert.Equal("CBAP", Order);
        standings.orderFonk();
        Assert.Equal("CABP", Order);
        Assert.Equal(4, multiAiController.currentPos);
        Assert.Equal("4", SceneObject.Find("posText")!.GetComponent<Text>()!.Value);
        // Rows count from 0, so fourth place is row 3, and the player's row is the yellow one.
        Assert.Equal(Color.Yellow, board[3].Color);
        Assert.Equal(Color.White, board[0].Color);
        Progress(100f, 100f, 200f, 999f);
        standings.orderFonk();
        Assert.Equal(1, multiAiController.currentPos);
        Assert.Equal(1, RaceReports.currentPos!.Invoke());
    }

    [Fact]
    public void Without_a_position_text_the_place_keeps_its_last_value_until_one_appears()
    {
        Racers(posText: false);
        Progress(300f, 200f, 100f, 0f);
        standings.orderFonk();
        // With four cars a place of 6 can't come from a ranking, so it shows that the place was
        // left alone.
        Assert.Equal(6, multiAiController.currentPos);
        new SceneObject("posText").AddComponent<Text>();
        standings.orderFonk();
        // The call that first meets the new text still leaves the place as it was; the one after
        // it writes 4, as the player is last with 0.
        Assert.Equal(6, multiAiController.currentPos);
        standings.orderFonk();
        Assert.Equal(4, multiAiController.currentPos);
    }

    [Fact]
    public void Nothing_is_ranked_once_the_race_is_over()
    {
        Racers();
        Progress(100f, 200f, 300f, 400f);
        finishCtrl.isOver = true;
        standings.orderFonk();
        // These distances would rank the cars PCBA, so the unchanged starting order shows that no
        // sorting took place.
        Assert.Equal("ABPC", Order);
        finishCtrl.isOver = false;
    }

    [Fact]
    public void The_player_passes_waypoints_and_past_the_last_stays_on_it()
    {
        WayPointCtrl tracker = null!;
        RunScene(_ =>
        {
            var route = new SceneObject("AIWaypoints").AddComponent<Dravik_AIWaypointsContainer>();
            foreach (var z in new[] { 100f, 200f })
            {
                var w = new SceneObject("W", route.Transform);
                w.Transform.Position = new Vector3(0f, 0f, z);
                route.waypoints.Add(w.Transform);
            }
            tracker = new SceneObject("Player").AddComponent<WayPointCtrl>();
        });
        // Gives the tracker its first score. The first waypoint is 2 m up and 100 m ahead, 100.02
        // m away, so the score is -1000 - 1000.2 = -2000.2.
        Frame();
        // Waypoints sit 2 m up once the route wakes; from the start, 100 m short of the first.
        Assert.Equal(-1000f - 10f * new Vector3(0f, 2f, 100f).Length(), tracker.totalDistance, 1);
        // Progress is called by hand once at each position, so the route is covered in five steps
        // without running frames.
        foreach (var z in new[] { 70f, 170f, 190f, 260f, 400f })
        {
            tracker.Transform.Position = new Vector3(0f, 0f, z);
            tracker.Progress();
        }
        Assert.Equal(1, tracker.currentWaypoint);
        Assert.True(tracker.passedLast);
        // At z = 400 the last waypoint lies 200 m behind, yet the score is exactly 1000: past the
        // end, distance is no longer taken off.
        Assert.Equal(1000f, tracker.totalDistance);
    }

    [Fact]
    public void The_names_table_holds_113_names_two_of_them_twice()
    {
        // 113 entries less 111 different ones leaves two repeats, so a change to the table has to
        // keep both counts in step.
        Assert.Equal(113, RacerNames.All.Length);
        Assert.Equal(111, RacerNames.All.Distinct().Count());
    }

    public override void Dispose()
    {
        // The board link is a static delegate holding this test's rows, so it is dropped before
        // the next test can read them.
        StandingsLinks.Clear();
        PrefKeys.Mode.Value = 0;
        base.Dispose();
    }
}
