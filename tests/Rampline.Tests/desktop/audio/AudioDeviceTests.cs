using Rampline.Desktop.Audio;
using Rampline.Engine.Audio;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Desktop.Audio;

public sealed class AudioDeviceTests : EngineTest
{
    private const int Rate = 44100;

    [Fact]
    public void Sound_plays_on_with_or_without_a_sound_card_and_closing_takes_the_mixer_out()
    {
        var lines = new List<string>();
        var sink = Log.Sink;
        Log.Sink = (_, line) => lines.Add(line);
        // Only the sound's own lines count; the scene load says its own.
        var device = AudioDevice.Open(Rate);
        try
        {
            Assert.Same(device.Mixer, Runtime.GetSystem<Mixer>());
            AudioSource? source = null;
            RunScene(_ =>
            {
                source = new SceneObject("speaker").AddComponent<AudioSource>();
                // Half a second of silence: a machine with a sound card plays it too, and nobody need hear the tests.
                source.Clip = new AudioClip("hush", new float[Rate / 2], 1, Rate);
            });
            if (!device.HasSound)
                // The container and CI have no sound card: one line, then the game clock drives the mix.
                Assert.Equal(
                    ["No sound device; playing silently."],
                    lines.Where(l => l.Contains("sound", StringComparison.Ordinal))
                );
            var before = device.Mixer.FramesMixed;
            source!.Play();
            for (var i = 0; i < 60 && source.IsPlaying; i++)
            {
                Frame(1f / 60f);
                device.Tick(1f / 60f);
                if (device.HasSound)
                    Thread.Sleep(17);
            }
            Assert.False(source.IsPlaying);
            if (!device.HasSound)
                // Half a second of clip ends within a frame of half a second of clock.
                Assert.InRange(device.Mixer.FramesMixed - before, Rate / 2, Rate / 2 + Rate / 30);
        }
        finally
        {
            device.Dispose();
            Log.Sink = sink;
        }
        Assert.False(device.Mixer.DevicePulls);
        Assert.Null(Runtime.GetSystem<Mixer>());
    }

    [Fact]
    public void A_card_that_stops_pulling_hands_the_mix_to_the_clock_and_takes_it_back_when_it_asks_again()
    {
        var mixer = new Mixer(Rate);
        Runtime.AddSystem(mixer);
        var lines = new List<(LogLevel, string)>();
        var sink = Log.Sink;
        Log.Sink = (level, line) => lines.Add((level, line));
        try
        {
            RunScene(_ => { });
            var watch = new PullWatch(mixer);
            long pulled = 1000;
            watch.Begin(pulled);
            void Frames(int n, int pullsPerFrame)
            {
                for (var i = 0; i < n; i++)
                {
                    pulled += pullsPerFrame;
                    Frame(0.1f);
                    watch.Update(pulled, 0.1f);
                }
            }

            Frames(10, 4410);
            Assert.True(mixer.DevicePulls);
            Assert.Equal(0, mixer.FramesMixed); // the card mixes; frames do not
            Frames(4, 0);
            Assert.True(mixer.DevicePulls); // 0.4 s of quiet is a hiccup
            Frames(1, 0);
            Assert.False(mixer.DevicePulls);
            var handedOver = mixer.FramesMixed;
            Frames(10, 0);
            Assert.Equal(Rate, mixer.FramesMixed - handedOver);
            Frames(1, 512);
            Assert.True(mixer.DevicePulls);
            Assert.Equal(
                [
                    (LogLevel.Warning, "The sound device stopped asking for sound; playing silently."),
                    (LogLevel.Info, "The sound device is back."),
                ],
                lines.Where(l => l.Item2.Contains("sound", StringComparison.Ordinal))
            );
        }
        finally
        {
            Log.Sink = sink;
            Runtime.RemoveSystem(mixer);
        }
    }
}
