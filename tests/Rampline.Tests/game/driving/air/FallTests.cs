using System.Numerics;
using Rampline.Engine.Input;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Race;

namespace Rampline.Tests.Game.Driving.Air;

/// <summary>A car that drives off the end of the road falls into the "under" trigger and is put back on the road.</summary>
public sealed class FallTests : AirTest
{
    /// <summary>
    /// Two road pieces, z −100 to 0 and 0 to 100, their middle points at z −50 and 50; nothing beyond z 100 but
    /// the "under" trigger 20 m down; and waypoints every 15 m from z −90.
    /// </summary>
    private static void Cliff()
    {
        AirWorld.Road(-100f, 0f, name: "first");
        AirWorld.Road(0f, 100f, name: "second");
        AirWorld.Under(-20f);
        FakeWaypoints.At([.. Enumerable.Range(0, 12).Select(i => new Vector3(0f, 0.5f, -90f + 15f * i))]);
    }

    [Theory]
    // Put back 3 m above the middle of the last road piece under the car.
    [InlineData(0, 6, true, 50f)]
    // The waypoint modes go back four waypoints behind the car's, facing the next.
    [InlineData(1, 6, true, -60f)]
    [InlineData(3, 9, true, -15f)]
    // Before the fourth waypoint they only stop the car, wherever it is.
    [InlineData(1, 3, true, null)]
    // Before the race starts the fall turns the camera off and nothing more.
    [InlineData(0, 6, false, null)]
    public void A_car_off_the_end_of_the_road_is_put_back(int mode, int waypoint, bool started, float? backAtZ)
    {
        PrefKeys.Mode.Value = mode;
        Race(Cliff, new Vector3(0f, 0.05f, 80f));
        Car.Object.AddComponent<FakeProgress>().waypoint = waypoint;
        if (started)
            while (Position.Z < 101f)
                Cruise(40f);
        else
        {
            gameManager.startGame = false;
            Car.Transform.Position = new Vector3(0f, 0f, 110f);
        }
        Release(Key.Up);
        var cameraWentOff = false;
        Vector3? putAt = null;
        var putFacing = Vector3.Zero;
        for (var t = 0f; t < 6f && putAt is null; t += 1f / 60f)
        {
            var below = Position.Y < -10f;
            Frame();
            cameraWentOff |= !Camera.Enabled;
            if (below && Position.Y > 0f)
                (putAt, putFacing) = (Position, Car.Transform.Forward);
        }
        Assert.True(cameraWentOff, "the chase camera is off while the car falls");
        Assert.Equal(started, Camera.Enabled);
        if (backAtZ is { } z)
        {
            Assert.NotNull(putAt);
            Assert.InRange(putAt.Value.Z, z - 0.1f, z + 0.1f);
            Assert.InRange(putAt.Value.X, -0.1f, 0.1f);
            Assert.True(putFacing.Z > 0.99f, $"facing {putFacing}");
            Run(1.5f);
            Assert.True(Upright > 0.99f, $"upright {Upright}");
            Assert.Equal(4, WheelsDown);
        }
        else
        {
            Assert.Null(putAt);
            Assert.True(Position.Y < -20f, $"at {Position}");
        }
    }
}
