using System.Numerics;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Hazards;
using Rampline.Tests.Game.Driving;

namespace Rampline.Tests.Game.Track.Hazards;

/// <summary>A car driven into a trap block is knocked back, harder the further the trap's centre is from the car's.</summary>
public sealed class TrapForceTests : DrivingTest
{
    /// <summary>
    /// A 2 m block on the road 20 m ahead of the car; the trap's own centre stands <paramref name="beyond"/>
    /// metres past the block, so the car meets the same block with its centre that much further from the trap's.
    /// </summary>
    private void Drive(float beyond)
    {
        Start(
            () =>
            {
                Ground(400f, 20f);
                var trap = new SceneObject("Trap");
                trap.Transform.Position = new Vector3(0f, 1f, beyond);
                trap.With<BoxCollider>(b =>
                {
                    b.Size = new Vector3(4f, 2f, 2f);
                    b.Center = new Vector3(0f, 0f, -beyond);
                });
                trap.AddComponent<trapForce>();
            },
            at: new Vector3(0f, 0.05f, -22f)
        );
        Run(0.5f);
        Car.rigid.Velocity = new Vector3(0f, 0f, 15f);
    }

    /// <summary>Runs until the car is going backwards (or 2 s), and returns its fastest speed back.</summary>
    private float Knock()
    {
        var fastest = 0f;
        for (var t = 0f; t < 2f; t += 1f / 60f)
        {
            Frame();
            fastest = MathF.Max(fastest, -Car.rigid.Velocity.Z);
        }
        return fastest;
    }

    [Fact]
    public void The_knock_grows_with_the_distance_between_the_centres_and_a_second_touch_knocks_again()
    {
        Drive(0f);
        var near = Knock();
        Runtime.Shutdown();
        Drive(3f);
        var far = Knock();
        // 4000 N·s a metre on the car's 1200 kg: 3 m more between the centres is 10 m/s more.
        Assert.True(far > near + 6f, $"knocked back at {near:F1} m/s from the near trap and {far:F1} from the far one");
        Car.rigid.Velocity = new Vector3(0f, 0f, 15f);
        Car.Transform.Position = new Vector3(0f, 0.05f, -12f);
        var again = Knock();
        Assert.True(MathF.Abs(again - far) < 3f, $"first knock {far:F1} m/s, second {again:F1}");
    }
}
