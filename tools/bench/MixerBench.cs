using System.Globalization;
using Rampline.Content.Scenes;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;

namespace Rampline.Bench;

/// <summary>
/// `bench mix`: the sound mix of an eight-car race on the first racing map, as headless runs advance it each frame
/// with no sound card, timed apart from the rest of the frame.
/// </summary>
public static class MixerBench
{
    public static int Run()
    {
        Prefs.UseMemory();
        MapTrialScene.ChooseRace(1);
        Runtime.Start(GameScenes.Create(), 1);
        var mixer = new Mixer();
        Runtime.AddSystem(mixer);
        Runtime.LoadNow(MapTrialScene.Name);
        const float dt = 1f / 60f;
        for (var i = 0; i < 600; i++)
            Runtime.Tick(dt);
        const int frames = 3000;
        var start = ThreadClock.Milliseconds();
        for (var i = 0; i < frames; i++)
            mixer.Advance(dt);
        var mixMs = (ThreadClock.Milliseconds() - start) / frames;
        start = ThreadClock.Milliseconds();
        for (var i = 0; i < 600; i++)
            Runtime.Tick(dt);
        var frameMs = (ThreadClock.Milliseconds() - start) / 600;
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{mixer.VoicesInUse} voices in use: mixing a frame of 1/60 s takes {mixMs:F3} ms of a {frameMs:F2} ms frame (CPU time of the game's thread)"
            )
        );
        Runtime.Shutdown();
        return 0;
    }
}
