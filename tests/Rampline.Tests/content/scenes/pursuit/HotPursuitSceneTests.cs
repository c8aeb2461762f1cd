using System.Numerics;
using Rampline.Content.Maps.Pursuit;
using Rampline.Content.Scenes;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Pursuit;
using Rampline.Playtest.Driving;
using Xunit.Abstractions;

namespace Rampline.Tests.Content.Scenes.Pursuit;

/// <summary>
/// Scene 8 played headless: the police find a parked player round the city blocks and arrest them, while the
/// autopilot driving the streets lasts much longer; no car stays stuck or leaves the town.
/// </summary>
public sealed class HotPursuitSceneTests(ITestOutputHelper output) : GameSceneTest
{
    private const float Dt = 1f / 30f;

    /// <summary>Game seconds a parked player is given to be arrested.</summary>
    private const float ParkedAllowed = 360f;

    [Fact]
    public void Police_arrest_a_parked_player_and_a_moving_one_lasts_much_longer()
    {
        var parked = new List<float>();
        foreach (var seed in new[] { 1, 2 })
        {
            var (busted, at, offered) = Chase(seed, moving: false, ParkedAllowed);
            output.WriteLine($"seed {seed}: parked player arrested {busted} after {at:F0} s");
            Assert.True(busted, $"seed {seed}: a parked player was still free after {ParkedAllowed} s");
            // The revive offer held the chase first, and ran out unanswered into the arrest.
            Assert.True(offered);
            // The arrest ends the race, stops the car and shows the busted screen after its 30 frames.
            Assert.True(finishCtrl.isOver);
            Assert.False(hotPursuitCtrl.target!.Object.GetComponent<Dravik_CarControllerV3>()!.canControl);
            Run(1.5f, Dt);
            Assert.True(hotPursuitCtrl.Static!.resultPanel!.ActiveSelf);
            // Driving on clears the end and gives the car its control back.
            var car = hotPursuitCtrl.target!.Object.GetComponent<Dravik_CarControllerV3>()!;
            hotPursuitCtrl.Static.countinueNormalDriveFonk();
            Assert.False(finishCtrl.isOver);
            Assert.True(car.canControl);
            parked.Add(at);
        }
        var horizon = 1.5f * parked.Max();
        var (caught, lasted, _) = Chase(1, moving: true, horizon);
        output.WriteLine($"seed 1: the autopilot arrested {caught} after {lasted:F0} s of {horizon:F0}");
        Assert.False(
            caught,
            $"the moving player was arrested after {lasted:F0} s, parked ones after {parked.Max():F0}"
        );
    }

    /// <summary>Plays a pursuit from its start button; returns whether and when the player was arrested.</summary>
    private (bool Busted, float At, bool Offered) Chase(int seed, bool moving, float allowed)
    {
        Runtime.Start(GameScenes.Create(), seed);
        Runtime.LoadNow("8");
        Frame(Dt);
        Frame(Dt);
        hotPursuitCtrl.Static!.infoPanelStartButonFonk();
        var pilot = new Autopilot();
        var watch = new StuckWatch();
        var t = 0f;
        var offered = false;
        for (; t < allowed && !hotPursuitCtrl.isBusted; t += Dt)
        {
            offered |= hotPursuitCtrl.Static.isOffering;
            if (moving)
                pilot.Drive(Dt);
            Frame(Dt);
            watch.Step(t);
        }
        pilot.Stop();
        return (hotPursuitCtrl.isBusted, t, offered);
    }

    /// <summary>
    /// Checks every car is inside the town, and that no police car stands still for 20 s while far from the player.
    /// </summary>
    private sealed class StuckWatch
    {
        private readonly Dictionary<Dravik_AICarController, (Vector3 At, float Since)> last = [];
        private float next;

        public void Step(float t)
        {
            if (t < next)
                return;
            next = t + 1f;
            var player = hotPursuitCtrl.target!.Position;
            var half = CityBlocks.Blocks * StreetGrid.Pitch / 2f + StreetGrid.Street / 2f + 1f;
            foreach (var car in Runtime.FindAll<Dravik_CarControllerV3>())
            {
                var p = car.Transform.Position;
                Assert.True(
                    MathF.Abs(p.X) < half && MathF.Abs(p.Z) < half && p.Y > -1f && p.Y < 30f,
                    $"{car.Object.Name} left the town at {p}"
                );
            }
            foreach (var police in Runtime.FindAll<Dravik_AICarController>())
            {
                var p = police.Transform.Position;
                if (!last.TryGetValue(police, out var was) || Vector3.Distance(was.At, p) > 3f)
                {
                    last[police] = (p, t);
                    continue;
                }
                var far = Vector3.Distance(p, player) > 15f;
                Assert.False(far && t - was.Since > 20f, $"a police car stood at {p} for 20 s, far from the player");
                if (!far)
                    last[police] = (p, t);
            }
        }
    }
}
