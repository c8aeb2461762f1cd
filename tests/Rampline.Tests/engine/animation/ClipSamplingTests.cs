/*
 * Checks how clip curves become poses: binding by path, independence from frame rate, angle
 * handling, wrap modes, and curves that drive custom values or the active flag. The tests build a
 * small hierarchy, add a player that starts by itself, step a known amount of time and compare the
 * result with the curve. They also check that values no curve drives are left as they were.
 */
using System.Numerics;
using Rampline.Engine.Animation;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Animation;

using Animation = Rampline.Engine.Animation.Animation;

public sealed class ClipSamplingTests : EngineTest
{
    /// <summary>
    /// Steps an exact number of frames, so the sampled times are whole multiples of the frame
    /// length.
    /// </summary>
    private static void Frames(int count, float seconds)
    {
        for (var i = 0; i < count; i++)
            Frame(seconds);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_curve_moves_a_child_by_path_at_the_same_times_at_any_frame_rate(int fps)
    {
        var clip = Rigs.Clip(
            "Lift",
            1.5f,
            WrapMode.Once,
            new CurveBinding("Body/Wheel", AnimatedProperty.PositionY, new Curve(new(0, 0), new(1.5f, 3f)))
        );
        SceneObject? car = null;
        Transform? wheel = null;
        RunScene(_ =>
        {
            (car, wheel) = Rigs.Car();
            car.Transform.LocalPosition = new Vector3(5, 0, 0);
            wheel.LocalPosition = new Vector3(1, 0, 2);
            car.AddComponent(new Animation { Clips = [clip] });
        });
        var expected = clip.Curves[0].Curve;
        // The steps add up: 1/3, then 1/3 + 1/2 = 5/6, then 11/6 seconds. The frame rates used
        // divide evenly by 2 and 3, so the integer divisions lose nothing. The last time is past
        // the 1.5 s clip, where the pose must hold the final key.
        foreach (var (step, at) in new[] { (fps / 3, 1f / 3f), (fps / 2, 5f / 6f), (fps, 11f / 6f) })
        {
            Frames(step, 1f / fps);
            Assert.Equal(expected.Evaluate(at), wheel!.LocalPosition.Y, 3);
            Assert.Equal(1f, wheel.LocalPosition.X);
            Assert.Equal(2f, wheel.LocalPosition.Z);
        }
        Assert.Equal(3f, wheel!.LocalPosition.Y);
        Assert.False(car!.GetComponent<Animation>()!.IsPlaying);
        Assert.Equal(new Vector3(5, 0, 0), car.Transform.LocalPosition);
    }

    /// <summary>One turn a second; steps between keys are under half a turn, as angle curves need.</summary>
    private static readonly Curve Spin = new(
        new CurveKey(0, 0, 360, 360),
        new CurveKey(1f / 3f, 120, 360, 360),
        new CurveKey(2f / 3f, 240, 360, 360),
        new CurveKey(1, 360, 360, 360)
    );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Euler_curves_turn_the_short_way_across_360_and_a_spinning_wheel_never_flips(bool eased)
    {
        // Both curves go from 350 to 10, which is 20 degrees through 0. Plain interpolation of the
        // numbers would swing through 180 and leave the range checked below.
        var yaw = eased ? Curve.EaseInOut(0, 350, 1, 10) : Curve.Linear(0, 350, 1, 10);
        var clip = Rigs.Clip(
            "Turn",
            1f,
            WrapMode.Once,
            new CurveBinding("", AnimatedProperty.EulerY, yaw),
            new CurveBinding("Body/Wheel", AnimatedProperty.EulerX, Spin)
        );
        SceneObject? car = null;
        Transform? wheel = null;
        RunScene(_ =>
        {
            (car, wheel) = Rigs.Car();
            // Only the wheel's X angle has a curve, so this yaw of 30 must be kept and combined
            // with the spin in every frame.
            wheel.LocalEulerAngles = new Vector3(0, 30, 0);
            car.AddComponent(new Animation { Clips = [clip] });
        });
        for (var i = 1; i <= 60; i++)
        {
            Frame();
            var t = i / 60f;
            // DeltaAngle gives a signed offset from 0, so 350 reads as -10 and the range works on
            // both sides of the wrap.
            Assert.InRange(Mathx.DeltaAngle(0, car!.Transform.LocalEulerAngles.Y), -10.01f, 10.01f);
            Assert.True(Rigs.Off(wheel!.LocalRotation, new Vector3(360 * t, 30, 0)) < 0.05f, $"wheel off at {t}");
        }
        Assert.True(Rigs.Off(car!.Transform.LocalRotation, new Vector3(0, 10, 0)) < 0.01f);
    }

    /// <summary>
    /// Y equals the clip time. At 1.25 s Loop gives 0.25 and PingPong, on its way back, 2 - 1.25 =
    /// 0.75. Once and ClampForever both hold 1, but only ClampForever still counts as playing. In
    /// the last two rows the player's own wrap mode wins over the clip's.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, null, 1.5f, 1f, false)]
    [InlineData(WrapMode.Loop, null, 1.25f, 0.25f, true)]
    [InlineData(WrapMode.PingPong, null, 1.25f, 0.75f, true)]
    [InlineData(WrapMode.ClampForever, null, 2.5f, 1f, true)]
    [InlineData(WrapMode.Once, WrapMode.Loop, 1.25f, 0.25f, true)]
    [InlineData(WrapMode.Loop, WrapMode.Once, 1.25f, 1f, false)]
    public void Wrap_modes_place_the_pose_past_the_end(
        WrapMode clipMode,
        WrapMode? overrideMode,
        float at,
        float y,
        bool playing
    )
    {
        var clip = Rigs.Clip(
            "Bob",
            1f,
            clipMode,
            new CurveBinding("", AnimatedProperty.PositionY, Curve.Linear(0, 0, 1, 1))
        );
        Animation? anim = null;
        RunScene(_ =>
            anim =
                new SceneObject("bob").AddComponent(new Animation { Clips = [clip], WrapMode = overrideMode })
                as Animation
        );
        Run(at);
        Assert.Equal(y, anim!.Transform.LocalPosition.Y, 3);
        Assert.Equal(playing, anim.IsPlaying);
    }

    private sealed class Panel : Component
    {
        /// <summary>
        /// Starts outside the curve's range of 0 to 1, so an untouched value can't pass for a
        /// sampled one.
        /// </summary>
        public float Alpha = -1f;
    }

    [Fact]
    public void Custom_and_active_curves_reach_the_game_and_the_object()
    {
        // The setter receives the object that the binding's path leads to, here the one that
        // carries the Panel component.
        var alpha = new CustomProperty("alpha", (o, v) => o.GetComponent<Panel>()!.Alpha = v);
        // The active curve steps from 0 to 1 between 0.49 and 0.51, so the samples at 0.25 and
        // 0.75 lie well clear of the switch.
        var clip = Rigs.Clip(
            "Show",
            1f,
            WrapMode.Once,
            new CurveBinding("Panel", alpha, Curve.Linear(0, 0, 1, 1)),
            new CurveBinding("Panel/Glow", AnimatedProperty.Active, new Curve(new(0, 0), new(0.49f, 0), new(0.51f, 1)))
        );
        Panel? panel = null;
        SceneObject? glow = null;
        RunScene(_ =>
        {
            var menu = new SceneObject("menu");
            panel = new SceneObject("Panel", menu.Transform).AddComponent<Panel>();
            glow = new SceneObject("Glow", panel.Transform);
            menu.AddComponent(new Animation { Clips = [clip] });
        });
        Run(0.25f);
        Assert.Equal(0.25f, panel!.Alpha, 3);
        Assert.False(glow!.ActiveSelf);
        // Glow is inactive by now, so its binding must still reach an inactive object to turn it
        // on.
        Run(0.5f);
        Assert.Equal(0.75f, panel.Alpha, 3);
        Assert.True(glow.ActiveSelf);
    }
}
