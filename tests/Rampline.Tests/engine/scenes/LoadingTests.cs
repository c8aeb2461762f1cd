/*
 * Checks loading scenes over several frames, keeping objects across loads, and collecting garbage
 * after a load. The tests register their scenes in a SceneTable, start the Runtime with it, load
 * the first scene with LoadNow and then step with Frame. Scene changes take effect within a frame,
 * so the assertions before and after each Frame call show the state on both sides of the switch.
 */
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Scenes;

public sealed class LoadingTests : EngineTest
{
    /// <summary>
    /// Each yield reports progress from 0.2 up to 1 and gives the loader a place to pause. The
    /// sleep makes a part slow enough that the build does not finish in a single frame.
    /// </summary>
    private static IEnumerable<float> SlowBuild(Scene _)
    {
        for (var i = 0; i < 5; i++)
        {
            new SceneObject("part" + i);
            Thread.Sleep(10);
            yield return (i + 1) / 5f;
        }
    }

    [Fact]
    public void An_asynchronous_load_builds_over_frames_while_the_old_scene_runs_and_waits_when_told()
    {
        Runtime.Start(new SceneTable().Add(0, "Old", _ => new SceneObject("old")).Add(1, "New", SlowBuild));
        Runtime.LoadNow("Old");
        var load = Runtime.LoadAsync(1);
        // Must be set before the first frame, so that the finished scene is held back.
        load.AllowActivation = false;
        Frame();
        Assert.InRange(load.Progress, 0.01f, 0.89f);
        Assert.NotNull(SceneObject.Find("old"));
        Assert.Null(SceneObject.Find("part0"));
        for (var i = 0; i < 10; i++)
            Frame();
        // Progress stops at 0.9 when the build is done but activation is held back, however many
        // frames follow.
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal("Old", Runtime.ActiveScene!.Name);
        load.AllowActivation = true;
        Frame();
        Assert.True(load.IsDone);
        Assert.Equal("New", Runtime.ActiveScene!.Name);
        Assert.NotNull(SceneObject.Find("part4"));
        Assert.Null(SceneObject.Find("old"));
    }

    private sealed class Counter : Component
    {
        /// <summary>
        /// Static, so one count covers both objects; the test sets it to zero before use.
        /// </summary>
        public static int Destroyed;

        protected override void OnDestroy() => Destroyed++;
    }

    [Fact]
    public void Kept_objects_outlive_loads_and_are_destroyed_at_quitting()
    {
        Counter.Destroyed = 0;
        Runtime.Start(
            new SceneTable()
                .Add(
                    0,
                    "A",
                    _ =>
                    {
                        var keeper = new SceneObject("keeper");
                        keeper.AddComponent<Counter>();
                        // Exempts the object from the clean-up at a scene change. Loading B
                        // therefore destroys one counter, and Shutdown the second.
                        Runtime.Keep(keeper);
                        new SceneObject("local").AddComponent<Counter>();
                    }
                )
                .Add(1, "B", _ => { })
        );
        Runtime.LoadNow("A");
        Runtime.Load("B");
        Frame();
        Assert.NotNull(SceneObject.Find("keeper"));
        Assert.Null(SceneObject.Find("local"));
        Assert.Equal(1, Counter.Destroyed);
        Runtime.Shutdown();
        Assert.Equal(2, Counter.Destroyed);
    }

    [Fact]
    public void A_game_that_asks_collects_twice_in_the_first_frames_after_each_load_and_then_leaves_it_alone()
    {
        Runtime.Start(new SceneTable().Add(0, "One", _ => new SceneObject("one")));
        Runtime.CollectAfterLoads = true;
        try
        {
            int CollectionsOver(int frames)
            {
                // Generation 2 counts full collections. The ranges leave room for one that the
                // .NET runtime starts by itself: 2 to 3 after the load, 0 to 1 later.
                var before = GC.CollectionCount(2);
                for (var i = 0; i < frames; i++)
                    Frame();
                return GC.CollectionCount(2) - before;
            }
            Runtime.LoadNow("One");
            Assert.InRange(CollectionsOver(40), 2, 3);
            Assert.InRange(CollectionsOver(40), 0, 1);
        }
        finally
        {
            // The setting is static and would otherwise carry over into other tests.
            Runtime.CollectAfterLoads = false;
        }
    }
}
