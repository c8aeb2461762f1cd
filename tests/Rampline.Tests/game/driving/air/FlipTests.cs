using System.Numerics;
using Rampline.Game.Driving.Race;

namespace Rampline.Tests.Game.Driving.Air;

/// <summary>A car that comes to rest on its roof is put back on its wheels, once per scene; the reset button always works.</summary>
public sealed class FlipTests : AirTest
{
    private static readonly Quaternion Roof = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);

    /// <summary>Road from z −100 to 100; its "midlePoint" stands at the origin, facing +z.</summary>
    private static void Flat()
    {
        AirWorld.Road(-100f, 100f);
        AirWorld.Under();
    }

    /// <summary>Lays the car on its roof at rest, 20 m along the road.</summary>
    private void TurnOver()
    {
        Car.rigid.Velocity = Car.rigid.AngularVelocity = Vector3.Zero;
        Car.Transform.SetPositionAndRotation(new Vector3(0f, 1.31f, 20f), Roof);
    }

    [Fact]
    public void A_car_resting_on_its_roof_is_put_back_on_its_wheels_once_then_only_by_the_button()
    {
        Race(Flat, new Vector3(0f, 1.31f, 20f), Roof);
        // The test is allowed after 400 frame-times (6.7 s at 60 frames a second); until then it lies there.
        Run(6.5f);
        Assert.True(Upright < -0.99f, $"upright {Upright}");
        Run(3f);
        Assert.True(Upright > 0.99f, $"upright {Upright}");
        Assert.Equal(4, WheelsDown);
        // Put back over the road piece's middle point, not where it lay.
        Assert.InRange(Position.Z, -0.5f, 0.5f);
        Assert.InRange(Position.X, -0.5f, 0.5f);

        TurnOver();
        Run(10f);
        Assert.True(Upright < -0.99f, "the automatic recovery fires only once");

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
