/*
 * Checks the Animation component through its named states: speed, time, weight, play, stop and
 * cross-fade. The tests start a scene holding one player, step frames of known length, then
 * compare the state's time with the pose on the transform. The last test makes two copies of a
 * template to show that states belong to a copy while their settings come from the template.
 */
using System.Numerics;
using Rampline.Engine.Animation;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Animation;

using Animation = Rampline.Engine.Animation.Animation;

public sealed class AnimationPlayerTests : EngineTest
{
    /// <summary>
    /// Y equals the clip time in seconds, so a height can be read as a time.
    /// </summary>
    private static readonly AnimationClip Lift = Rigs.Clip(
        "Lift",
        2f,
        WrapMode.Once,
        new CurveBinding("", AnimatedProperty.PositionY, Curve.Linear(0, 0, 2, 2))
    );

    private static Animation Player(params AnimationClip[] clips)
    {
        Animation? anim = null;
        RunScene(_ => anim = (Animation)new SceneObject("lift").AddComponent(new Animation { Clips = [.. clips] }));
        return anim!;
    }

    [Fact]
    public void Speed_is_set_per_state_or_for_all_and_time_can_be_moved()
    {
        var anim = Player(Lift);
        // Half a second at speed 2 gives time 1, which is 0.5 of the 2-second clip.
        anim["Lift"].Speed = 2f;
        Run(0.5f);
        Assert.Equal(1f, anim["Lift"].Time, 3);
        Assert.Equal(0.5f, anim["Lift"].NormalizedTime, 3);
        Assert.Equal(1f, anim.Transform.LocalPosition.Y, 3);
        // Adds 0.5 s × 0.5 = 0.25 to the earlier 1, giving 1.25.
        anim.SetSpeed(0.5f);
        Run(0.5f);
        Assert.Equal(1.25f, anim.Transform.LocalPosition.Y, 3);
        // A quarter of 2 seconds is 0.5; the next 0.1 s at speed 0.5 adds 0.05, giving 0.55.
        anim["Lift"].NormalizedTime = 0.25f;
        Frame(0.1f);
        Assert.Equal(0.55f, anim.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_cross_fade_blends_positions_linearly_and_angles_the_short_way_then_stops_the_old_state()
    {
        // Low is the first clip and starts by itself. Halfway between yaw 350 and 10 is 0 by the
        // short way, whereas averaging the numbers would give 180.
        var anim = Player(Rigs.Pose("Low", 0f, 350f), Rigs.Pose("High", 10f, 10f));
        Run(0.1f);
        Assert.True(anim.CrossFade("High", 1f));
        Run(0.5f);
        Assert.Equal(5f, anim.Transform.LocalPosition.Y, 2);
        Assert.True(Rigs.Off(anim.Transform.LocalRotation, Vector3.Zero) < 0.2f);
        Assert.Equal(0.5f, anim["High"].Weight, 2);
        Assert.True(anim["Low"].IsPlaying);
        Run(0.6f);
        Assert.Equal(10f, anim.Transform.LocalPosition.Y, 3);
        Assert.False(anim["Low"].IsPlaying);
        Assert.Equal(1f, anim["High"].Weight);
    }

    [Fact]
    public void Play_goes_on_with_a_playing_clip_and_stop_rewinds_but_holds_the_pose()
    {
        var anim = Player(Lift);
        Run(1f);
        // Play on a clip that is already playing returns true without rewinding, so its time goes
        // on from 1 to 1.5.
        Assert.True(anim.Play("Lift"));
        Run(0.5f);
        Assert.Equal(1.5f, anim["Lift"].Time, 3);
        // Stop sets the time to 0 but leaves Y at 1.5; the pose changes only when Play samples the
        // clip from its start again.
        anim.Stop();
        Run(0.5f);
        Assert.False(anim.IsPlaying);
        Assert.Equal(0f, anim["Lift"].Time);
        Assert.Equal(1.5f, anim.Transform.LocalPosition.Y, 3);
        Assert.True(anim.Play("Lift"));
        Frame(0.1f);
        Assert.Equal(0.1f, anim.Transform.LocalPosition.Y, 3);
        Assert.False(anim.Play("Missing"));
    }

    [Fact]
    public void Nothing_plays_on_start_without_play_automatically()
    {
        Animation? anim = null;
        RunScene(_ =>
            anim = (Animation)
                new SceneObject("still").AddComponent(new Animation { Clips = [Lift], PlayAutomatically = false })
        );
        Run(0.5f);
        Assert.False(anim!.IsPlaying);
        Assert.Equal(0f, anim.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Copies_of_a_template_play_on_their_own_and_keep_its_settings()
    {
        var template = new Template(
            "lift",
            root =>
            {
                var anim = (Animation)root.AddComponent(new Animation { Clips = [Lift] });
                anim["Lift"].Speed = 2f;
            }
        );
        Animation? a = null,
            b = null;
        RunScene(_ =>
        {
            a = template.Instantiate().GetComponent<Animation>();
            b = template.Instantiate().GetComponent<Animation>();
        });
        Run(0.25f);
        // Both copies reach 0.5 at the template's speed of 2. In the next 0.25 s one adds 0.5 and
        // the slowed one 0.25, giving 1 and 0.75.
        b!["Lift"].Speed = 1f;
        Run(0.25f);
        Assert.Equal(1f, a!.Transform.LocalPosition.Y, 3);
        Assert.Equal(0.75f, b.Transform.LocalPosition.Y, 3);
        Assert.Equal(0f, template.Prototype.Transform.LocalPosition.Y);
    }
}
