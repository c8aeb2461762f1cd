using Rampline.Content.Scenes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;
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
        // Frame by frame, so that a stray allocation made for the runtime itself (a one-off of a few bytes, seen
        // once in many full test runs) can be told from a frame that makes garbage every time.
        var allocating = new List<long>();
        for (var i = 0; i < 60; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            if (GC.GetAllocatedBytesForCurrentThread() - before is > 0 and var made)
                allocating.Add(made);
        }
        Assert.True(
            allocating.Count <= 1 && allocating.Sum() < 1024,
            $"{allocating.Count} of 60 frames allocated: {string.Join(", ", allocating)} bytes"
        );
    }
}
