using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Cameras;
using Rampline.Game.Driving.Race;
using Xunit.Abstractions;

namespace Rampline.Tests.Game.Driving.Cameras;

/// <summary>
/// The chase view at a steady speed holds still behind the car as the car is drawn, at 30, 45 and 60 frames a
/// second, although frames and the 50 physics steps a second beat against each other.
/// </summary>
public sealed class ChaseJitterTests(ITestOutputHelper output) : ChaseTest
{
    /// <summary>Frame rate, speed in km/h, turn rate in degrees per second, and the hood view rather than the chase.</summary>
    public static TheoryData<int, float, float, bool> Cases()
    {
        var data = new TheoryData<int, float, float, bool>();
        foreach (var fps in new[] { 30, 45, 60 })
        {
            data.Add(fps, 150f, 0f, false);
            data.Add(fps, 100f, 25f, false);
            data.Add(fps, 100f, 25f, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_view_keeps_its_place_behind_the_car_frame_after_frame(int fps, float kmh, float turn, bool hood)
    {
        var (drawn, facing, stepped, offset) = Measure(fps, kmh, turn, hood);
        output.WriteLine(
            $"{fps} fps, {kmh} km/h, {turn}°/s{(hood ? ", hood" : "")}: drawn {drawn * 1000:F3} mm, "
                + $"facing {facing * 1000:F3} mrad, stepped {stepped * 1000:F1} mm, offset {offset}"
        );
        // Between steps the car moves half a metre or more; the view must neither step with it nor swing.
        Assert.True(drawn < 0.0005f, $"the view shook by {drawn * 1000:F2} mm a frame against the drawn car");
        Assert.True(facing < 0.00005f, $"the view swung by {facing * 1000:F2} mrad a frame against the drawn car");
        if (fps != 50)
            Assert.True(stepped > 0.05f, "frames and steps should beat, or this measures nothing");
    }

    [Fact]
    public void The_view_settles_at_the_same_place_at_every_frame_rate()
    {
        var (_, _, _, at30) = Measure(30, 100f, 25f, false);
        Runtime.Shutdown();
        var (_, _, _, at60) = Measure(60, 100f, 25f, false);
        // Blending by the frame time alone, rather than by its exponential, puts them 5 cm apart here.
        Assert.True(Vector3.Distance(at30, at60) < 0.04f, $"30 fps sits at {at30}, 60 fps at {at60}");
    }

    /// <summary>
    /// The largest second difference, frame to frame, of the view's place and facing in the car's frame, against
    /// the car as drawn, and of its place against the car as its body stood after its last step, over two seconds
    /// after settling; and where it settled.
    /// </summary>
    private (float Drawn, float Facing, float Stepped, Vector3 Offset) Measure(
        int fps,
        float kmh,
        float turn,
        bool hood
    )
    {
        // Near the origin, where single-precision positions keep a tenth of a millimetre; a straight run starts
        // further back so that it stays near.
        StartRace(new Vector3(0f, 2f, turn == 0f ? -120f : 0f));
        var motion = Car.Object.AddComponent<SteadyMotion>();
        (motion.Speed, motion.TurnRate) = (kmh / 3.6f, turn);
        Car.Enabled = false;
        if (hood)
        {
            var marker = new SceneObject("Hood", Car.Transform);
            marker.Transform.LocalPosition = new Vector3(0f, 1.2f, 0.4f);
            marker.AddComponent<Dravik_HoodCamera>();
            // Other views than the chase are reached only once play is over.
            finishCtrl.isOver = true;
            Rig.cameraMode = Dravik_Camera.CameraMode.FPS;
        }
        var frame = 1f / fps;
        Run(4f, frame);
        var drawn = new List<Vector3>();
        var facing = new List<Vector3>();
        var stepped = new List<Vector3>();
        for (var i = 0; i < 2 * fps; i++)
        {
            Frame(frame);
            var (d, f, s) = ViewFromCar();
            drawn.Add(d);
            facing.Add(f);
            stepped.Add(s);
        }
        return (Shake(drawn), Shake(facing), Shake(stepped), drawn[^1]);
    }

    private static float Shake(List<Vector3> at)
    {
        var most = 0f;
        for (var i = 1; i + 1 < at.Count; i++)
            most = MathF.Max(most, (at[i + 1] - 2 * at[i] + at[i - 1]).Length());
        return most;
    }
}
