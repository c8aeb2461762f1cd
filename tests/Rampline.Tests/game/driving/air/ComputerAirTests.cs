using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Game.Driving.Air;

namespace Rampline.Tests.Game.Driving.Air;

/// <summary>The computer cars' lighter air handling: righting in flight and the fall reset onto the route.</summary>
public sealed class ComputerAirTests : AirTest
{
    private FakeWaypoints route = null!;

    /// <summary>Road along +z with a kicker under the left wheels at z 0, the road's end at z 300 and a route along it.</summary>
    private void World()
    {
        AirWorld.Road(-400f, 300f);
        AirWorld.Road(0f, 6f, 0.02f, 1.2f, width: 1.5f, x: -1.2f, name: "kicker");
        AirWorld.Under();
        route = FakeWaypoints.At([.. Enumerable.Range(0, 10).Select(i => new Vector3(0f, 0.5f, -300f + 60f * i))]);
        route.points[7].Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
    }

    private AI_aırCtrl Computer(int waypoint)
    {
        var air = Car.Object.AddComponent<AI_aırCtrl>();
        var progress = Car.Object.AddComponent<FakeProgress>();
        progress.route = route;
        progress.waypoint = waypoint;
        return air;
    }

    [Fact]
    public void A_computer_car_thrown_into_a_roll_lands_on_its_wheels()
    {
        Race(World, new Vector3(0f, 0.05f, -390f), equip: false);
        Computer(0);
        while (Position.Z < 0f)
            Cruise(80f);
        Release(Key.Up);
        Run(4f);
        Assert.True(Upright > 0.98f, $"upright {Upright}");
        Assert.Equal(4, WheelsDown);
    }

    [Fact]
    public void A_computer_car_that_falls_is_put_on_its_waypoint_two_metres_up()
    {
        Race(World, new Vector3(0f, 0.05f, 280f), equip: false);
        var air = Computer(7);
        var lowest = 0f;
        for (var t = 0f; t < 10f && Position.Z > 200f; t += 1f / 60f)
        {
            Cruise(60f);
            lowest = MathF.Min(lowest, Position.Y);
        }
        // Put back the moment it met the trigger 20 m down.
        Assert.InRange(lowest, -22f, -18f);
        Assert.False(air.isResetPos);
        Assert.InRange(Position.Z, 119.9f, 120.1f);
        Assert.InRange(Position.Y, 2.4f, 2.6f);
        Assert.True(Car.Transform.Forward.X > 0.99f, $"facing {Car.Transform.Forward}");
        Assert.True(Car.rigid.Velocity.Length() < 1f);
        Run(2f);
        Assert.True(Upright > 0.98f, $"upright {Upright}");
        Assert.Equal(4, WheelsDown);
    }
}
