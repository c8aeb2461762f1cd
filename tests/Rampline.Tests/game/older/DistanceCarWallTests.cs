/*
 * Sets a long box wall beside a still car and checks through onePlayLoseSound whether it counts as
 * a knock.
 */
using System.Numerics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Older.Distance;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Older;

/// <summary>The distance-race car's knock: a container wall within its side rays, past the car's own body.</summary>
public sealed class DistanceCarWallTests : EngineTest
{
    /// <summary>
    /// The wall is 0.5 thick, so at 4 its near face is 3.75 from the car's middle and 2.85 from the
    /// car's side at 0.9. On either side that knocks; at 11 it is out of reach, and a Fence at 4
    /// does not knock, so the name matters too.
    /// </summary>
    [Theory]
    [InlineData("Container 3", 4f, true)]
    [InlineData("Container 3", -4f, true)]
    [InlineData("Container 3", 11f, false)]
    [InlineData("Fence", 4f, false)]
    public void A_container_wall_alongside_knocks(string wall, float side, bool knocks)
    {
        Car car = null!;
        RunScene(_ =>
        {
            var w = new SceneObject(wall);
            w.Transform.Position = new Vector3(side, 0.5f, 0f);
            w.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 2f, 20f);
            var o = new SceneObject("DistanceCar");
            o.Transform.Position = new Vector3(0f, 0.5f, 0f);
            o.AddComponent<Body>().IsKinematic = true;
            o.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 1f, 4f);
            car = o.AddComponent<Car>();
            car.carNumber = "1";
        });
        Run(0.1f);
        Assert.Equal(knocks, car.onePlayLoseSound);
    }
}
