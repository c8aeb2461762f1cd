/*
 * Checks how key and pointer events become per-frame input. Events go into the shared
 * GameInput.State at any moment, BeginFrame turns them into what the queries report and moves the
 * axes by the frame time, and EndFrame closes the frame. The tests must keep that order: event,
 * BeginFrame, query, EndFrame.
 */
using Rampline.Engine.Input;
using Rampline.Tests.Support;
using GameInput = Rampline.Engine.Input.Input;

namespace Rampline.Tests.Engine.Keys;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_press_and_release_within_one_frame_is_seen_that_frame()
    {
        GameInput.State.KeyDown(Key.Space);
        GameInput.State.KeyUp(Key.Space);
        GameInput.BeginFrame(1 / 60f);
        Assert.True(GameInput.GetKeyDown(Key.Space));
        // The key is already up, yet it still counts as held for this one frame, so a quick tap is
        // not lost.
        Assert.True(GameInput.GetKey(Key.Space));
        Assert.True(GameInput.GetKeyUp(Key.Space));
        GameInput.EndFrame();
        GameInput.BeginFrame(1 / 60f);
        Assert.False(GameInput.GetKey(Key.Space));
        Assert.False(GameInput.GetKeyDown(Key.Space));
    }

    [Fact]
    public void An_axis_rises_with_its_key_and_decays_to_exactly_zero_after_release()
    {
        var state = GameInput.State;
        state.KeyDown(Key.Right);
        for (var i = 0; i < 30; i++)
        {
            GameInput.BeginFrame(1 / 60f);
            GameInput.EndFrame();
        }
        Assert.Equal(1f, GameInput.GetAxis("Horizontal"));
        state.KeyUp(Key.Right);
        for (var i = 0; i < 30; i++)
        {
            GameInput.BeginFrame(1 / 60f);
            GameInput.EndFrame();
        }
        Assert.Equal(0f, GameInput.GetAxis("Horizontal"));
        state.KeyDown(Key.A);
        GameInput.BeginFrame(1 / 60f);
        Assert.True(GameInput.GetAxis("Horizontal") < 0f);
        // The raw axis jumps straight to -1, while the smoothed one has only begun to move after a
        // single frame.
        Assert.Equal(-1f, GameInput.GetAxisRaw("Horizontal"));
    }

    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(1 / 60f)]
    public void An_axis_with_a_release_rate_shows_next_to_nothing_before_it_reads_zero(float frame)
    {
        GameInput.DefineAxis(new Axis("Fading", [Key.J], [Key.L]) { ReleaseRate = 12f });
        var state = GameInput.State;
        state.KeyDown(Key.L);
        for (var i = 0; i < 60; i++)
        {
            GameInput.BeginFrame(frame);
            GameInput.EndFrame();
        }
        state.KeyUp(Key.L);
        var last = 1f;
        var seconds = 0f;
        // Ends only when the axis reads exactly zero. The value is stored before each frame, so
        // last keeps the final one above zero.
        while (GameInput.GetAxis("Fading") != 0f)
        {
            last = GameInput.GetAxis("Fading");
            GameInput.BeginFrame(frame);
            GameInput.EndFrame();
            seconds += frame;
        }
        Assert.InRange(last, 0.001f, 0.002f);
        // An exponential fall at rate 12 reaches 0.001 after ln(1000) / 12 ≈ 0.58 s, at either
        // frame rate.
        Assert.InRange(seconds, 0.5f, 0.7f);
    }

    [Fact]
    public void The_mouse_is_touch_zero()
    {
        var state = GameInput.State;
        state.PointerMoved(new(100, 50));
        state.ButtonDown(PointerButton.Left);
        GameInput.BeginFrame(1 / 60f);
        Assert.Equal(TouchPhase.Began, Assert.Single(GameInput.Touches).Phase);
        GameInput.EndFrame();
        state.ButtonUp(PointerButton.Left);
        GameInput.BeginFrame(1 / 60f);
        // The touch stays listed for the frame in which it ends, so a release can be seen.
        Assert.Equal(TouchPhase.Ended, Assert.Single(GameInput.Touches).Phase);
    }
}
