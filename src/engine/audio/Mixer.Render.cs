namespace Rampline.Engine.Audio;

public sealed partial class Mixer
{
    private readonly VoiceState[] states;
    private readonly SampleRing[] rings;

    /// <summary>Parameters as last published by the main thread, under <see cref="gate"/>.</summary>
    private readonly VoiceParams[] published;

    /// <summary>The mixing side's own copy, taken at the start of each block.</summary>
    private readonly VoiceParams[] rendering;

    /// <summary>Written by the mixing side at the end of each block, under <see cref="gate"/>.</summary>
    private readonly VoiceStatus[] statuses;
    private float publishedVolume = 1f;
    private AudioLevel lastBlock;

    /// <summary>Frames mixed since the mixer was made; the rings are indexed by it.</summary>
    private long written;

    /// <summary>Frames mixed since the mixer was made.</summary>
    public long FramesMixed => Interlocked.Read(ref written);

    /// <summary>Peak and RMS of the block mixed last.</summary>
    public AudioLevel LastBlock
    {
        get
        {
            lock (gate)
                return lastBlock;
        }
    }

    /// <summary>Mixes the next frames, left and right interleaved; safe to call from a sound card's thread.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        if (interleavedStereo.Length % 2 != 0)
            throw new ArgumentException("Stereo frames come in pairs.", nameof(interleavedStereo));
        lock (mixing)
        {
            float volume;
            lock (gate)
            {
                Array.Copy(published, rendering, published.Length);
                volume = publishedVolume;
            }
            var peak = 0f;
            var sum = 0.0;
            var frames = interleavedStereo.Length / 2;
            for (var done = 0; done < frames; done += Chunk)
            {
                var n = Math.Min(Chunk, frames - done);
                var left = chunkLeft.AsSpan(0, n);
                var right = chunkRight.AsSpan(0, n);
                left.Clear();
                right.Clear();
                var at = written;
                for (var v = 0; v < states.Length; v++)
                    states[v].Render(rendering[v], left, right, rings[v], at, glides);
                master.Process(left, right, volume);
                for (var i = 0; i < n; i++)
                {
                    interleavedStereo[(done + i) * 2] = left[i];
                    interleavedStereo[(done + i) * 2 + 1] = right[i];
                    history.Write(at + i, left[i], right[i]);
                    peak = Math.Max(peak, Math.Max(Math.Abs(left[i]), Math.Abs(right[i])));
                    sum += left[i] * left[i] + right[i] * right[i];
                }
                Interlocked.Exchange(ref written, at + n);
            }
            lock (gate)
            {
                for (var v = 0; v < states.Length; v++)
                    statuses[v] = states[v].Status;
                lastBlock = frames > 0 ? new AudioLevel(peak, (float)Math.Sqrt(sum / (2.0 * frames))) : default;
            }
        }
    }

    /// <summary>Moves every voice on by some frames without mixing them, for a mix that no one hears.</summary>
    private void SkipUnheard(int frames)
    {
        lock (mixing)
        {
            lock (gate)
                Array.Copy(published, rendering, published.Length);
            for (var v = 0; v < states.Length; v++)
                states[v].Skip(rendering[v], frames, rings[v], glides);
            Interlocked.Add(ref written, frames);
            lock (gate)
            {
                for (var v = 0; v < states.Length; v++)
                    statuses[v] = states[v].Status;
                lastBlock = default;
            }
        }
    }
}
