/*
 * Builds a 44-byte header from the sample count and format, then converts the samples to
 * little-endian 16-bit values in blocks. The path overload creates the file and closes it; the
 * stream overload leaves its stream open for the caller.
 */
using System.Buffers.Binary;

namespace Rampline.Engine.Audio;

/// <summary>Writes float samples as a 16-bit PCM WAV file, so clips and mixes can be heard and measured outside the game.</summary>
public static class WavWriter
{
    public static void Write(string path, AudioClip clip)
    {
        // Checked before File.Create, which would otherwise empty an existing file for a null
        // clip.
        ArgumentNullException.ThrowIfNull(clip);
        using var file = File.Create(path);
        Write(file, clip.Samples, clip.Channels, clip.SampleRate);
    }

    /// <summary>Writes interleaved samples; values past ±1 are clamped.</summary>
    public static void Write(Stream stream, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(stream);
        var dataBytes = samples.Length * 2;
        Span<byte> header = stackalloc byte[44];
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], sampleRate);
        // Bytes per second: stereo at 44100 Hz gives 176400.
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], sampleRate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        stream.Write(header);
        var block = new byte[8192];
        for (var done = 0; done < samples.Length; done += block.Length / 2)
        {
            var n = Math.Min(block.Length / 2, samples.Length - done);
            for (var i = 0; i < n; i++)
            {
                var v = Math.Clamp(samples[done + i], -1f, 1f);
                // Infinities were clamped to ±1 above, so only NaN becomes 0 here; -1 maps to
                // -32767, keeping the range symmetric.
                var pcm = (short)MathF.Round(float.IsFinite(v) ? v * 32767f : 0f);
                BinaryPrimitives.WriteInt16LittleEndian(block.AsSpan(i * 2), pcm);
            }
            // The last block may be part full, so only its fresh bytes are written.
            stream.Write(block, 0, n * 2);
        }
    }
}
