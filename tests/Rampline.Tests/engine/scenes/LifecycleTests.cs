/*
 * Pins down when components get their calls and how destruction, routines, repeating calls, errors
 * and scene loads fit into a frame. Probe writes its calls to a journal, so the tests can compare
 * exact sequences. RunScene builds the scene and delivers the create and enable calls, and Frame
 * or Run then brings the start, frame and physics calls. Order and timing are the contract here: a
 * change in the engine's call order shows up as a different journal.
 */
using System.Collections;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Scenes;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>Writes each call it receives into a shared journal.</summary>
    private sealed class Probe : Component
    {
        public List<string> Journal = [];
        public string Tag = "";

        protected override void OnCreate() => Journal.Add(Tag + ":create");

        protected override void OnEnable() => Journal.Add(Tag + ":enable");

        protected override void OnStart() => Journal.Add(Tag + ":start");

        protected override void OnFrame() => Journal.Add(Tag + ":frame");

        protected override void OnDisable() => Journal.Add(Tag + ":disable");

        protected override void OnDestroy() => Journal.Add(Tag + ":destroy");
    }

    [Fact]
    public void Scene_is_built_whole_before_any_call_and_runs_in_creation_order()
    {
        var journal = new List<string>();
        Probe? b = null;
        RunScene(scene =>
        {
            var first = new SceneObject("first");
            first.AddComponent(new Probe { Journal = journal, Tag = "a" });
            b = new Probe
            {
                Journal = journal,
                Tag = "b",
                Enabled = false,
            };
            new SceneObject("second").AddComponent(b);
            // Adding components during the build triggers no call yet, so a component may rely on
            // the whole scene being there in its OnCreate.
            Assert.Empty(journal);
        });
        // A disabled component on an active object is created too, but gets no enable call.
        Assert.Equal(["a:create", "a:enable", "b:create"], journal);
        Frame();
        Assert.Equal(["a:create", "a:enable", "b:create", "a:start", "a:frame"], journal);
        journal.Clear();
        b!.Enabled = true;
        Frame();
        // The late start of b comes before the frame call of a: pending starts are done before the
        // frame calls begin, though a was created first.
        Assert.Equal(["b:enable", "b:start", "a:frame", "b:frame"], journal);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_only_created_components_get_it()
    {
        var journal = new List<string>();
        SceneObject? obj = null;
        RunScene(_ =>
        {
            obj = new SceneObject("parent");
            obj.AddComponent(new Probe { Journal = journal, Tag = "p" });
            var hidden = new SceneObject("hidden", obj.Transform);
            // On an inactive object the component does not get OnCreate, and so it gets no destroy
            // call either: no entry tagged h appears in the journal.
            hidden.SetActive(false);
            hidden.AddComponent(new Probe { Journal = journal, Tag = "h" });
        });
        Frame();
        journal.Clear();
        SceneObject.Destroy(obj);
        Assert.False(obj!.IsDestroyed);
        Frame();
        Assert.True(obj.IsDestroyed);
        // The object still takes part in the frame in which it dies, and is disabled before it is
        // destroyed.
        Assert.Equal(["p:frame", "p:disable", "p:destroy"], journal);
        Assert.Equal("parent", obj.Name);
    }

    [Fact]
    public void Routines_start_at_once_wait_on_scaled_time_and_die_with_their_object()
    {
        var steps = new List<float>();
        Probe? probe = null;
        IEnumerator Body()
        {
            steps.Add(Clock.Time);
            yield return Wait.Seconds(0.5f);
            steps.Add(Clock.Time);
            yield return Wait.Seconds(10f);
            steps.Add(-1f);
        }
        RunScene(_ => probe = new SceneObject("r").AddComponent<Probe>());
        probe!.StartRoutine(Body());
        // StartRoutine runs the body up to its first yield before it returns, without waiting for
        // a frame.
        Assert.Single(steps);
        Run(0.6f);
        Assert.Equal(2, steps.Count);
        // The wait ends in the first frame at or after 0.5 s, so the range leaves 0.02 s for the
        // overshoot.
        Assert.InRange(steps[1], 0.5f, 0.52f);
        probe.Enabled = false;
        Clock.TimeScale = 0f;
        // Twenty seconds would outlast the 10 s wait, but at time scale zero they add nothing to
        // it.
        Run(20f);
        Assert.Equal(2, steps.Count);
        Clock.TimeScale = 1f;
        // Switching the object off ends the routine, and switching it on again does not revive it:
        // 11 s later the -1 is still missing.
        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        Run(11f);
        Assert.Equal(2, steps.Count);
    }

    [Fact]
    public void Physics_steps_follow_scaled_time_and_stop_at_time_scale_zero()
    {
        var counter = new StepCounter();
        RunScene(_ => new SceneObject("c").AddComponent(counter));
        Run(1f, 1f / 30f);
        // One second at 0.02 s a step gives 50. A frame of 1/30 s is worth 1.67 steps, so the time
        // left over must be carried between frames to reach that count.
        Assert.Equal(50, counter.Steps);
        Clock.TimeScale = 0f;
        Run(1f);
        Assert.Equal(50, counter.Steps);
        Assert.Equal(0f, Clock.DeltaTime);
    }

    private sealed class StepCounter : Component
    {
        public int Steps;

        protected override void OnPhysicsStep()
        {
            // During a step DeltaTime is the step's length, not the frame's. The check comes
            // before the count, so a step that fails it is not counted.
            Assert.Equal(Clock.PhysicsStep, Clock.DeltaTime);
            Steps++;
        }
    }

    [Fact]
    public void Repeating_calls_run_on_scaled_time_until_cancelled()
    {
        var calls = 0;
        Probe? probe = null;
        RunScene(_ => probe = new SceneObject("t").AddComponent<Probe>());
        // The first call is due at 0.1 s and the next at 0.6 s; the third would come at 1.1 s,
        // just after the 1.05 s run.
        probe!.InvokeRepeating(() => calls++, 0.1f, 0.5f);
        Run(1.05f);
        Assert.Equal(2, calls);
        probe.CancelInvoke();
        Run(2f);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void An_exception_is_logged_with_the_objects_path_and_the_frame_goes_on()
    {
        var after = new Probe();
        RunScene(_ =>
        {
            var root = new SceneObject("root");
            // Created before the probe, so it throws first, and the probe's frame entry shows that
            // the frame carried on.
            new SceneObject("thrower", root.Transform).AddComponent<Thrower>();
            new SceneObject("after").AddComponent(after);
        });
        Frame();
        Assert.Equal(1, Rampline.Engine.Diagnostics.Log.ErrorCount);
        Assert.Contains("root/thrower", Rampline.Engine.Diagnostics.Log.LastError);
        Assert.Contains(":frame", after.Journal);
        Rampline.Engine.Diagnostics.Log.ResetErrors();
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Lookups_see_active_objects_only_and_scene_loads_take_effect_at_the_end_of_the_frame()
    {
        var journal = new List<string>();
        Runtime.Start(
            new SceneTable()
                .Add(
                    0,
                    "One",
                    _ =>
                    {
                        new SceneObject("shown").AddComponent(new Probe { Journal = journal, Tag = "one" });
                        new SceneObject("hidden").SetActive(false);
                    }
                )
                .Add(1, "Two", _ => new SceneObject("other"))
        );
        // LoadNow switches at once, so the lookups below need no frame in between. Load only asks
        // for the change, which is why the old object is still found until Frame has run.
        Runtime.LoadNow("One");
        Assert.NotNull(SceneObject.Find("shown"));
        Assert.Null(SceneObject.Find("hidden"));
        Runtime.Load("Two");
        Assert.NotNull(SceneObject.Find("shown"));
        Frame();
        Assert.Null(SceneObject.Find("shown"));
        Assert.NotNull(SceneObject.Find("other"));
        Assert.Contains("one:destroy", journal);
    }
}
