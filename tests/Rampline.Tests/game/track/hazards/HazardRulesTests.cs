/*
 * Checks when and where the timed hazards drop their objects. Each test builds a scene whose
 * hazards copy a Stamp template, runs it for a set time, then reads the times and objects that
 * each copy noted in Stamp.Made. That list and the hazards' targets are static, so they outlive a
 * scene and have to be reset before each test.
 */
using System.Numerics;
using Rampline.Engine.Graphics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Track.Hazards;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Track.Hazards;

public sealed class HazardRulesTests : EngineTest
{
    public HazardRulesTests()
    {
        // xUnit makes a new instance for each test case, so this runs before every one and keeps
        // copies and targets from leaking between them.
        Stamp.Made.Clear();
        meteorCtrl.target = HavaSaldirisiCtrl.target = null;
    }

    [Fact]
    public void A_cannon_fires_its_first_ball_at_5_s_and_then_every_5_s()
    {
        RunScene(_ =>
        {
            var cannon = new SceneObject("Cannon").AddComponent<cannonCtrl>();
            cannon.bullet = Stamp.Template("Ball");
        });
        // 16 s takes in the balls at 5, 10 and 15 s and stops short of a fourth at 20 s.
        Run(16f);
        var times = Stamp.Made.Select(m => m.Time).ToArray();
        Assert.Equal(3, times.Length);
        for (var k = 0; k < 3; k++)
            Assert.InRange(times[k], 5f * (k + 1) - 0.02f, 5f * (k + 1) + 0.04f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Meteors_and_air_strikes_come_only_in_single_player(int multi)
    {
        PrefKeys.Multi.Value = multi;
        var targetAt = new Vector3(5f, 1f, 10f);
        SceneObject meteors = null!,
            strikes = null!;
        RunScene(_ =>
        {
            var ground = new SceneObject("Ground");
            // The box is 1 unit thick and centred at -0.5, so its top is at height 0, where the
            // strikes must land although the target is at height 1.
            ground.AddComponent<BoxCollider>().Size = new Vector3(100f, 1f, 100f);
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            var target = new SceneObject("ShotPoint");
            target.Transform.Position = targetAt;
            meteorCtrl.target = HavaSaldirisiCtrl.target = target.Transform;
            meteors = new SceneObject("Meteors");
            meteors.AddComponent<meteorCtrl>().meteor = Stamp.Template("Meteor");
            strikes = new SceneObject("Strikes");
            var strike = strikes.AddComponent<HavaSaldirisiCtrl>();
            (strike.meteor, strike.modeIndex) = (Stamp.Template("Strike"), 0);
        });
        Run(21f);
        if (multi == 1)
        {
            // In multiplayer the hazards switch their own objects off, so no copy is ever made.
            Assert.Empty(Stamp.Made);
            Assert.False(meteors.ActiveSelf || strikes.ActiveSelf);
            return;
        }
        // The first meteor within 2 to 14 s, high up and far beyond the target; strikes at 5 s and 20 s, on the ground.
        var meteor = Assert.Single(Stamp.Made, m => m.Made.Name == "Meteor");
        Assert.InRange(meteor.Time, 2f, 14.05f);
        // For the target at (5, 1, 10) this is (5, 80, 240).
        Assert.Equal(new Vector3(targetAt.X, 80f, targetAt.Z + 230f), meteor.Made.Transform.Position);
        var made = Stamp.Made.Where(m => m.Made.Name == "Strike").ToArray();
        Assert.Equal(2, made.Length);
        Assert.InRange(made[0].Time, 4.98f, 5.05f);
        Assert.InRange(made[1].Time, 19.98f, 20.05f);
        Assert.All(made, m => Assert.Equal(targetAt with { Y = 0f }, m.Made.Transform.Position));
    }
}
