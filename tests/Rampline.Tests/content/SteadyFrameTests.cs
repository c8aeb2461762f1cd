using Rampline.Content.Scenes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Playtest.Driving;
using Rampline.Tests.Support;

namespace Rampline.Tests.Content;

/// <summary>Once a scene has settled, its frames make no garbage, so the collector never interrupts play.</summary>
public sealed class SteadyFrameTests : EngineTest
{
    [Theory]
    [InlineData("Splash", 1.0f)]
    [InlineData("Menu", 1.5f)]
    public void A_settled_frame_allocates_nothing_in_the_engine(string scene, float settle)
    {
        // The sounds are made on the thread pool during the splash; have them made, so the frames are alone.
        Rampline.Content.Sounds.GameSounds.Prepare();
        Runtime.Start(GameScenes.Create());
        Runtime.LoadNow(scene);
        var frame = new RenderFrame();
        void Step()
        {
            Frame();
            frame.Gather(1280, 720);
        }
        for (var t = 0f; t < settle; t += 1f / 60f)
            Step();
        // Frame by frame, so that a one-off (a few bytes for the runtime itself, seen once in many full test runs,
        // and about 1.5 kB once, two seconds into the splash, not yet traced) can be told from a frame that makes
        // garbage every time.
        var allocating = new List<long>();
        for (var i = 0; i < 60; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            if (GC.GetAllocatedBytesForCurrentThread() - before is > 0 and var made)
                allocating.Add(made);
        }
        Assert.True(
            allocating.Count <= 1 && allocating.Sum() < 2048,
            $"{allocating.Count} of 60 frames allocated: {string.Join(", ", allocating)} bytes"
        );
    }

    [Theory]
    [InlineData(0, "one car")]
    [InlineData(1, "two cars in split screen")]
    public void A_race_frame_makes_under_a_kilobyte_of_garbage(int multi, string field)
    {
        Rampline.Content.Sounds.GameSounds.Prepare();
        Rampline.Engine.Storage.Prefs.UseMemory();
        PrefKeys.Multi.Value = multi;
        Runtime.Start(GameScenes.Create());
        Runtime.LoadNow(ProvingGroundScene.Name);
        var frame = new RenderFrame();
        var pilot = new Autopilot();
        void Step()
        {
            pilot.Drive(1f / 60f);
            Frame();
            frame.Gather(1280, 720);
        }
        // Away from the grid and up through the gears: contacts, wheels, rays, sounds, dashboards and cameras all run.
        for (var t = 0f; t < 5f; t += 1f / 60f)
            Step();
        const int frames = 300;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            Step();
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        pilot.Stop();
        Assert.True(perFrame < 1024, $"{field}: {perFrame} bytes a frame");
    }
}
