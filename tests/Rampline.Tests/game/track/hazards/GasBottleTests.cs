using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Air.Respawn;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Track.Hazards;
using Rampline.Tests.Game.Driving;

namespace Rampline.Tests.Game.Track.Hazards;

/// <summary>A car driven into a gas bottle: the blast shows, the car is thrown, the bottle goes.</summary>
public sealed class GasBottleTests : DrivingTest
{
    private SceneObject bottle = null!;
    private SceneObject blast = null!;
    private Transform view = null!;

    private void Drive(bool player)
    {
        Start(
            () =>
            {
                Ground(400f, 20f);
                bottle = new SceneObject("GasBottle");
                bottle.Transform.Position = new Vector3(0.5f, 0f, 0f);
                bottle.With<BoxCollider>(b =>
                {
                    b.Size = new Vector3(0.9f, 1.8f, 0.9f);
                    b.Center = new Vector3(0f, 0.9f, 0f);
                });
                bottle.With<Body>(b => b.Mass = 80f);
                blast = new SceneObject("BigExplosion", bottle.Transform);
                bottle.AddComponent<gasBottleCtrl>();
                // Player 1's view, 6 m behind the start.
                var rig = new SceneObject("Rig");
                view = new SceneObject("Camera", rig.Transform).Transform;
                view.LocalPosition = new Vector3(0f, 3f, -30f);
                view.Object.AddComponent<Camera>();
                view.Object.AddComponent<cameraSetting>().carNumber = "1";
            },
            at: new Vector3(0f, 0.05f, -22f)
        );
        if (player)
            Car.Object.AddComponent<reSpawn>();
        Run(0.5f);
        Assert.False(blast.ActiveSelf);
        Car.rigid.Velocity = new Vector3(0f, 0f, 20f);
    }

    /// <summary>Runs 3 s and returns the most the view was moved from where it was put.</summary>
    private float Watch()
    {
        var rest = view.LocalPosition;
        var most = 0f;
        for (var t = 0f; t < 3f; t += 1f / 60f)
        {
            Frame();
            most = MathF.Max(most, Vector3.Distance(view.LocalPosition, rest));
            if (!bottle.IsDestroyed)
                Assert.True(bottle.Transform.Find("BigExplosion")!.Object.ActiveSelf || Car.Transform.Position.Z < -2f);
        }
        return most;
    }

    [Fact]
    public void A_car_without_a_respawn_is_thrown_and_the_bottle_goes_but_no_view_shakes()
    {
        Drive(player: false);
        var shaken = Watch();
        Assert.True(bottle.IsDestroyed);
        Assert.Equal(0f, shaken);
        // It came at the bottle at over 17 m/s; thrown back by (car − bottle) × 5000 N·s/m, it goes on far slower.
        Assert.True(Car.rigid.Velocity.Z < 10f, $"the car went on at {Car.rigid.Velocity}");
    }

    [Fact]
    public void A_player_car_shakes_that_players_view_while_the_bottle_lasts()
    {
        Drive(player: true);
        Assert.True(Watch() > 0.1f);
        Assert.True(bottle.IsDestroyed);
    }
}
