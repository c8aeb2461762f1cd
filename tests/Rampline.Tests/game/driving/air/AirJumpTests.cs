using System.Numerics;
using Rampline.Engine.Input;

namespace Rampline.Tests.Game.Driving.Air;

/// <summary>Jumps off ramps with and without the air handling: the car flies, is pressed down and lands on its wheels.</summary>
public sealed class AirJumpTests : AirTest
{
    /// <summary>Road along +z, a ramp from z 0 to 20 rising to <paramref name="height"/> over the full width, and beyond.</summary>
    private static void Jump(float height)
    {
        AirWorld.Road(-400f, 0f, name: "approach");
        AirWorld.Road(0f, 20f, 0f, height, name: "ramp");
        AirWorld.Road(20f, 600f, name: "landing");
        AirWorld.Under();
    }

    /// <summary>Road along +z with a narrow kicker under the left wheels only, which throws the car into a roll.</summary>
    private static void Kicker()
    {
        AirWorld.Road(-400f, 600f);
        AirWorld.Road(0f, 6f, 0.02f, 1.2f, width: 1.5f, x: -1.2f, name: "kicker");
        AirWorld.Under();
    }

    [Theory]
    [InlineData(true, 0.5f, 1.5f)]
    [InlineData(false, 2.5f, 4f)]
    public void A_car_off_a_high_ramp_is_pressed_down_and_lands_on_its_wheels(bool equip, float minAir, float maxAir)
    {
        Race(() => Jump(8f), new Vector3(0f, 0.05f, -390f), equip: equip);
        var airborne = 0f;
        while (Position.Z < 150f)
        {
            Cruise(140f);
            if (WheelsDown == 0)
                airborne += 1f / 60f;
        }
        Assert.InRange(airborne, minAir, maxAir);
        Assert.True(Upright > 0.98f, $"upright {Upright}");
        Assert.Equal(4, WheelsDown);
        Assert.InRange(Position.Y, -0.1f, 0.1f);
        Assert.InRange(Position.X, -3f, 3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_car_thrown_into_a_roll_lands_on_its_wheels_only_with_its_air_handling(bool equip)
    {
        Race(Kicker, new Vector3(0f, 0.05f, -390f), equip: equip);
        while (Position.Z < 0f)
            Cruise(80f);
        Release(Key.Up);
        Run(4f);
        if (equip)
        {
            Assert.True(Upright > 0.98f, $"upright {Upright}");
            Assert.Equal(4, WheelsDown);
        }
        else
            Assert.True(Upright < -0.9f, $"upright {Upright}");
    }
}
