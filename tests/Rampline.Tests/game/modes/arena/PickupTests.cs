using Rampline.Content.Scenery.Pickups;
using Rampline.Content.Scenes;
using Rampline.Content.Scenes.Arena;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Widgets;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.AI;
using Rampline.Game.Driving.Race;
using Rampline.Game.Modes.Arena;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Modes.Arena;

/// <summary>The arena's pickups as the cars drive into them.</summary>
public sealed class PickupTests : EngineTest
{
    private const float Step = 1f / 30f;

    private static arenaModeCanvasCtrl Start()
    {
        // A player who has seen the first-run controls page: the start goes straight into the fight.
        PrefKeys.InfoData.Value = 1;
        Runtime.Start(GameScenes.Create(), 1);
        Runtime.LoadNow(ArenaScene.Name);
        Frame(Step);
        SceneObject.Find("START")!.GetComponent<Button>()!.OnClick.Invoke();
        Frame(Step);
        return arenaModeCanvasCtrl.Instance!;
    }

    /// <summary>Puts a pickup on a car, runs a few steps, and tells whether it was used up.</summary>
    private static bool DropOn(Template pickup, SceneObject car)
    {
        var item = pickup.Instantiate(car.Transform.Position, pickup.Prototype.Transform.Rotation);
        Run(0.2f, Step);
        return item.IsDestroyed;
    }

    [Fact]
    public void Health_heals_the_player_by_half_of_15_but_not_through_a_shield()
    {
        var canvas = Start();
        var player = finishCtrl.car1!;
        canvas.Healt = 50f;
        Assert.True(DropOn(PickupKit.Health, player));
        Assert.Equal(57.5f, canvas.Healt, 0.01f);
        canvas.activeShielFonk();
        Assert.True(DropOn(PickupKit.Health, player));
        Assert.Equal(57.5f, canvas.Healt, 0.01f);
        // A second shield while one is on is left for others.
        Assert.False(DropOn(PickupKit.Shield, player));
        Assert.True(DropOn(PickupKit.FirePower, player));
        Assert.Equal(arenaModeCanvasCtrl.FirePowerFactor, canvas.damageMultiplierForFirePower);
    }

    [Fact]
    public void A_shielded_computer_car_leaves_a_shield_and_a_healthy_one_takes_health()
    {
        Start();
        var driver = Runtime.FindFirst<Dravik_AICarController>()!;
        driver.activeShielFonk();
        Assert.False(DropOn(PickupKit.Shield, driver.Object));
        var before = driver.healt;
        driver.Shiel_is_a_active = false;
        Assert.True(DropOn(PickupKit.Health, driver.Object));
        Assert.Equal(before + 7.5f, driver.healt, 0.01f);
    }
}
