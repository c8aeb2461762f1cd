using System.Numerics;
using Rampline.Content.Scenes;
using Rampline.Engine.Input;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Car;
using Rampline.Game.Track.Hazards;
using Rampline.Playtest.Driving;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content.Scenery.Hazards;

/// <summary>
/// The hazard park driven flat out by the autopilot's keys: the hazards knock the car about, but it gets through
/// them all to the far end of the road.
/// </summary>
public sealed class HazardParkTests : EngineTest
{
    [Fact]
    public void A_car_driven_through_at_speed_gets_past_every_hazard()
    {
        Runtime.Start(GameScenes.Create(), 1);
        Runtime.LoadNow(HazardParkScene.Name);
        var pilot = new Autopilot();
        Dravik_CarControllerV3? car = null;
        var furthest = 0f;
        var worstDrop = (Speed: 0f, At: 0f);
        var last = Vector3.Zero;
        for (var t = 0f; t < 60f && furthest < HazardParkScene.At.Key; t += 1f / 60f)
        {
            Input.BeginFrame(1f / 60f);
            pilot.Drive(1f / 60f);
            Runtime.Tick(1f / 60f);
            Input.EndFrame();
            car ??= Runtime.FindFirst<Dravik_CarControllerV3>();
            var v = car!.rigid.Velocity;
            Assert.False(float.IsNaN(v.X + v.Y + v.Z), $"the car's motion was lost at {t:F2} s");
            var drop = last.Length() - v.Length();
            if (drop > worstDrop.Speed)
                worstDrop = (drop, car.Transform.Position.Z);
            last = v;
            // The road runs straight along z for 700 m, then turns gently.
            furthest = MathF.Max(furthest, car.Transform.Position.Z);
        }
        Assert.True(
            furthest >= HazardParkScene.At.Key - 40f,
            $"stuck {furthest:F0} m along; worst knock {worstDrop.Speed:F1} m/s in a frame at {worstDrop.At:F0} m"
        );
    }
}
