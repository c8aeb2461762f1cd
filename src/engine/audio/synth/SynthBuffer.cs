namespace Rampline.Engine.Audio.Synth;

/// <summary>A stereo float canvas that instruments and effects add into, then finished and turned into an <see cref="AudioClip"/>.</summary>
public sealed partial class SynthBuffer
{
    public SynthBuffer(int frames, int sampleRate = 44100)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        SampleRate = sampleRate;
        Left = new float[frames];
        Right = new float[frames];
    }

    public static SynthBuffer ForSeconds(float seconds, int sampleRate = 44100) =>
        new((int)MathF.Ceiling(seconds * sampleRate), sampleRate);

    public int SampleRate { get; }

    public int Frames => Left.Length;

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    public float[] Left { get; }

    public float[] Right { get; }

    /// <summary>The frame at a time in seconds.</summary>
    public int FrameAt(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Adds to one frame; frames outside the buffer are ignored, so a note's tail may run off the end.</summary>
    public void Add(int frame, float left, float right)
    {
        if ((uint)frame >= (uint)Left.Length)
            return;
        Left[frame] += left;
        Right[frame] += right;
    }

    /// <summary>Adds a mono sample placed between the speakers, −1 left .. 1 right, at constant loudness.</summary>
    public void AddPanned(int frame, float value, float pan)
    {
        var (l, r) = PanGains(pan);
        Add(frame, value * l, value * r);
    }

    /// <summary>The left and right gains of <see cref="AddPanned"/>, for a voice that stays in one place.</summary>
    public static (float Left, float Right) PanGains(float pan) => Spatial.PanGains(Math.Clamp(pan, -1f, 1f));

    /// <summary>Adds another buffer in, starting at a frame, scaled by a gain.</summary>
    public void Mix(SynthBuffer other, int atFrame = 0, float gain = 1f)
    {
        ArgumentNullException.ThrowIfNull(other);
        for (var i = 0; i < other.Frames; i++)
            Add(atFrame + i, other.Left[i] * gain, other.Right[i] * gain);
    }

    /// <summary>Runs an effect over the buffer, start to end.</summary>
    public void Apply(IEffect effect)
    {
        ArgumentNullException.ThrowIfNull(effect);
        for (var i = 0; i < Frames; i++)
            effect.Process(ref Left[i], ref Right[i]);
    }

    /// <summary>
    /// Runs an effect over a buffer that loops: first over a copy to fill the effect's memory, as if the loop had
    /// been playing, then for real, so the tail of the end rings on into the start.
    /// </summary>
    public void ApplyLooped(IEffect effect)
    {
        ArgumentNullException.ThrowIfNull(effect);
        for (var i = 0; i < Frames; i++)
        {
            var l = Left[i];
            var r = Right[i];
            effect.Process(ref l, ref r);
        }
        Apply(effect);
    }

    /// <summary>A buffer of <paramref name="loopFrames"/> with everything past its end wrapped round onto its start, so a loop joins seamlessly.</summary>
    public SynthBuffer Fold(int loopFrames)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(loopFrames);
        var loop = new SynthBuffer(loopFrames, SampleRate);
        for (var i = 0; i < Frames; i++)
            loop.Add(i % loopFrames, Left[i], Right[i]);
        return loop;
    }

    public AudioClip ToClip(string name, bool mono = false)
    {
        if (mono)
            return new AudioClip(name, [.. Left.Zip(Right, (l, r) => (l + r) * 0.5f)], 1, SampleRate);
        var data = new float[Frames * 2];
        for (var i = 0; i < Frames; i++)
        {
            data[i * 2] = Left[i];
            data[i * 2 + 1] = Right[i];
        }
        return new AudioClip(name, data, 2, SampleRate);
    }
}
