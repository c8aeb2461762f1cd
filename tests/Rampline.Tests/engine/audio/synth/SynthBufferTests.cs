/*
 * Checks the stereo buffer that sounds are rendered into, and the WAV bytes written from a clip.
 * The buffer tests fill frames with simple known values, run one or two operations in place or
 * fold to a new loop, then read the channels back. The WAV test writes to memory and reads header
 * fields and samples at fixed byte offsets.
 */
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Tests.Engine.Audio.Synth;

public sealed class SynthBufferTests
{
    [Fact]
    public void Folding_wraps_what_runs_past_the_loop_onto_its_start()
    {
        var buffer = new SynthBuffer(10);
        for (var i = 0; i < 10; i++)
            buffer.Add(i, i, -i);
        var loop = buffer.Fold(4);
        // Frame i lands on i mod 4, so frame 0 collects 0 + 4 + 8 = 12.
        Assert.Equal([0f + 4 + 8, 1 + 5 + 9, 2 + 6, 3 + 7], loop.Left);
        Assert.Equal(-loop.Left[0], loop.Right[0]);
    }

    [Fact]
    public void Fades_start_and_end_at_silence_and_normalising_sets_the_peak()
    {
        var buffer = new SynthBuffer(1000);
        for (var i = 0; i < 1000; i++)
            buffer.Add(i, 2f, 2f);
        buffer.Fade(0.005f, 0.005f);
        // The fades leave the middle at 2, so normalising after them scales by 0.25 and frame 500
        // ends at the peak.
        buffer.Normalize(0.5f);
        Assert.Equal(0f, buffer.Left[0]);
        Assert.True(buffer.Left[^1] < 0.001f);
        Assert.Equal(0.5f, buffer.Peak(), 1e-6f);
        Assert.Equal(0.5f, buffer.Left[500], 1e-6f);
    }

    [Fact]
    public void Panning_keeps_the_centre_at_full_level_and_a_side_in_one_channel()
    {
        var buffer = new SynthBuffer(3);
        buffer.AddPanned(0, 0.5f, 0f);
        buffer.AddPanned(1, 0.5f, 1f);
        Assert.Equal([0.5f, 0f, 0f], buffer.Left, new FloatNear());
        Assert.Equal([0.5f, 0.5f, 0f], buffer.Right, new FloatNear());
    }

    [Fact]
    public void A_clip_written_as_wav_reads_back_as_16_bit_pcm()
    {
        var clip = new AudioClip("t", [0f, 0.5f, -1f, 2f], channels: 2, sampleRate: 22050);
        using var stream = new MemoryStream();
        WavWriter.Write(stream, clip.Samples, clip.Channels, clip.SampleRate);
        var bytes = stream.ToArray();
        Assert.Equal(44 + 8, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(2, BitConverter.ToInt16(bytes, 22));
        Assert.Equal(22050, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(8, BitConverter.ToInt32(bytes, 40));
        short[] pcm = [.. Enumerable.Range(0, 4).Select(i => BitConverter.ToInt16(bytes, 44 + i * 2))];
        // Samples scale by 32767: 0.5 gives 16383.5, rounded to 16384, and 2 is clamped to full
        // scale.
        Assert.Equal([0, 16384, -32767, 32767], pcm);
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) < 1e-5f;

        /// <summary>
        /// Values that compare equal within the tolerance must share a hash code, so one constant
        /// serves them all.
        /// </summary>
        public int GetHashCode(float f) => 0;
    }
}
