using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Physics;

/// <summary>The test car on welded mesh ground: resting, holding on a slope, driving, steering and landing.</summary>
public sealed class CarTests : EngineTest
{
    [Theory]
    [InlineData(0f)]
    [InlineData(25f)]
    public void A_braked_car_stands_still_on_flat_ground_and_on_a_slope(float slope)
    {
        TestCar? car = null;
        var tilt = Vectors.Euler(-slope, 0f, 0f);
        RunScene(_ =>
        {
            Build.Ground(tilt: tilt);
            var up = Vector3.Transform(Vector3.UnitY, tilt);
            car = TestCar.Make(up * 0.05f, tilt);
        });
        car!.Drive(0f, brake: 5000f);
        Run(2f);
        var settled = car.Position;
        Run(10f);
        var creep = Vector3.Distance(settled, car.Position);
        Assert.True(creep < 0.01f, $"crept {creep:F4} m in 10 s");
        Assert.True(car.Wheels.All(w => w.IsGrounded));
        Assert.InRange(car.Wheels.Sum(w => w.SprungMass), 1199f, 1201f);
    }
}
