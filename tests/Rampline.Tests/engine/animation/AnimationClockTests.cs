/*
 * Checks which clock moves an animation player and which players are advanced at all. Each case
 * runs for both the Animation component and the Animator, built by the same helper around one
 * sliding clip. Clock.TimeScale is shared state, set after the scene is running.
 */
using Rampline.Engine.Animation;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Animation;

using Animation = Rampline.Engine.Animation.Animation;

public sealed class AnimationClockTests : EngineTest
{
    /// <summary>
    /// X runs from 0 to 10 over 10 seconds, so the object's X equals the seconds played.
    /// </summary>
    private static readonly AnimationClip Slide = Rigs.Clip(
        "Slide",
        10f,
        WrapMode.Once,
        new CurveBinding("", AnimatedProperty.PositionX, Curve.Linear(0, 0, 10, 10))
    );

    private static AnimationPlayer Player(bool stateMachine, AnimationUpdateMode mode)
    {
        AnimationPlayer player = stateMachine
            ? new Animator
            {
                Controller = new AnimatorController("Slider") { States = { new AnimatorState("Slide", Slide) } },
            }
            : new Animation { Clips = [Slide] };
        player.UpdateMode = mode;
        RunScene(_ => new SceneObject("slider").AddComponent(player));
        return player;
    }

    [Theory]
    [InlineData(false, AnimationUpdateMode.Scaled, 0f)]
    [InlineData(false, AnimationUpdateMode.Unscaled, 0.5f)]
    [InlineData(true, AnimationUpdateMode.Scaled, 0f)]
    [InlineData(true, AnimationUpdateMode.Unscaled, 0.5f)]
    public void At_time_scale_zero_only_unscaled_players_move(bool stateMachine, AnimationUpdateMode mode, float moved)
    {
        var player = Player(stateMachine, mode);
        Clock.TimeScale = 0f;
        Run(0.5f);
        Assert.Equal(moved, player.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Only_live_players_advance_and_they_run_again_after_the_game_restarts()
    {
        var first = Player(false, AnimationUpdateMode.Scaled);
        Run(0.5f);
        // The half second spent disabled is lost, not caught up: X stays at 0.5, then reaches 1
        // after the next enabled half second.
        first.Enabled = false;
        Run(0.5f);
        Assert.Equal(0.5f, first.Transform.LocalPosition.X, 3);
        first.Enabled = true;
        Run(0.5f);
        Assert.Equal(1f, first.Transform.LocalPosition.X, 3);
        // Player runs a new scene, so the first player must now stay at 1 while the second goes
        // from 0 to 0.5.
        var second = Player(true, AnimationUpdateMode.Scaled);
        Run(0.5f);
        Assert.Equal(0.5f, second.Transform.LocalPosition.X, 3);
        Assert.Equal(1f, first.Transform.LocalPosition.X, 3);
    }
}
