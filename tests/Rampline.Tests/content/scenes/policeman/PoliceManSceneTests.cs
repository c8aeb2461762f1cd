using Rampline.Content.Cars.Driving;
using Rampline.Content.Maps.Policeman;
using Rampline.Content.Scenes;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Common.Services;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Race;
using Rampline.Game.Driving.Stats;
using Rampline.Game.Modes.Policeman;
using Rampline.Game.Modes.Race;
using Rampline.Playtest.Driving;
using Xunit.Abstractions;

namespace Rampline.Tests.Content.Scenes.Policeman;

/// <summary>
/// Scene 10 played headless: the hunting autopilot, in a car a player can own and upgrade, clears waves on the
/// player's keys until a wave's clock runs out; waves go on past 6 with at most 7 criminals; the hunt ends and pays once, and no wave starts after it.
/// </summary>
public sealed class PoliceManSceneTests(ITestOutputHelper output) : GameSceneTest
{
    private const float Dt = 1f / 30f;

    /// <summary>The hunter's car: the garage's last gold car, every stat upgraded four times and two turbo levels, as a player can have it.</summary>
    private const int HunterCar = 24;

    private static (policeManModeCanvasCtrl Canvas, policeManModeCtrl Spawner) Start(int seed)
    {
        Runtime.Start(GameScenes.Create(), seed);
        Runtime.LoadNow("10");
        Frame(Dt);
        Frame(Dt);
        var canvas = policeManModeCanvasCtrl.Instance!;
        canvas.infoPanelStartButonFonk();
        return (canvas, policeManModeCtrl.Instance!);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    public void The_hunting_autopilot_clears_waves_and_the_hunt_ends_once_at_time_over(int seed)
    {
        CarAssets.StatTable.GetDefaultValue();
        StoredStats.Write(HunterCar, CarAssets.StatTable.Upgraded(HunterCar));
        PrefKeys.TurboLevel[HunterCar].Value = 2;
        PrefKeys.Player1.Value = HunterCar;
        var (canvas, spawner) = Start(seed);
        var money = PrefKeys.Money.Value;
        var pilot = new Autopilot { Hunting = true };
        var t = 0f;
        for (; t < 600f && !canvas.isOver; t += Dt)
        {
            pilot.Drive(Dt);
            Frame(Dt);
            if ((int)(t / Dt) % 30 == 0)
                foreach (var car in Runtime.FindAll<Dravik_CarControllerV3>())
                {
                    var p = car.Transform.Position;
                    Assert.True(
                        MathF.Abs(p.X) < District.Half + 2f && MathF.Abs(p.Z) < District.Half + 2f && p.Y > -1f,
                        $"{car.Object.Name} left the district at {p}"
                    );
                }
        }
        pilot.Stop();
        var wave = canvas.currentWaveCount;
        output.WriteLine(
            $"seed {seed}: time over in wave {wave} after {t:F0} s; {PrefKeys.WaveCounter.Value} waves cleared"
        );
        Assert.True(canvas.isOver);
        Assert.True(wave >= 3, $"seed {seed}: fewer than two waves were cleared");
        Assert.True(finishCtrl.isOver);
        Assert.Equal("TIME OVER", canvas.arenaResultText!.Value);
        Run(1.5f, Dt);
        Assert.True(canvas.resultPanel!.ActiveSelf);
        // The award of 5000 a wave reached and the result's points, once; the hunt's time is counted from the start.
        Assert.Equal(money + 5000 * wave + canvas.totalPointInt, PrefKeys.Money.Value);
        Assert.True(canvas.huntSeconds > 80f && canvas.totalPointInt >= (int)MathF.Round(2f * canvas.huntSeconds));
        canvas.Die(1);
        Assert.Equal(money + 5000 * wave + canvas.totalPointInt, PrefKeys.Money.Value);
        Assert.Equal(wave, canvas.currentWaveCount);
    }

    [Fact]
    public void The_result_rounds_drift_and_damage_together_as_the_arena_does()
    {
        var (canvas, _) = Start(4);
        Run(3f, Dt);
        var ui = Zembo_IngameUiControl.Static!;
        (ui.driftPoint, ui.totalDamage) = (10.5f, 7);
        Rampline.Game.Driving.Air.airControl.airTime = 0f;
        canvas.Die(1);
        Run(1.5f, Dt);
        // round(10.5 + 7) = 18, where rounding them apart would give 10 + 7.
        Assert.Equal((int)MathF.Round(2f * canvas.huntSeconds) + 18, canvas.totalPointInt);
    }

    [Fact]
    public void Waves_go_on_past_six_with_at_most_seven_criminals_and_none_starts_after_time_over()
    {
        var achieved = new List<int>();
        var (canvas, spawner) = Start(3);
        // After the start, so that it stands in for the achievement list the scene has woken.
        Achievements.ARC_Complate = achieved.Add;
        Assert.Equal("2 / 2", canvas.criminalCountText!.Value);
        for (var wave = 1; wave <= 7; wave++)
        {
            Assert.Equal(wave, canvas.currentWaveCount);
            Assert.Equal(Math.Min(wave + 1, 7), spawner.allPlayers.Count);
            var first = true;
            foreach (var criminal in spawner.allPlayers.ToList())
            {
                criminal.GetComponent<Dravik_AICarController>()!.die();
                if (first && wave == 1)
                    Assert.Equal("1 / 2", canvas.criminalCountText.Value);
                first = false;
            }
            Assert.True(canvas.isBetweenWaves);
            Run(2.1f, Dt);
            if (wave == 1)
            {
                Assert.True(canvas.succesWaveInfoCanvas!.ActiveSelf);
                Assert.Equal("WAVE 1 CLEANED", canvas.cleanedWaveInfoText!.Value);
                Assert.Equal("3", canvas.totalCriminalInfoText!.Value);
                Assert.Equal(0f, Clock.TimeScale);
            }
            Run(5.1f, Dt);
            Assert.False(canvas.succesWaveInfoCanvas!.ActiveSelf);
            Assert.Equal(Zembo_IngameUiControl.PoliceWaveSeconds, Zembo_IngameUiControl.Static!.lapTimeCounter, 0);
        }
        Assert.Equal(8, canvas.currentWaveCount);
        Assert.Equal(7, spawner.allPlayers.Count);
        Assert.Equal(8, PrefKeys.MaxWave.Value);
        Assert.Equal([32, 33], achieved);
        // The last criminal of wave 8 is wrecked, and the clock runs out before the next wave is due.
        foreach (var criminal in spawner.allPlayers.ToList())
            criminal.GetComponent<Dravik_AICarController>()!.die();
        Zembo_IngameUiControl.Static!.lapTimeCounter = 0.5f;
        Run(8f, Dt);
        Assert.True(canvas.isOver);
        Assert.Equal(9, canvas.currentWaveCount);
        Assert.Empty(spawner.allPlayers);
        Assert.False(canvas.succesWaveInfoCanvas!.ActiveSelf);
    }
}
