/*
 * Rolls a car without driver control through a nitro zone and then a retarder zone, reading its
 * flags inside and between them.
 */
using System.Numerics;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Nitro;

namespace Rampline.Tests.Game.Driving.Nitro;

/// <summary>Zones a car drives through: a nitro zone boosts it while it is inside, a retarder zone marks it.</summary>
public sealed class ZoneTests : DrivingTest
{
    /// <summary>
    /// Centres a trigger 6 m long on z, so the zone at 20 spans 17 to 23 and the one at 60 spans 57
    /// to 63.
    /// </summary>
    private static void Zone<T>(float z)
        where T : Component, new()
    {
        var zone = new SceneObject(typeof(T).Name);
        zone.Transform.Position = new Vector3(0f, 1f, z);
        var box = zone.AddComponent<BoxCollider>();
        box.Size = new Vector3(10f, 2f, 6f);
        box.IsTrigger = true;
        zone.AddComponent<T>();
    }

    [Fact]
    public void A_car_inside_a_nitro_zone_is_boosted_until_it_leaves_and_a_retarder_zone_marks_it()
    {
        Start(
            () =>
            {
                Ground(400f, 20f);
                Zone<detectorCtrl>(20f);
                Zone<retarderCtrl>(60f);
            },
            at: new Vector3(0f, 0.05f, 0f)
        );
        Car.canControl = false;
        Run(0.5f);
        // At 20 m/s the first stop, z = 20, is about a second away, well within the 3 s limit.
        Car.rigid.Velocity = new Vector3(0f, 0f, 20f);
        RunUntil(() => Position.Z > 20f, 3f);
        Assert.True(Car.aiNitroIsActive);
        Assert.Equal(detectorCtrl.Boost, Car.boostInput);
        // At 40 the car is clear of the first zone and not yet in the second, so both can be
        // checked at once.
        RunUntil(() => Position.Z > 40f, 3f);
        Assert.Equal(1f, Car.boostInput);
        Assert.False(Car.retardetIsStarted);
        RunUntil(() => Position.Z > 62f, 3f);
        Assert.True(Car.retardetIsStarted);
    }
}
