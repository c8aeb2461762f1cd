using System.Numerics;
using Rampline.Content.Cars.Driving;
using Rampline.Content.Scenes;
using Rampline.Content.Scenes.Arena;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Hooks;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Arena;
using Rampline.Tests.Support;
using Xunit.Abstractions;

namespace Rampline.Tests.Game.Modes.Arena;

/// <summary>Fights in the arena scene to each of its ends, and what each end pays.</summary>
public sealed class ArenaFightTests(ITestOutputHelper output) : EngineTest
{
    private const float Step = 1f / 30f;

    /// <summary>
    /// The player hunts the nearest computer car with the arrow keys, in a car of the given health level (the
    /// computer cars follow it, a little weaker). Each fight ends by its own rule and pays its award once.
    /// </summary>
    [Theory]
    [InlineData(5, 30, "VICTORY")]
    [InlineData(2, 45, "VICTORY")]
    [InlineData(3, 30, "VICTORY")]
    [InlineData(1, 70, "TIME OVER")]
    [InlineData(5, 45, "TIME OVER")]
    public void A_hunted_fight_ends_by_its_rule_and_pays_once(int seed, int health, string end)
    {
        Start(seed, health);
        var money = PrefKeys.Money.Value;
        var driver = new KeyDriver();
        var car = finishCtrl.car1!.GetComponent<Dravik_CarControllerV3>()!;
        var canvas = arenaModeCanvasCtrl.Instance!;
        var t = 0f;
        var lastContact = 0f;
        while (t < 200f && !canvas.isEnded)
        {
            var target = Runtime
                .FindAll<Dravik_AICarController>()
                .Where(d => !d.isDead)
                .OrderBy(d => Vector3.Distance(d.Transform.Position, car.Transform.Position))
                .FirstOrDefault();
            if (target is not null)
                driver.Drive(car, target.Transform.Position + target.rigid!.Velocity * 0.4f, Step);
            var before = canvas.contactDelayedTime;
            Frame(Step);
            t += Step;
            if (canvas.contactDelayedTime > before)
                lastContact = t;
        }
        driver.Stop();
        output.WriteLine($"seed {seed}: {t:F1} s, health {canvas.Healt:F1}, {canvas.remaininCount} left");
        Assert.Equal(end, canvas.arenaResultText?.Value);
        Assert.True(finishCtrl.isOver);
        if (end == "VICTORY")
        {
            Assert.Equal(1, canvas.remaininCount);
            Assert.Equal(1, PrefKeys.CrashVictory.Value);
        }
        else
            Assert.InRange(t - lastContact, 14.9f, 15.2f);
        Assert.True(canvas.Healt > 0f);
        // The award, then the payout 30 frame-times later; the stopped cars go on touching, and nothing more is paid.
        Run(1.5f, Step);
        var paid = PrefKeys.Money.Value;
        Assert.Equal(arenaModeCanvasCtrl.AwardFor(canvas.remaininCount) + canvas.totalPointInt, paid - money);
        Assert.True(canvas.resultPanel!.ActiveSelf);
        Run(8f, Step);
        Assert.Equal(paid, PrefKeys.Money.Value);
        Assert.Equal(1, PrefKeys.CrashFinish.Value);
    }

    /// <summary>
    /// Rammed to health 0 with three cars left: "You Wrecked", the explosion and 500; hits and wrecks that follow
    /// change neither the end nor the pay.
    /// </summary>
    [Fact]
    public void Wrecked_with_three_left_pays_500_once_whatever_follows()
    {
        Start(1, 100);
        var canvas = arenaModeCanvasCtrl.Instance!;
        canvas.remaininCount = 3;
        var money = PrefKeys.Money.Value;
        ArenaLinks.calculateDamage!(30f);
        Assert.Equal(canvas.Healt, MaxHealth() - 15f, 0.01f);
        ArenaLinks.calculateDamage!(2f * MaxHealth());
        Assert.Equal("You Wrecked", canvas.arenaResultText?.Value);
        Assert.True(Parts().explosionEffect!.ActiveSelf);
        Assert.Equal(money + 500, PrefKeys.Money.Value);
        ArenaLinks.calculateDamage!(50f);
        canvas.chanceRemaininOrder();
        canvas.chanceRemaininOrder();
        canvas.contactDelayedTime = 0f;
        Run(2f, Step);
        Assert.Equal("You Wrecked", canvas.arenaResultText?.Value);
        Assert.Equal(3, canvas.remaininCount);
        Assert.Equal(money + 500 + canvas.totalPointInt, PrefKeys.Money.Value);
        Assert.Equal(1, PrefKeys.CrashFinish.Value);
        Assert.Equal(0, PrefKeys.CrashVictory.Value);
    }

    /// <summary>The shield keeps all damage off for 20 s; smoke shows below 70 and fire below 40; a kill gives 20 back, capped.</summary>
    [Fact]
    public void Shield_damage_stages_and_the_kill_reward()
    {
        Start(1, 100);
        var canvas = arenaModeCanvasCtrl.Instance!;
        var most = MaxHealth();
        canvas.activeShielFonk();
        ArenaLinks.calculateDamage!(60f);
        Assert.Equal(most, canvas.Healt);
        Run(20.5f, Step);
        canvas.contantTimeResetFonk();
        Assert.False(canvas.Shiel_is_a_active);
        canvas.Healt = 75f;
        ArenaLinks.calculateDamage!(20f);
        Assert.Equal(65f, canvas.Healt, 0.01f);
        Assert.True(Parts().smokeEffect!.ActiveSelf);
        Assert.False(Parts().fireEffect!.ActiveSelf);
        ArenaLinks.calculateDamage!(60f);
        Assert.True(Parts().fireEffect!.ActiveSelf);
        canvas.Healt = most - 5f;
        ArenaLinks.enemyDeadRewardHp!();
        Assert.Equal(most, canvas.Healt);
    }

    [Theory]
    [InlineData(40.4f, 10.5f, 7, 81 + 18)]
    [InlineData(10f, 2.4f, 3, 20 + 5)]
    public void The_payout_rounds_drift_and_damage_together(float seconds, float drift, int damage, int points)
    {
        var round = new Rampline.Game.Common.Progress.RoundPoints(0f, drift, damage);
        var baseValue = (int)MathF.Round(2f * seconds);
        Assert.Equal(points, baseValue + arenaModeCanvasCtrl.TogetherRounding(round) + round.Sum);
    }

    private static void Start(int seed, int health)
    {
        CarAssets.StatTable.GetDefaultValue();
        PrefKeys.CarMaxHealth[0].Value = health;
        // A player who has seen the first-run controls page: the start goes straight into the fight.
        PrefKeys.InfoData.Value = 1;
        Runtime.Start(GameScenes.Create(), seed);
        Runtime.LoadNow(ArenaScene.Name);
        Frame(Step);
        SceneObject.Find("START")!.GetComponent<Button>()!.OnClick.Invoke();
        Frame(Step);
    }

    private static float MaxHealth() => finishCtrl.car1!.GetComponent<Dravik_CarControllerV3>()!.maxHealt;

    private static arenaModeForPlayersElements Parts() =>
        finishCtrl.car1!.GetComponentInChildren<arenaModeForPlayersElements>(true)!;
}
