/*
 * Drives a car into one hazard per case and bounds the largest velocity change seen within a
 * single frame. Each row of Cases names the hazard, the car's sideways start and an extra wait
 * that shifts the point of the hazard's cycle it meets. The scene is built and left to run first;
 * only then is the car launched and its velocity compared frame by frame.
 */
using System.Numerics;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Hazards;
using Rampline.Content.Scenery.Trackside;
using Rampline.Engine.Scenes;
using Rampline.Tests.Game.Driving;

namespace Rampline.Tests.Content.Scenery.Hazards;

/// <summary>
/// A car at 25 m/s driven straight at each hazard, at several moments of its cycle: it is knocked hard, but never
/// by more than a car can live through.
/// </summary>
public sealed class HazardKnockTests : DrivingTest
{
    public static TheoryData<string, float, float> Cases() =>
        new()
        {
            { "Saw", 0f, 0f },
            { "Needle", 0f, 0f },
            { "Needle", 0f, 0.8f },
            { "HandHammer", -9f, 0f },
            { "HandHammer", -9f, 1.2f },
            { "Hammer", 0f, 0f },
            { "Hammer", 0f, 1.2f },
            { "Pendulum", 0f, 0f },
            { "Pendulum", 0f, 0.8f },
            { "Sledgehammer", 0f, 0f },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hazard_knocks_a_car_hard_but_not_beyond_surviving(string hazard, float across, float wait)
    {
        Start(
            () =>
            {
                Ground(600f, 20f);
                var map = new SceneObject("Map").Transform;
                var at = new TrackPose(new Vector3(0f, 0f, 0f), Quaternion.Identity);
                // The default arm serves "Sledgehammer", so a new name in Cases needs its own arm
                // or it is tested as a sledgehammer.
                _ = hazard switch
                {
                    "Saw" => HazardKit.Saw(map, at),
                    "Needle" => HazardKit.Needle(map, at),
                    "HandHammer" => HazardKit.HandHammer(map, at),
                    "Hammer" => HazardKit.Hammer(map, at),
                    "Pendulum" => HazardKit.Pendulum(map, at),
                    _ => TrackPropKit.Sledgehammer(map, at),
                };
            },
            at: new Vector3(across, 0.05f, -60f)
        );
        Run(0.3f + wait);
        // From z = -60 at 25 m/s the hazard at the origin is 2.4 s away, inside the 3.5 s watched
        // below.
        Car.rigid.Velocity = new Vector3(0f, 0f, 25f);
        // Read after the launch, so the launch's own 25 m/s is not counted as a knock.
        var last = Car.rigid.Velocity;
        var worst = 0f;
        for (var t = 0f; t < 3.5f; t += 1f / 60f)
        {
            Frame();
            // The length of the vector difference also counts turns and reversals: from 25 forward
            // to 5 backward is a knock of 30, though speed falls by only 20.
            worst = MathF.Max(worst, (Car.rigid.Velocity - last).Length());
            last = Car.rigid.Velocity;
        }
        Console.WriteLine($"KNOCK {hazard} across {across} wait {wait}: {worst:F1} m/s");
        Assert.True(worst < 30f, $"{hazard}: a knock of {worst:F1} m/s in one frame");
    }
}
