/*
 * Follows single sources through their playback: pitch, looping, pausing, seeking, one-shots,
 * disabling and the contest for voices. Two kinds of evidence are used. Run moves the clock on,
 * after which playheads, IsPlaying and voice counts are checked within small margins, while Pull
 * returns the mixed samples, whose largest step from one sample to the next reveals a click.
 * Limits on that step come from the steepest slope of the sine being played, so a change of
 * frequency or amplitude needs a new limit.
 */
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;

namespace Rampline.Tests.Engine.Audio;

public sealed class PlaybackTests : AudioTest
{
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 2f)]
    public void Pitch_changes_how_long_a_clip_plays(float pitch, float seconds)
    {
        var source = SceneWithSource(s =>
        {
            s.Clip = Sine(300f, 1f);
            s.Pitch = pitch;
        });
        source.Play();
        // A 1 s clip lasts 1 / pitch seconds, and the two checks stand 0.05 s either side of that.
        // At pitch 2 they fall at 0.45 s and 0.55 s.
        Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pitch_two_doubles_the_heard_frequency()
    {
        SceneWithSource(s =>
        {
            s.Clip = Sine(1000f, 1f);
            s.Pitch = 2f;
            s.PlayOnEnable = true;
        });
        Pull(0.2f);
        var spectrum = new float[1024];
        AudioListener.GetSpectrumData(spectrum, 0);
        // The 1024 bins span zero to half the sample rate, so a frequency's bin is its share of
        // that span times 1024. At a rate of 48,000, for example, 2000 Hz gives 85.3 and so bin
        // 85.
        Assert.Equal(MathF.Round(2000f / (Rate / 2f) * 1024), Array.IndexOf(spectrum, spectrum.Max()));
    }

    [Fact]
    public void A_loop_wraps_with_no_jump_bigger_than_inside_the_clip()
    {
        // 0.2 s of a 445 Hz sine: 89 whole cycles, so the clip's end meets its start.
        var clip = Sine(445f, 0.2f, 0.8f);
        var source = Looping(clip, s => s.Pitch = 0.93f); // reads between samples at the loop point
        var left = Channel(Pull(1f), 0);
        var jumpInside = MaxJump(clip.Samples);
        Assert.InRange(Peak(left), 0.78f, 0.8f);
        // At pitch 0.93 the steps are slightly smaller than the clip's own, so a break at the loop
        // point would stand out above the clip's largest step.
        Assert.True(MaxJump(left) <= jumpInside * 1.01f, $"jump {MaxJump(left)} against {jumpInside}");
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Pitch_changes_every_frame_glide_without_clicks()
    {
        var clip = Sine(200f, 1f, 0.8f);
        var source = Looping(clip);
        var jumps = 0f;
        for (var i = 0; i < 60; i++)
        {
            source.Pitch = i % 2 == 0 ? 1f : 1.5f;
            jumps = Math.Max(jumps, MaxJump(Channel(Pull(1f / 60f), 0)));
        }
        // A 300 Hz sine of 0.8 moves at most 0.034 a sample.
        Assert.True(jumps < 0.036f, $"jump {jumps}");
    }

    [Fact]
    public void Listener_pause_silences_and_resumes_where_it_was_but_spares_what_ignores_it()
    {
        var clip = Sine(220f, 10f);
        AudioSource? menu = null;
        var game = SceneWithSource(s => s.Clip = clip);
        menu = game.Object.AddComponent<AudioSource>();
        menu.Clip = Sine(660f, 10f, 0.3f);
        menu.IgnoreListenerPause = true;
        game.Play();
        Run(0.5f);
        AudioListener.Pause = true;
        var paused = game.Time;
        Run(0.5f);
        // The level is read over 0.4 s of the 0.5 s just run, which leaves room for a short fade
        // after the pause.
        Assert.InRange(Mixer.Level(0.4f).Peak, 0f, 1e-6f);
        Assert.InRange(game.Time - paused, 0f, 0.01f);
        Assert.True(game.IsPlaying);
        menu.Play();
        Run(0.5f);
        Assert.InRange(Mixer.Level(0.4f).Peak, 0.29f, 0.31f);
        AudioListener.Pause = false;
        Run(0.5f);
        Assert.InRange(game.Time - paused, 0.45f, 0.52f);
        // The menu sound alone peaks near 0.3, so a level above 0.7 shows that the game sound is
        // back as well.
        Assert.True(Mixer.Level(0.4f).Peak > 0.7f);
    }

    [Fact]
    public void Pause_holds_a_source_and_stop_fades_it_without_a_click()
    {
        var source = Looping(Sine(100f, 10f, 0.9f));
        Run(0.3f);
        source.Pause();
        Assert.False(source.IsPlaying);
        var held = source.Time;
        Run(0.3f);
        Assert.InRange(source.Time - held, 0f, 0.01f);
        source.UnPause();
        Assert.True(source.IsPlaying);
        var before = Pull(0.1f);
        source.Stop();
        var after = Pull(0.1f);
        Assert.False(source.IsPlaying);
        // Joins the end of one pull to the start of the next, so that the step at the moment of
        // the stop is measured too. Both counts are even, which keeps left and right samples in
        // their places.
        var edge = Channel([.. before.TakeLast(200), .. after.Take(2000)], 0);
        // A 100 Hz sine of 0.9 moves at most 0.013 a sample; cutting it at a crest would jump 0.9.
        Assert.True(MaxJump(edge) < 0.014f, $"jump {MaxJump(edge)}");
        Assert.Equal(0f, Peak(Channel(after, 0, from: 400)));
    }

    [Fact]
    public void Time_seeks_while_playing_and_sets_the_start_while_stopped()
    {
        var source = SceneWithSource(s => s.Clip = Sine(220f, 4f));
        source.Time = 3f;
        source.Play();
        Run(0.5f);
        Assert.InRange(source.Time, 3.45f, 3.52f);
        source.Time = 1f;
        // Read before any frame has run: a seek must show in Time at once, not after the next mix.
        Assert.Equal(1f, source.Time, 0.001f);
        Run(0.5f);
        Assert.InRange(source.Time, 1.45f, 1.52f);
        source.Stop();
        source.Play();
        // Stop rewinds, so the new play starts at 0 and not at the earlier seek to 1 s or at the
        // playhead near 1.5 s.
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void One_shots_overlap_end_and_free_their_voices()
    {
        var shot = Sine(440f, 0.3f, 0.2f);
        var source = SceneWithSource(_ => { });
        source.PlayOneShot(shot);
        source.PlayOneShot(shot, 2f);
        Run(0.1f);
        Assert.Equal(2, Mixer.VoicesInUse);
        // The two shots start together and add in step: 0.2 at full volume plus 0.2 at volume 2
        // makes 0.6. One-shots do not count as the source playing, hence the check below.
        Assert.InRange(Mixer.Level(0.05f).Peak, 0.58f, 0.61f);
        Assert.False(source.IsPlaying);
        Run(0.3f);
        Assert.Equal(0, Mixer.VoicesInUse);
    }

    [Fact]
    public void Disabling_a_source_ends_its_one_shots_and_its_clip()
    {
        var source = SceneWithSource(s => s.Clip = Sine(220f, 5f));
        source.Play();
        source.PlayOneShot(Sine(440f, 5f));
        Run(0.2f);
        // Both sounds last 5 s, so neither could have ended by itself in the 0.4 s this test runs.
        source.Object.SetActive(false);
        Run(0.2f);
        Assert.Equal(0, Mixer.VoicesInUse);
        Assert.Equal(0f, Mixer.Level(0.1f).Peak);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void When_voices_run_out_the_least_important_sound_gives_way()
    {
        Runtime.RemoveSystem(Mixer);
        var small = new Mixer(Rate, voices: 2);
        Runtime.AddSystem(small);
        try
        {
            var clip = Sine(220f, 5f);
            AudioSource[] s = [];
            RunScene(_ =>
                s = [
                    .. new[] { 200, 100, 150, 250 }.Select(p =>
                    {
                        var source = new SceneObject("s" + p).AddComponent<AudioSource>();
                        source.Clip = clip;
                        source.Priority = p;
                        return source;
                    }),
                ]
            );
            s[0].Play();
            s[1].Play();
            // Lets priorities 200 and 100 take the two voices before the others ask. A lower
            // number is more important, so 150 displaces 200, and 250 then finds only 100 and 150
            // in place.
            Frame();
            s[2].Play(); // more important than s[0]: takes its voice
            s[3].Play(); // less important than both: gets none
            Frame();
            Assert.Equal([false, true, true, false], s.Select(x => x.IsPlaying));
        }
        finally
        {
            Runtime.RemoveSystem(small);
        }
    }
}
