using Rampline.Content.Scenes.Workshop;
using Rampline.Engine.Input;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Scenes;
using Rampline.Game.Modes.Start;
using Rampline.Game.Older.VehicleBehaviour;

namespace Rampline.Tests.Content.Scenes.Workshop;

/// <summary>The arcade car waits for the intro rig, then drives, boosts and drains its reservoir.</summary>
public sealed class ArcadeIntroTests : GameSceneTest
{
    [Fact]
    public void The_car_is_held_silent_through_the_intro_then_boost_drains_and_an_empty_reservoir_does_nothing()
    {
        Load(ArcadeIntroScene.Number);
        var car = Runtime.FindFirst<WheelVehicle>()!;
        var body = car.GetComponent<Body>()!;
        Input.State.KeyDown(Key.Up);
        Input.State.KeyDown(Key.N);
        Run(ArcadeIntroScene.Film * 0.8f);
        Assert.False(startAnimCtrl.startGame);
        Assert.Equal(0f, car.windSound!.Volume);
        Assert.Equal(car.maxBoost, car.boost);
        Assert.True(body.IsKinematic && body.Velocity.Length() < 0.01f);
        Run(ArcadeIntroScene.Film * 0.2f + 1.5f);
        Assert.True(startAnimCtrl.startGame);
        Assert.False(body.IsKinematic);
        // Boosting from the release: the reservoir drains by about a second a second and the car pulls away.
        Run(2f);
        Assert.InRange(car.boost, car.maxBoost - 3f, car.maxBoost - 1f);
        Assert.True(car.speed > 30f, $"speed {car.speed} km/h");
        Assert.True(car.windSound.Volume > 0f);
        // Emptied, holding boost neither pushes nor drains.
        car.boost = 0.05f;
        Input.State.KeyUp(Key.Up);
        Run(0.5f);
        Assert.InRange(car.boost, 0.05f, 0.05f + 0.5f * car.boostRegen + 0.001f);
        Assert.False(car.boostParticles[0].IsPlaying);
    }
}
