/*
 * Both tests pass equip: false, so the newer air handling and respawn stay off the car and only
 * the older component added by the test can act on it.
 */
using System.Numerics;
using Rampline.Engine.Physics.Wheels;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air.Older;

namespace Rampline.Tests.Game.Driving.Air;

/// <summary>The older car's flip and stuck handling, on the first car.</summary>
public sealed class OlderCarTests : AirTest
{
    private static void Flat() => AirWorld.Road(-100f, 100f);

    [Fact]
    public void A_tipped_car_is_put_back_over_the_road_piece_it_touched()
    {
        // The road piece's middle point is at z 0 and the car starts at z 20, so ending near 0
        // shows it was moved and did not just roll over in place.
        Race(Flat, new Vector3(0f, 1.31f, 20f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI), equip: false);
        Car.Object.AddComponent<flipAndReSpawn>();
        Run(4f);
        Assert.True(Upright > 0.99f, $"upright {Upright}");
        Assert.Equal(4, WheelsDown);
        Assert.InRange(Position.Z, -0.5f, 0.5f);
    }

    [Fact]
    public void A_car_off_the_ground_for_a_hundred_frames_is_nudged_sideways()
    {
        Race(Flat, new Vector3(0f, 30f, 0f), equip: false);
        var probe = new SceneObject("wheels on ground", Car.Transform).AddComponent<IsWheelsOnGround>();
        probe.colliders = [.. Car.Object.GetComponentsInChildren<Wheel>()];
        // The hundredth frame must still leave X alone; the next one shifts it by 2 m.
        for (var i = 0; i < 100; i++)
            Frame();
        Assert.InRange(Position.X, -0.01f, 0.01f);
        Frame();
        Assert.InRange(Position.X, 1.99f, 2.01f);
    }
}
