using System.Numerics;
using Rampline.Content.Cars.Driving;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Stats;
using Rampline.Tests.Game.Driving;
using GameInput = Rampline.Engine.Input.Input;

namespace Rampline.Tests.Content.Cars.Driving;

/// <summary>
/// Catalogue cars driven through the keyboard as player 1. The store is seeded the first-run way (a fully upgraded
/// car gets every stat's four upgrades and two turbo levels); the police car is a computer car with the police
/// ramming component that a test drives through the keys all the same. Frames are 1/30 s to keep the runs short.
/// </summary>
public abstract class CatalogueDrivingTest : DrivingTest
{
    protected const float Step = 1f / 30f;

    protected CatalogueDrivingTest() => CarLinks.Clear();

    /// <summary>Stores the car's stats as the garage would and builds it in a scene made by <paramref name="world"/>.</summary>
    protected void StartCar(CarCase car, Action world, Vector3 at, Quaternion? facing = null)
    {
        var index = car.IsPolice ? 0 : car.Index;
        PrefKeys.Player1.Value = index;
        // A stock car seeds the store itself on the first run; after that it is set back to its first-run stats.
        if (car.Upgraded || PrefKeys.EngineData.Value == 1)
        {
            CarAssets.StatTable.GetDefaultValue();
            var table = CarAssets.StatTable;
            StoredStats.Write(index, car.Upgraded ? table.Upgraded(index) : table.Defaults[index]);
            PrefKeys.TurboLevel[index].Value = car.Upgraded ? CarCase.TurboLevels : 0;
        }
        GameInput.Reset();
        RunScene(_ =>
        {
            world();
            var pose = facing ?? Quaternion.Identity;
            Car = car.IsPolice
                ? RaceCars.Police(at, pose, fit: o => o.AddComponent<TestPoliceDriver>())
                : RaceCars.Player(1, at, pose);
        });
    }

    /// <summary>The top speed the car should reach: its own, or the upgraded one.</summary>
    protected float TopSpeed => Car.maxspeed;

    /// <summary>Runs frames until the car's speed reaches <paramref name="kmh"/>; the time to it, between frames, or the limit.</summary>
    protected float TimeTo(float kmh, float limit)
    {
        var t = 0f;
        var before = Kmh;
        while (t < limit)
        {
            Frame(Step);
            var now = Kmh;
            if (now >= kmh)
                return t + Step * (kmh - before) / MathF.Max(now - before, 1e-4f);
            before = now;
            t += Step;
        }
        return limit;
    }

    /// <summary>
    /// Full throttle from a standstill on a straight: the time to 100 km/h, and the speed at the end of a run that goes
    /// on 3 s past 95 % of the top speed. Asserts the car gets there, holds its line and never passes its top speed.
    /// </summary>
    protected (float ToHundred, float Top) FlatOut(CarCase car)
    {
        StartCar(car, Strip, new Vector3(0f, 0.05f, -2900f));
        Run(0.5f, Step);
        Hold(Rampline.Engine.Input.Key.Up);
        var hundred = TimeTo(100f, 20f);
        var top = TopSpeed;
        Assert.True(TimeTo(top * 0.95f, 30f) < 30f, $"{car} held at {Kmh:F0} of {top:F0} km/h");
        var reached = 0f;
        for (var t = 0f; t < 3f; t += Step)
        {
            Frame(Step);
            reached = MathF.Max(reached, Kmh);
        }
        Assert.True(reached <= top + 1f, $"{car} ran past its top speed of {top:F0} at {reached:F0} km/h");
        Assert.True(MathF.Abs(Position.X) < 1f, $"{car} wandered {Position.X:F2} m off its line");
        Runtime.Shutdown();
        return (hundred, reached);
    }

    /// <summary>A long flat strip of road along z, narrow, so that a run costs little.</summary>
    protected static void Strip() => Engine.Physics.Build.Strip(60f, 6000f);
}
