using System.Numerics;
using Rampline.Content.Maps.FreeDrive;
using Rampline.Content.Scenes;
using Rampline.Content.Scenes.FreeDrive;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Pickups;
using Rampline.Game.Modes.Race;
using Rampline.Tests.Support;
using Xunit.Abstractions;

namespace Rampline.Tests.Game.Modes.FreeDrive;

/// <summary>Free driving's world played with the keys: every gem can be driven to, and the drive pays and goes on.</summary>
public sealed class FreeDriveSceneTests(ITestOutputHelper output) : EngineTest
{
    private const float Step = 1f / 30f;

    private static Dravik_CarControllerV3 Load(int seed)
    {
        Runtime.Start(GameScenes.Create(), seed);
        Runtime.LoadNow(FreeDriveScene.Name);
        Frame(Step);
        return finishCtrl.car1!.GetComponent<Dravik_CarControllerV3>()!;
    }

    private static void InWorld(Dravik_CarControllerV3 car)
    {
        var p = car.Transform.Position;
        Assert.InRange(p.X, -StuntPark.Half, StuntPark.Half);
        Assert.InRange(p.Z, -StuntPark.Half, StuntPark.Half);
        Assert.InRange(p.Y, -0.5f, 40f);
    }

    /// <summary>
    /// Driven with the arrow keys from gem to gem, nearest first, a muscle car takes all 50, each once, into the gem
    /// total and the per-gem keys; taken gems are gone when the scene is loaded again.
    /// </summary>
    [Theory]
    [InlineData(9)]
    public void Every_gem_can_be_driven_to_and_counts_once(int garageCar)
    {
        PrefKeys.KeysCount.Value = 3;
        PrefKeys.Player1.Value = garageCar;
        var car = Load(garageCar + 1);
        var driver = new KeyDriver { ArrivalSpeed = 14f };
        var t = 0f;
        var seen = 0f;
        while (t < 900f)
        {
            var gems = SceneObject.FindAllWithTag("Key");
            if (gems.Count == 0)
                break;
            var next = gems.OrderBy(g => Vector3.Distance(g.Transform.Position, car.Transform.Position)).First();
            driver.Drive(car, Via(car.Transform.Position, next.Transform.Position), Step);
            Frame(Step);
            t += Step;
            InWorld(car);
            // The reward panel freezes the cars for 7 s each 180 s; otherwise the car never stands for long.
            if (car.rigid.Velocity.Length() > 1f || !PhysicsWorld.Current.Simulate)
                seen = t;
            Assert.True(t - seen < 8f, $"stuck at {car.Transform.Position} after {t:F0} s");
        }
        driver.Stop();
        output.WriteLine($"car {garageCar}: all gems in {t:F0} s");
        Assert.Empty(SceneObject.FindAllWithTag("Key"));
        Run(0.2f, Step);
        Assert.Equal(3 + StuntPark.GemCount, PrefKeys.KeysCount.Value);
        Assert.Equal(StuntPark.GemCount, KeyCtrl.currentkeyCount);
        for (var k = 1; k <= StuntPark.GemCount; k++)
            Assert.Equal(1, PrefKeys.KeyTaken("7", "Key" + k).Value);
        Runtime.LoadNow(FreeDriveScene.Name);
        Run(0.2f, Step);
        Assert.Empty(SceneObject.FindAllWithTag("Key"));
        Assert.Equal(3 + StuntPark.GemCount, PrefKeys.KeysCount.Value);
    }

    /// <summary>Blocks of the town, with a margin: a straight drive must not cross one.</summary>
    private static readonly (float X, float Z)[] Blocks =
    [
        .. new[] { -80f, 0f, 80f }.SelectMany(x => new[] { 140f, 220f, 300f }.Select(z => (x, z))),
    ];

    private static bool Clear(Vector3 a, Vector3 b)
    {
        var steps = (int)(Vector3.Distance(a, b) / 2f) + 1;
        for (var k = 0; k <= steps; k++)
        {
            var p = Vector3.Lerp(a, b, (float)k / steps);
            foreach (var (x, z) in Blocks)
                if (MathF.Abs(p.X - x) < 27f && MathF.Abs(p.Z - z) < 27f)
                    return false;
        }
        return true;
    }

    /// <summary>Where to drive for a gem: straight at it, or else to the street corner in sight nearest to it.</summary>
    private static Vector3 Via(Vector3 car, Vector3 gem)
    {
        if (Clear(car, gem))
            return gem;
        var corners = new[] { -120f, -40f, 40f, 120f }.SelectMany(x =>
            new[] { 100f, 180f, 260f, 340f }.Select(z => new Vector3(x, 0f, z))
        );
        return corners
            .Where(c => Clear(car, c) && Vector3.Distance(car, c) > 6f)
            .OrderBy(c => Vector3.Distance(c, gem) + (Clear(c, gem) ? 0f : 1000f))
            .FirstOrDefault(gem);
    }

    /// <summary>The drive pays at 180 s, freezes for the reward, then moves again on a fresh 03:00 and pays again.</summary>
    [Fact]
    public void Free_driving_pays_at_180_s_and_goes_on()
    {
        var car = Load(3);
        var ui = Zembo_IngameUiControl.Static!;
        var driver = new KeyDriver();
        var money = PrefKeys.Money.Value;
        var t = 0f;
        var payouts = new List<float>();
        var open = false;
        while (t < 375f)
        {
            // Laps of the ring road, the gems on it taken the first time round.
            var a = MathF.Atan2(car.Transform.Position.X, car.Transform.Position.Z) + 0.25f;
            driver.Drive(
                car,
                new Vector3(StuntPark.RingRadius * MathF.Sin(a), 0f, StuntPark.RingRadius * MathF.Cos(a)),
                Step
            );
            Frame(Step);
            t += Step;
            InWorld(car);
            if (ui.rewardTimeCanvas!.ActiveSelf && !open)
                payouts.Add(t);
            open = ui.rewardTimeCanvas.ActiveSelf;
        }
        driver.Stop();
        output.WriteLine("payouts at " + string.Join(", ", payouts.Select(p => p.ToString("F1"))));
        Assert.Equal(2, payouts.Count);
        Assert.InRange(payouts[0], 180f, 180.3f);
        // The second clock starts when the 7-s panel closes.
        Assert.InRange(payouts[1], 367f, 367.4f);
        Assert.True(PrefKeys.Money.Value - money >= 2 * Zembo_IngameUiControl.FreeRideTimePoints);
        Assert.True(car.rigid.Velocity.Length() > 3f, "the car moves again after the reward");
    }

    /// <summary>
    /// A gem destroyed before its first frame has not read the stored total, so it leaves the total alone, even
    /// with an older one held over from an earlier scene.
    /// </summary>
    [Fact]
    public void A_gem_gone_before_loading_the_total_does_not_write_it_back()
    {
        KeyCtrl.keyCount = 99;
        PrefKeys.KeysCount.Value = 7;
        Runtime.Start(GameScenes.Create(), 1);
        Runtime.LoadNow(FreeDriveScene.Name);
        SceneObject.DestroyImmediate(SceneObject.FindAllWithTag("Key")[0]);
        Assert.Equal(7, PrefKeys.KeysCount.Value);
        Frame(Step);
        Assert.Equal(7, KeyCtrl.keyCount);
    }
}
