namespace Rampline.Engine.Audio.Synth;

/// <summary>
/// Renders a loop of scheduled notes straight into its clip's interleaved samples, a block at a time, so nothing as
/// long as the loop is made but the loop itself. Notes that ring past the end come round onto the start; the reverb
/// and the DC blocker start warmed up on the loop's end, as if it had been playing.
/// </summary>
internal sealed class LoopRenderer(IReadOnlyList<ScheduledNote> notes, int loopFrames, int tailFrames, int sampleRate)
{
    private const int Block = 4096;

    /// <summary>Seconds of the loop's end that warm the reverb up; its tail has died a billionfold by then.</summary>
    private const float ReverbWarmUp = 8f;

    /// <summary>Seconds of the loop's end that warm the DC blocker up.</summary>
    private const float BlockerWarmUp = 2f;

    private readonly (float[] L, float[] R) dry = (new float[Block], new float[Block]);
    private readonly (float[] L, float[] R) send = (new float[Block], new float[Block]);

    /// <summary>Samples the finished loop takes, left and right interleaved.</summary>
    public int Length => loopFrames * 2;

    /// <summary>Writes the finished loop, left and right interleaved, peaking at <paramref name="peak"/>, into <paramref name="data"/>.</summary>
    public void Render(Span<float> data, float drive, float peak = 0.89f)
    {
        if (data.Length != Length)
            throw new ArgumentException("The loop takes " + Length + " samples.", nameof(data));
        var reverb = new Reverb(sampleRate, size: 0.75f, damping: 0.5f, wet: 1f, dry: 0f);
        WarmUp(reverb);
        var rounds = Rounds(sendOnly: false);
        for (var from = 0; from < loopFrames; from += Block)
        {
            var count = Math.Min(Block, loopFrames - from);
            Clear(count);
            Render(rounds, from, count, dry);
            for (var i = 0; i < count; i++)
            {
                var (l, r) = (send.L[i], send.R[i]);
                reverb.Process(ref l, ref r);
                data[(from + i) * 2] = dry.L[i] + l;
                data[(from + i) * 2 + 1] = dry.R[i] + r;
            }
        }
        Finish(data, drive, peak);
    }

    /// <summary>Runs the reverb over the send of the loop's last seconds, so its start rings with the end's tail.</summary>
    private void WarmUp(Reverb reverb)
    {
        var from = Math.Max(0, loopFrames - (int)(ReverbWarmUp * sampleRate));
        var rounds = Rounds(sendOnly: true);
        for (; from < loopFrames; from += Block)
        {
            var count = Math.Min(Block, loopFrames - from);
            Clear(count);
            Render(rounds, from, count, null);
            for (var i = 0; i < count; i++)
                reverb.Process(ref send.L[i], ref send.R[i]);
        }
    }

    /// <summary>
    /// One stream for each time round: the loop itself, then the tails that run past its end (more than once round
    /// for a loop shorter than the tails).
    /// </summary>
    private NoteStream[] Rounds(bool sendOnly)
    {
        var end = loopFrames + tailFrames;
        var rounds = new NoteStream[(end + loopFrames - 1) / loopFrames];
        for (var n = 0; n < rounds.Length; n++)
            rounds[n] = new NoteStream(notes, sampleRate, end, sendOnly);
        return rounds;
    }

    /// <summary>Adds frames [from, from + count) of the loop, with every tail that comes round onto them, into the blocks.</summary>
    private void Render(NoteStream[] rounds, int from, int count, (float[] L, float[] R)? into)
    {
        var end = loopFrames + tailFrames;
        for (var n = 0; n < rounds.Length; n++)
        {
            var at = n * loopFrames + from;
            if (at < end)
                rounds[n].Render(at, Math.Min(count, end - at), into, send);
        }
    }

    /// <summary>Takes out DC (warmed up on the end), rounds the peaks with the drive, then scales to the peak.</summary>
    private void Finish(Span<float> data, float drive, float peak)
    {
        var blocker = new DcBlocker(sampleRate);
        var warm = Math.Min(loopFrames, (int)(BlockerWarmUp * sampleRate));
        for (var f = loopFrames - warm; f < loopFrames; f++)
        {
            var (l, r) = (data[f * 2], data[f * 2 + 1]);
            blocker.Process(ref l, ref r);
        }
        var loudest = 0f;
        for (var f = 0; f < loopFrames; f++)
        {
            blocker.Process(ref data[f * 2], ref data[f * 2 + 1]);
            data[f * 2] = Saturation.Soft(data[f * 2], drive);
            data[f * 2 + 1] = Saturation.Soft(data[f * 2 + 1], drive);
            loudest = Math.Max(loudest, Math.Max(Math.Abs(data[f * 2]), Math.Abs(data[f * 2 + 1])));
        }
        if (loudest <= 0f)
            return;
        var gain = peak / loudest;
        for (var i = 0; i < data.Length; i++)
            data[i] *= gain;
    }

    private void Clear(int count)
    {
        Array.Clear(dry.L, 0, count);
        Array.Clear(dry.R, 0, count);
        Array.Clear(send.L, 0, count);
        Array.Clear(send.R, 0, count);
    }
}
