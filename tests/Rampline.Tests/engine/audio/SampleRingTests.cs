using Rampline.Engine.Audio;

namespace Rampline.Tests.Engine.Audio;

public sealed class SampleRingTests
{
    // Silence written over sound must clear exactly the frames it covers, across the ring's wrap and past a full
    // turn, even though silence over a ring that is already all zero is skipped.
    [Theory]
    [InlineData(0L, 10)] // inside the ring
    [InlineData(60L, 10)] // across the wrap
    [InlineData(5L, 64)] // exactly one turn
    [InlineData(5L, 100)] // more than a turn
    public void Silence_after_sound_clears_the_frames_it_covers(long start, int count)
    {
        var ring = new SampleRing(64);
        for (long f = 0; f < start + count + 64; f++)
            ring.Write(f, 1f, -1f);
        var end = start + count + 64;
        ring.Silence(end, count);
        var left = new float[64];
        ring.AddChannel(end + count, left, 0);
        var quiet = Math.Min(count, 64);
        for (var k = 0; k < 64; k++)
            Assert.Equal(k >= 64 - quiet ? 0f : 1f, left[k]);
    }

    [Fact]
    public void A_ring_silenced_through_a_whole_turn_stays_silent_and_new_sound_still_lands()
    {
        var ring = new SampleRing(64);
        ring.Write(3, 0.5f, 0.5f);
        for (long f = 4; f < 4 + 200; f += 16)
            ring.Silence(f, 16);
        Assert.Equal(0f, ring.Measure(204, 64).Peak);
        ring.Write(204, 0.25f, 0.25f);
        ring.Silence(205, 16);
        Assert.Equal(0.25f, ring.Measure(221, 64).Peak);
        Assert.Equal(0f, ring.Measure(221, 16).Peak);
    }
}
