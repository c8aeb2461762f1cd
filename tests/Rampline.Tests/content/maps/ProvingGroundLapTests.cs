using System.Numerics;
using Rampline.Content.Cars;
using Rampline.Content.Cars.Driving;
using Rampline.Content.Scenes;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Stats;
using Rampline.Playtest.Driving;
using Rampline.Tests.Content.Cars.Driving;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Maps;

/// <summary>
/// Every garage car, stock and fully upgraded, laps the proving ground flat out on the autopilot's keys: it stays
/// on its wheels through the banked turns and over the jump, is never put back on the road, and laps in the same
/// time whatever the frame rate.
/// </summary>
public sealed class ProvingGroundLapTests : EngineTest
{
    public static TheoryData<CarCase> Garage()
    {
        var data = new TheoryData<CarCase>();
        for (var i = 0; i < CarCatalogue.Cars.Count; i++)
        {
            data.Add(new CarCase(i, false));
            data.Add(new CarCase(i, true));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Garage))]
    public void It_laps_flat_out_on_its_wheels_and_lands_the_jump(CarCase car)
    {
        var lap = Lap(car, fps: 30);
        Assert.True(lap.Seconds < 150f, $"{car}: no lap in {lap.Seconds:F0} s");
        Assert.True(lap.LowestUp > 0.6f, $"{car}: tipped to {lap.LowestUp:F2} of upright");
        Assert.True(lap.LongestJump < 12f, $"{car}: moved {lap.LongestJump:F1} m in a frame (put back?)");
    }

    [Theory]
    [MemberData(nameof(Garage))]
    public void A_lap_takes_the_same_time_at_30_45_and_60_frames_a_second(CarCase car)
    {
        var times = new[] { 30, 45, 60 }.Select(fps => Lap(car, fps).Seconds).ToArray();
        Assert.All(times, t => Assert.True(t < 150f, "no lap"));
        var spread = (times.Max() - times.Min()) / times.Min();
        Assert.True(spread < 0.05f, $"{car}: laps of {string.Join(", ", times.Select(t => t.ToString("F2")))} s");
    }

    private readonly record struct LapResult(float Seconds, float LowestUp, float LongestJump);

    private static LapResult Lap(CarCase car, int fps)
    {
        Runtime.Shutdown();
        Rampline.Engine.Storage.Prefs.UseMemory();
        Rampline.Engine.Input.Input.Reset();
        PrefKeys.Player1.Value = car.Index;
        if (car.Upgraded)
        {
            CarAssets.StatTable.GetDefaultValue();
            StoredStats.Write(car.Index, CarAssets.StatTable.Upgraded(car.Index));
            PrefKeys.TurboLevel[car.Index].Value = CarCase.TurboLevels;
        }
        Runtime.Start(GameScenes.Create());
        Runtime.LoadNow(ProvingGroundScene.Name);
        var dt = 1f / fps;
        var pilot = new Autopilot();
        Dravik_CarControllerV3? driven = null;
        float t = 0f,
            lowest = 1f,
            longest = 0f;
        var far = false;
        Vector3? last = null;
        while (t < 150f)
        {
            pilot.Drive(dt);
            Frame(dt);
            t += dt;
            driven ??= Runtime.FindFirst<Dravik_CarControllerV3>();
            if (driven is null)
                continue;
            var p = driven.Transform.Position;
            if (last is { } before)
                longest = MathF.Max(longest, Vector3.Distance(before, p));
            last = p;
            lowest = MathF.Min(lowest, Vector3.Dot(driven.Transform.Up, Vector3.UnitY));
            // The far side of the oval lies behind the grid, past z = −100.
            far |= p.Z < -100f;
            // Back over the grid line on the start straight, heading on: a lap.
            if (far && p.Z > 30f && p.Z < 80f && MathF.Abs(p.X) < 20f)
                break;
        }
        pilot.Stop();
        return new LapResult(t, lowest, longest);
    }
}
