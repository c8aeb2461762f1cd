using System.Numerics;
using Rampline.Content.Cars.Tuning;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Air;
using Rampline.Game.Driving.Air.Hooks;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Tuning;

namespace Rampline.Tests.Game.Driving.Air;

/// <summary>What the air handling does to a car dropped from high over the road, by mode and with the player's keys.</summary>
public sealed class AirControlTests : AirTest
{
    /// <summary>A car without air handling, dropped beside the player's, driven (not at all) by the same keys.</summary>
    private Dravik_CarControllerV3 twin = null!;

    /// <summary>Drops the car, and a plain twin 10 m to its right, from 40 m over the road.</summary>
    private void Drop(int scene = 0)
    {
        Race(
            () =>
            {
                AirWorld.Road(-400f, 400f);
                AirWorld.Under(-50f);
                twin = CarRig.Build(
                    FirstCar.Tuning,
                    new Vector3(10f, 40f, 0f),
                    Quaternion.Identity,
                    new SceneObject("cars1p").Transform
                );
            },
            new Vector3(0f, 40f, 0f),
            scene: scene
        );
    }

    [Theory]
    // Free driving: no downforce at all.
    [InlineData(7, 0, 0f, 0.05f)]
    // Fly mode: a flat 10 N·s a step, 0.42 m/s² on this car, until the last 3 m.
    [InlineData(0, 5, 0.9f, 1.2f)]
    // A race: the push grows with height and speed.
    [InlineData(0, 0, 15f, 100f)]
    public void The_downforce_of_a_high_car_depends_on_the_mode(int scene, int mode, float minGain, float maxGain)
    {
        PrefKeys.Mode.Value = mode;
        Drop(scene);
        while (Position.Y > 10f)
            Frame(0.02f);
        var gain = twin.rigid.Velocity.Y - Car.rigid.Velocity.Y;
        Assert.InRange(gain, minGain, maxGain);
        Assert.True(airControl.airTime > 0f);
    }

    [Theory]
    [InlineData(false, false, true)]
    // Split screen and the free-driving reward panel: no air time and no pop-up.
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_long_fall_counts_air_time_on_the_pop_up(bool split, bool rewardPanel, bool counts)
    {
        if (split)
            PrefKeys.Multi.Value = 1;
        Drop(scene: 7);
        Badge.multi = split;
        Badge.isCalculateTime = rewardPanel;
        var shown = false;
        for (var t = 0f; t < 4f; t += 1f / 60f)
        {
            Frame();
            shown |= Badge.Badge.ActiveSelf;
        }
        Assert.Equal(4, WheelsDown);
        Assert.Equal(counts, shown);
        if (!counts)
        {
            Assert.Equal(0f, airControl.airTime);
            return;
        }
        // 12.3 points a second while more than 6 m up: about 2.7 s of a 40 m fall.
        Assert.InRange(airControl.airTime, 30f, 35f);
        Assert.Equal("+" + MathF.Round(airControl.airTime) + " AIR", Badge.Label.Value);
        // Once the car stands on its wheels the pop-up has gone.
        Assert.False(Badge.Badge.ActiveSelf);
    }

    [Fact]
    public void Without_an_interface_the_air_time_still_counts()
    {
        Drop(scene: 7);
        AirLinks.ingameUi = () => null;
        Run(4f);
        Assert.InRange(airControl.airTime, 30f, 35f);
    }

    [Theory]
    // Steering yaws the car in the air.
    [InlineData(Key.Right, 30f, 180f, 0f, 40f)]
    // Untouched, it flies straight and is pushed forward.
    [InlineData(Key.None, -1f, 1f, 15f, 40f)]
    // The brake key pushes it back.
    [InlineData(Key.Down, -1f, 1f, -40f, -10f)]
    public void The_player_steers_and_pushes_a_flying_car(
        Key key,
        float minYaw,
        float maxYaw,
        float minGain,
        float maxGain
    )
    {
        Drop(scene: 7);
        if (key != Key.None)
            Hold(key);
        Run(2f);
        var yaw = MathF.Atan2(Car.Transform.Forward.X, Car.Transform.Forward.Z) * 180f / MathF.PI;
        Assert.InRange(yaw, minYaw, maxYaw);
        Assert.InRange(Forward, minGain, maxGain);
        Assert.True(Upright > 0.9f, $"upright {Upright}");
    }
}
