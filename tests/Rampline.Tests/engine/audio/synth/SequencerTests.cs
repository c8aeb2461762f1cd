using Rampline.Engine.Audio.Synth;

namespace Rampline.Tests.Engine.Audio.Synth;

public sealed class SequencerTests
{
    private static Song Groove(uint seed = 1) =>
        new()
        {
            Tempo = 120f,
            Bars = 2,
            Seed = seed,
            Kick = "X... x... X... x...",
            Snare = ".... X... .... X..o",
            Hat = "x.x. x.xo",
            Bass = "A1 - . A1 . . C2 . | G1 - . G1 . . E1 -",
            Chords = ["Am7", "G"],
            Lead = "E4 - - . G4 - A4 - . . C5 - B4 - G4 -",
        };

    [Fact]
    public void The_same_seed_renders_the_same_samples_and_another_seed_other_hats()
    {
        var first = Sequencer.RenderLoop(Groove());
        var again = Sequencer.RenderLoop(Groove());
        var other = Sequencer.RenderLoop(Groove(seed: 2));
        Assert.Equal(first.Left, again.Left);
        Assert.Equal(first.Right, again.Right);
        Assert.NotEqual(first.Left, other.Left);
    }

    [Fact]
    public void A_loop_lasts_its_bars_and_its_end_joins_its_start_without_a_click()
    {
        var song = Groove();
        var loop = Sequencer.RenderLoop(song);
        Assert.Equal(4f, loop.Length, 0.001f); // 2 bars of 4 beats at 120 a minute
        Assert.InRange(loop.Peak(), 0.88f, 0.9f);
        foreach (var channel in new[] { loop.Left, loop.Right })
        {
            var seam = Math.Abs(channel[0] - channel[^1]);
            var typical = Signal.Rms(Jumps(channel));
            Assert.True(seam < typical * 4f, $"seam {seam} against a typical step of {typical}");
        }
    }

    [Fact]
    public void A_tail_rings_over_the_loop_point_onto_the_start()
    {
        // One dry pad chord in the last bar only: its release must come round to the loop's start.
        var song = new Song
        {
            Bars = 2,
            Chords = [".", "C"],
            Reverb = 0f,
        };
        var loop = Sequencer.RenderLoop(song);
        Assert.True(Signal.Rms(loop.Left.AsSpan(0, 2000)) > 0.01f);
        Assert.Equal(0f, Signal.Rms(loop.Left.AsSpan(loop.Frames / 2 - 40_000, 20_000)), 1e-4f);
    }

    [Fact]
    public void Each_part_plays_on_its_steps()
    {
        var song = new Song
        {
            Tempo = 120f,
            Bars = 1,
            Kick = "X... .... X... ....",
            Drive = 0f,
        };
        var loop = Sequencer.RenderLoop(song);
        var step = loop.SampleRate / 8; // a sixteenth at 120 beats a minute
        Assert.True(Signal.Rms(loop.Left.AsSpan(0, step)) > 0.1f);
        Assert.True(Signal.Rms(loop.Left.AsSpan(8 * step, step)) > 0.1f);
        Assert.True(Signal.Rms(loop.Left.AsSpan(7 * step, step / 4)) < 0.01f);
    }

    [Theory]
    [InlineData(2, 120f)] // tails of the last bar wrap onto the start; the reverb is warmed on the whole loop
    [InlineData(1, 150f)] // a loop shorter than the tails, which come round more than once
    [InlineData(8, 126f)] // longer than the reverb's warm-up
    public void Rendering_in_blocks_sounds_as_rendering_the_whole_loop_at_once(int bars, float tempo)
    {
        var song = Groove();
        song.Bars = bars;
        song.Tempo = tempo;
        var loop = Sequencer.RenderLoop(song);
        var whole = WholeLoop(song, loop.SampleRate);
        Assert.Equal(whole.Frames, loop.Frames);
        var worst = 0f;
        for (var i = 0; i < loop.Frames; i++)
            worst = Math.Max(
                worst,
                Math.Max(Math.Abs(loop.Left[i] - whole.Left[i]), Math.Abs(loop.Right[i] - whole.Right[i]))
            );
        Assert.True(worst < 2e-6f, $"differs by {worst} at worst");
    }

    /// <summary>The plain way: every note into buffers as long as the loop and its tails, folded, then the effects.</summary>
    private static SynthBuffer WholeLoop(Song song, int rate)
    {
        var (loopFrames, tail) = Sequencer.FramesOf(song, rate);
        var dry = new SynthBuffer(loopFrames + tail, rate);
        var send = new SynthBuffer(loopFrames + tail, rate);
        // Part by part, as the parts share a send level each.
        foreach (var part in Sequencer.Schedule(song, rate).GroupBy(n => n.Send))
        {
            var buffer = new SynthBuffer(loopFrames + tail, rate);
            foreach (var note in part)
                note.Voice.Play(buffer, note.Frame, note.Held, note.Frequency, note.Velocity, note.Seed);
            dry.Mix(buffer);
            send.Mix(buffer, 0, part.Key);
        }
        var loop = dry.Fold(loopFrames);
        var wet = send.Fold(loopFrames);
        wet.ApplyLooped(new Reverb(rate, size: 0.75f, damping: 0.5f, wet: 1f, dry: 0f));
        loop.Mix(wet);
        loop.ApplyLooped(new DcBlocker(rate));
        loop.Saturate(song.Drive);
        loop.Normalize();
        return loop;
    }

    private static float[] Jumps(float[] s)
    {
        var jumps = new float[s.Length - 1];
        for (var i = 1; i < s.Length; i++)
            jumps[i - 1] = s[i] - s[i - 1];
        return jumps;
    }
}
