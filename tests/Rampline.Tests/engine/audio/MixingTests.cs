/*
 * Exercises the mixer as a whole: summing and limiting, the clock that moves playheads, master
 * volume, a change of scene and the memory cost of a frame. The tests build sources through the
 * AudioTest helpers, then move time on with Run or Frame, or draw samples with Pull. They judge
 * the result from those samples or from the mixer's level and voice count, so the expected
 * playheads follow from the time already run.
 */
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;

namespace Rampline.Tests.Engine.Audio;

public sealed class MixingTests : AudioTest
{
    [Theory]
    [InlineData(0.2f, 0.4f)] // below the limiter's knee: a plain sum
    [InlineData(0.9f, 0.98f)] // 1.8 summed: held under full scale
    public void Two_sources_sum_and_the_limiter_keeps_the_peak_under_full_scale(float each, float expectedPeak)
    {
        var clip = Sine(441f, 1f, each);
        RunScene(_ =>
        {
            foreach (var name in new[] { "a", "b" })
            {
                var s = new SceneObject(name).AddComponent<AudioSource>();
                s.Clip = clip;
                s.Loop = true;
                s.PlayOnEnable = true;
            }
        });
        var output = Pull(0.5f);
        var left = Channel(output, 0, from: Rate / 10);
        // Both sources play the same sine in step, so 0.2 + 0.2 peaks at 0.4 and may read 0.38 to
        // 0.405. In the loud case the upper bound stops at 0.98, which leaves 0.96 to 0.98.
        Assert.InRange(Peak(left), expectedPeak - 0.02f, Math.Min(expectedPeak + 0.005f, 0.98f));
        Assert.True(Peak(output) < 1f);
        Assert.True(Mixer.LastBlock.Peak < 1f);
    }

    [Fact]
    public void Without_a_device_the_clock_advances_playback_and_a_clip_ends_on_time()
    {
        var source = SceneWithSource(s => s.Clip = Sine(220f, 1.5f));
        source.Play();
        Run(1f);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, 0.95f, 1.02f);
        Assert.InRange(Mixer.Level(0.5f).Peak, 0.45f, 0.51f);
        // 1 s + 0.6 s passes the clip's end at 1.5 s, by when its voice must be free too.
        Run(0.6f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Mixer.VoicesInUse);
        Run(1f);
        Assert.Equal(0f, Mixer.Level().Peak);
    }

    [Fact]
    public void Game_time_scale_zero_does_not_stop_the_sound_and_master_volume_scales_it()
    {
        var source = Looping(Sine(220f, 1f, 0.5f));
        Clock.TimeScale = 0f;
        Run(0.5f);
        Assert.InRange(Mixer.Level(0.2f).Peak, 0.45f, 0.51f);
        AudioListener.Volume = 0.5f;
        Run(0.5f);
        Assert.InRange(Mixer.Level(0.2f).Peak, 0.22f, 0.26f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void The_mixer_survives_a_restart_and_plays_in_the_new_game()
    {
        var clip = Sine(220f, 5f);
        var first = SceneWithSource(s => s.Clip = clip);
        first.Play();
        // Pause is left on with a voice in use, so that the second scene has something to clear.
        // If either carried over, the checks below would fail.
        AudioListener.Pause = true;
        Run(0.2f);
        var second = SceneWithSource(s => s.Clip = clip);
        Assert.False(AudioListener.Pause);
        Assert.Equal(0, Mixer.VoicesInUse);
        second.Play();
        Run(0.5f);
        Assert.Equal(1, Mixer.VoicesInUse);
        Assert.InRange(second.Time, 0.45f, 0.52f);
        Assert.True(Mixer.Level(0.2f).Peak > 0.4f);
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        var clip = Sine(220f, 0.05f);
        var source = Looping(
            Sine(110f, 1f),
            s =>
            {
                s.SpatialBlend = 1f;
                s.LowPass = new AudioFilter(800f);
            }
        );
        var samples = new float[256];
        var spectrum = new float[256];
        void Frames()
        {
            for (var i = 0; i < 120; i++)
            {
                source.PlayOneShot(clip, 0.5f);
                source.Transform.LocalPosition = new System.Numerics.Vector3(i % 7, 0, 3);
                source.Pitch = 1f + i % 5 * 0.1f;
                Frame();
                AudioListener.GetOutputData(samples, 0);
                AudioListener.GetSpectrumData(spectrum, 1);
                source.GetOutputData(samples, 1);
            }
        }
        // Only the sound is measured here: an interface that an earlier test started keeps its own account.
        var ui = UiSystem.Instance;
        if (ui is not null)
            Runtime.RemoveSystem(ui);
        try
        {
            // A warm-up pass: buffers that grow and objects made on first use are paid for here,
            // so the second pass shows only the steady cost.
            Frames();
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames();
            Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        finally
        {
            // The system list is shared with other tests, so the interface goes back even when the
            // assertion throws.
            if (ui is not null)
                Runtime.AddSystem(ui);
        }
    }
}
