namespace Rampline.Engine.Audio;

public sealed partial class Mixer
{
    /// <summary>The last second or more of the master output.</summary>
    private readonly SampleRing history;
    private readonly float[] spectrumInput = new float[MaxListenerOutput];
    private readonly Dictionary<int, Spectrum> spectra = [];

    /// <summary>Peak and RMS of the output over the last <paramref name="seconds"/> (at most about a second).</summary>
    public AudioLevel Level(float seconds = 1f)
    {
        var frames = (int)Math.Clamp(seconds * SampleRate, 1f, history.Capacity - 2f * Chunk);
        while (true)
        {
            var end = Interlocked.Read(ref written);
            var level = history.Measure(end, frames);
            if (Stable(end, frames, history.Capacity))
                return level;
        }
    }

    internal static void CheckRead(int length, int most, int channel)
    {
        if (length > most)
            throw new ArgumentException($"At most {most} samples can be read.");
        if (channel is not (0 or 1))
            throw new ArgumentOutOfRangeException(nameof(channel), channel, "Channel 0 is left, 1 is right.");
    }

    internal void ReadOutput(Span<float> into, int channel)
    {
        do into.Clear();
        while (!Stable(AddHistory(into, channel), into.Length, history.Capacity));
    }

    private long AddHistory(Span<float> into, int channel)
    {
        var end = Interlocked.Read(ref written);
        history.AddChannel(end, into, channel);
        return end;
    }

    /// <summary>Sums the rings of every voice the source holds, so its clip and one-shots show together.</summary>
    internal void ReadSource(AudioSource source, Span<float> into, int channel)
    {
        long end;
        do
        {
            into.Clear();
            end = Interlocked.Read(ref written);
            for (var i = 0; i < slots.Length; i++)
                if (slots[i].Busy && slots[i].Owner == source)
                    rings[i].AddChannel(end, into, channel);
        } while (!Stable(end, into.Length, rings[0].Capacity));
    }

    internal void ReadSpectrum(Span<float> bins, int channel)
    {
        if (!spectra.TryGetValue(bins.Length, out var spectrum))
            spectra[bins.Length] = spectrum = new Spectrum(bins.Length);
        var input = spectrumInput.AsSpan(0, bins.Length * 2);
        ReadOutput(input, channel);
        spectrum.Analyse(input, bins);
    }

    /// <summary>True unless the mixing thread may have written over the frames just read.</summary>
    private bool Stable(long end, int length, int capacity) =>
        Interlocked.Read(ref written) - end + Chunk <= capacity - length;
}
