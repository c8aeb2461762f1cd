using System.Numerics;
using Rampline.Game.Driving.Air.Respawn;
using Rampline.Game.Driving.Race;

namespace Rampline.Tests.Game.Driving.Air;

/// <summary>
/// A car that lands on its roof and slides to rest there is put back on its wheels, once per scene; the reset
/// button always works.
/// </summary>
public sealed class FlipTests : AirTest
{
    private static readonly Quaternion Roof = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);

    /// <summary>Road from z −100 to 100; its "midlePoint" stands at the origin, facing +z.</summary>
    private static void Flat()
    {
        AirWorld.Road(-100f, 100f);
        AirWorld.Under();
    }

    /// <summary>Where the car turns over: half a metre above the road, on its roof, 20 m along.</summary>
    private static readonly Vector3 Above = new(0f, 1.8f, 20f);

    /// <summary>Drops the car on its roof from <see cref="Above"/> at 40 km/h along the road, as after a roll.</summary>
    private void TurnOver()
    {
        Car.Transform.SetPositionAndRotation(Above, Roof);
        Car.rigid.Velocity = new Vector3(0f, 0f, 40f / 3.6f);
        Car.rigid.AngularVelocity = Vector3.Zero;
    }

    /// <summary>The car lies still on its roof some way on from where it landed, touching the road.</summary>
    private void AssertSlidToRestOnItsRoof()
    {
        Assert.True(Upright < -0.99f, $"upright {Upright}");
        Assert.True(Air.isCollide, "the roof touches the road");
        Assert.True(Car.rigid.Velocity.Length() < reSpawn.StillSpeed, $"still moving at {Car.rigid.Velocity}");
        Assert.True(Position.Z > Above.Z + 3f, $"lies at {Position}");
    }

    [Fact]
    public void A_car_landing_on_its_roof_is_put_back_on_its_wheels_once_then_only_by_the_button()
    {
        Race(Flat, Above, Roof);
        TurnOver();
        // The test is allowed after 400 frame-times (6.7 s at 60 frames a second); until then it lies there.
        Run(6.5f);
        AssertSlidToRestOnItsRoof();
        Run(3f);
        Assert.True(Upright > 0.99f, $"upright {Upright}");
        Assert.Equal(4, WheelsDown);
        // Put back over the road piece's middle point, not where it lay.
        Assert.InRange(Position.Z, -0.5f, 0.5f);
        Assert.InRange(Position.X, -0.5f, 0.5f);

        TurnOver();
        Run(10f);
        AssertSlidToRestOnItsRoof();

        Respawn.rotateCAR();
        Run(2f);
        Assert.True(Upright > 0.99f, $"upright {Upright}");
        Assert.Equal(4, WheelsDown);
    }

    [Fact]
    public void Before_the_race_starts_a_car_on_its_roof_stays_there()
    {
        gameManager.startGame = false;
        Race(Flat, new Vector3(0f, 1.31f, 20f), Roof);
        Run(10f);
        Respawn.rotateCAR();
        Run(1f);
        Assert.True(Upright < -0.99f, $"upright {Upright}");
        Assert.InRange(Position.Z, 19.5f, 20.5f);
    }
}
