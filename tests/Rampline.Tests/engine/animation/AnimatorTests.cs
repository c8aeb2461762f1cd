/*
 * Checks the Animator's state machine: when transitions are taken, how conditions read parameters,
 * and how poses blend during a fade. Most tests build a controller from the same three states and
 * four parameters, pass in their own transitions, and start it on an object in a new scene. They
 * then set parameters and step frames, reading the result from the current state's name and the
 * transform. Jumps are counted separately by a clip event, which checks state entry apart from the
 * names.
 */
using System.Numerics;
using Rampline.Engine.Animation;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Animation;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>Counts the jumps that the jump clip's first-frame event reports.</summary>
    private sealed class Jumper : Component
    {
        public int Jumps;

        public void Jumped() => Jumps++;
    }

    /// <summary>
    /// The event sits at time 0, so each entry into the Jump state calls Jumped once. Y equals the
    /// clip time.
    /// </summary>
    private static AnimationClip JumpClip()
    {
        var clip = Rigs.Clip(
            "Jump",
            1f,
            WrapMode.Once,
            new CurveBinding("", AnimatedProperty.PositionY, Curve.Linear(0, 0, 1, 1))
        );
        clip.Events.Add(new AnimationEvent(0f, "Jumped"));
        return clip;
    }

    /// <summary>
    /// Idle is listed first and is the state the animator starts in. Idle and Run hold different
    /// heights (0 and 10) and yaws (350 and 10), so the pose shows which state is active and how
    /// far a blend has gone.
    /// </summary>
    private static AnimatorController Controller(params AnimatorTransition[] transitions) =>
        new("Hopper")
        {
            States =
            {
                new AnimatorState("Idle", Rigs.Pose("Idle", 0f, 350f)),
                new AnimatorState("Jump", JumpClip()),
                new AnimatorState("Run", Rigs.Pose("Run", 10f, 10f)),
            },
            Parameters =
            {
                AnimatorParameter.Trigger("Jump"),
                AnimatorParameter.Float("Speed"),
                AnimatorParameter.Int("Gear"),
                AnimatorParameter.Bool("Grounded", true),
            },
            Transitions = [.. transitions],
        };

    /// <summary>
    /// Shared by several tests, which copy it using "with" to add an exit time or a fade and so
    /// leave this instance unchanged.
    /// </summary>
    private static readonly AnimatorTransition RunWhenFast = new("Idle", "Run")
    {
        Conditions = { AnimatorCondition.Greater("Speed", 1f) },
    };

    private static Animator Start(AnimatorController controller)
    {
        Animator? animator = null;
        RunScene(_ =>
        {
            var o = new SceneObject("hopper");
            // The jump clip's event is received by a component on the animator's own object, so
            // the Jumper must be added here.
            o.AddComponent<Jumper>();
            animator = (Animator)o.AddComponent(new Animator { Controller = controller });
        });
        return animator!;
    }

    /// <summary>Runs frames and lists the states passed through, each once per stay.</summary>
    private static List<string> Trace(Animator animator, float seconds)
    {
        var names = new List<string> { animator.GetCurrentState().Name };
        // The small margin keeps rounding in the summed float steps from adding an extra frame at
        // the end.
        for (var t = 0f; t < seconds - 1e-5f; t += 1f / 60f)
        {
            Frame();
            // Only a change of name is recorded, so a state counts again only if another state was
            // seen in between.
            if (animator.GetCurrentState().Name != names[^1])
                names.Add(animator.GetCurrentState().Name);
        }
        return names;
    }

    /// <summary>
    /// A consumed trigger gives one jump. A trigger left set starts a new jump after each return to
    /// Idle, so with a 1-second clip jumps begin near 0, 1 and 2 seconds, and the 2.5-second trace
    /// ends inside the third.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void A_trigger_transition_is_taken_once_unless_it_leaves_the_trigger_set(bool consumes, int jumps)
    {
        var animator = Start(
            Controller(
                new AnimatorTransition("Idle", "Jump")
                {
                    Conditions = { AnimatorCondition.Triggered("Jump") },
                    ConsumesTrigger = consumes,
                },
                new AnimatorTransition("Jump", "Idle") { ExitTime = 1f }
            )
        );
        Run(0.1f);
        animator.SetTrigger("Jump");
        var trace = Trace(animator, 2.5f);
        Assert.Equal(jumps, animator.GetComponent<Jumper>()!.Jumps);
        Assert.Equal(jumps, trace.Count(n => n == "Jump"));
        Assert.Equal(consumes ? "Idle" : "Jump", trace[^1]);
    }

    [Fact]
    public void A_jump_lasts_until_its_exit_time()
    {
        var animator = Start(
            Controller(
                new AnimatorTransition("Idle", "Jump") { Conditions = { AnimatorCondition.Triggered("Jump") } },
                new AnimatorTransition("Jump", "Idle") { ExitTime = 0.75f }
            )
        );
        animator.SetTrigger("Jump");
        // This frame takes the transition but adds no time to the jump, so the following 0.7 s
        // puts Y at 0.7, still short of the exit time of 0.75.
        Frame();
        Assert.Equal("Jump", animator.GetCurrentState().Name);
        Run(0.7f);
        Assert.Equal("Jump", animator.GetCurrentState().Name);
        Assert.Equal(0.7f, animator.Transform.LocalPosition.Y, 3);
        Run(0.1f);
        Assert.Equal("Idle", animator.GetCurrentState().Name);
    }

    [Fact]
    public void On_a_loop_an_exit_time_comes_round_once_a_pass()
    {
        // The looping Idle passes its exit point at 0.5 s and 1.5 s. Speed rises only at 0.7 s,
        // after the first, so Idle still holds at 1.4 s and Run is reached by 1.55 s.
        var animator = Start(Controller(RunWhenFast with { ExitTime = 0.5f }));
        Run(0.7f);
        animator.SetFloat("Speed", 2f);
        Run(0.7f);
        Assert.Equal("Idle", animator.GetCurrentState().Name);
        Assert.True(animator.GetCurrentState().Loop);
        Run(0.15f);
        Assert.Equal("Run", animator.GetCurrentState().Name);
    }

    /// <summary>
    /// Greater and Less are strict: 1 against a threshold of 1 fails both. The True and False rows
    /// keep the threshold at 0 and depend on the parameter alone.
    /// </summary>
    [Theory]
    [InlineData(ConditionMode.Greater, "Speed", 2.0, 1f, true)]
    [InlineData(ConditionMode.Greater, "Speed", 1.0, 1f, false)]
    [InlineData(ConditionMode.Less, "Speed", 0.5, 1f, true)]
    [InlineData(ConditionMode.Less, "Gear", 1.0, 1f, false)]
    [InlineData(ConditionMode.Equal, "Gear", 3.0, 3f, true)]
    [InlineData(ConditionMode.Equal, "Gear", 2.0, 3f, false)]
    [InlineData(ConditionMode.NotEqual, "Gear", 2.0, 3f, true)]
    [InlineData(ConditionMode.True, "Grounded", 1.0, 0f, true)]
    [InlineData(ConditionMode.False, "Grounded", 1.0, 0f, false)]
    [InlineData(ConditionMode.False, "Grounded", 0.0, 0f, true)]
    public void Conditions_compare_their_parameter(
        ConditionMode mode,
        string parameter,
        double value,
        float threshold,
        bool taken
    )
    {
        var animator = Start(
            Controller(
                new AnimatorTransition("Idle", "Run")
                {
                    Conditions = { new AnimatorCondition(parameter, mode, threshold) },
                }
            )
        );
        // The value comes as a double so that one column can serve float, int and bool parameters;
        // for the bool, anything but 0 means true.
        switch (parameter)
        {
            case "Speed":
                animator.SetFloat(parameter, (float)value);
                break;
            case "Gear":
                animator.SetInt(parameter, (int)value);
                break;
            default:
                animator.SetBool(parameter, value != 0);
                break;
        }
        Frame();
        Assert.Equal(taken ? "Run" : "Idle", animator.GetCurrentState().Name);
    }

    [Fact]
    public void A_cross_fade_blends_both_poses_and_reports_the_state_being_left()
    {
        var animator = Start(Controller(RunWhenFast with { FadeSeconds = 0.5f }));
        Run(0.1f);
        animator.SetFloat("Speed", 3f);
        // Starts the fade. The next 0.25 s is half of its 0.5 s, so Y is 5 and yaw is near 0 by
        // the short way, while the current state is still the one being left.
        Frame();
        Run(0.25f);
        Assert.True(animator.IsInTransition);
        Assert.Equal("Idle", animator.GetCurrentState().Name);
        Assert.Equal(5f, animator.Transform.LocalPosition.Y, 2);
        Assert.True(Rigs.Off(animator.Transform.LocalRotation, Vector3.Zero) < 0.2f);
        Run(0.3f);
        Assert.False(animator.IsInTransition);
        Assert.Equal("Run", animator.GetCurrentState().Name);
        Assert.Equal(10f, animator.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void Play_and_cross_fade_go_to_a_named_state_and_leave_what_no_curve_drives()
    {
        var animator = Start(Controller());
        // No curve drives X or Z, so 3 and 4 must survive every state change below.
        animator.Transform.LocalPosition = new Vector3(3, 0, 4);
        // Play's second argument starts the 1-second jump at 0.5; a frame of 0.1 s then gives 0.6.
        Assert.True(animator.Play("Jump", 0.5f));
        Frame(0.1f);
        Assert.Equal(0.6f, animator.Transform.LocalPosition.Y, 3);
        Assert.True(animator.CrossFade("Run", 0.2f));
        // Halfway through the 0.2 s fade the old state is still reported; another 0.2 s completes
        // it.
        Run(0.1f);
        Assert.Equal("Jump", animator.GetCurrentState().Name);
        Run(0.2f);
        Assert.Equal("Run", animator.GetCurrentState().Name);
        Assert.Equal(new Vector3(3, 10, 4), animator.Transform.LocalPosition);
        Assert.False(animator.Play("Fly"));
    }

    [Fact]
    public void Copies_of_a_template_keep_its_parameters_and_run_on_their_own()
    {
        // Both copies use this one controller, so parameter values must be held per animator. The
        // template's speed of 0.5 is below the threshold of 1, and raising it on one copy must
        // move only that copy to Run.
        var controller = Controller(RunWhenFast);
        var template = new Template(
            "hopper",
            root => ((Animator)root.AddComponent(new Animator { Controller = controller })).SetFloat("Speed", 0.5f)
        );
        Animator? a = null,
            b = null;
        RunScene(_ =>
        {
            a = template.Instantiate().GetComponent<Animator>();
            b = template.Instantiate().GetComponent<Animator>();
        });
        Frame();
        Assert.Equal(0.5f, a!.GetFloat("Speed"));
        b!.SetFloat("Speed", 2f);
        Run(0.1f);
        Assert.Equal("Idle", a.GetCurrentState().Name);
        Assert.Equal("Run", b.GetCurrentState().Name);
        Assert.Equal(0f, a.Transform.LocalPosition.Y);
        Assert.Equal(10f, b.Transform.LocalPosition.Y);
    }
}
