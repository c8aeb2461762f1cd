using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Audio;

/// <summary>A fresh game with a fresh mixer, and small clips and measures for sound tests.</summary>
public abstract class AudioTest : EngineTest
{
    protected const int Rate = 44100;

    protected AudioTest() => Runtime.AddSystem(Mixer);

    protected Mixer Mixer { get; } = new(Rate);

    public override void Dispose()
    {
        Runtime.RemoveSystem(Mixer);
        base.Dispose();
    }

    protected static AudioClip Sine(float hz, float seconds, float amplitude = 0.5f, int channels = 1)
    {
        var frames = (int)(seconds * Rate);
        var data = new float[frames * channels];
        for (var i = 0; i < frames; i++)
        for (var c = 0; c < channels; c++)
            data[i * channels + c] = amplitude * MathF.Sin(2f * MathF.PI * hz * i / Rate);
        return new AudioClip("sine", data, channels, Rate);
    }

    /// <summary>A scene with one object holding a source set up by <paramref name="setup"/>.</summary>
    protected static AudioSource SceneWithSource(Action<AudioSource> setup)
    {
        AudioSource? source = null;
        RunScene(_ =>
        {
            source = new SceneObject("speaker").AddComponent<AudioSource>();
            setup(source);
        });
        return source!;
    }

    /// <summary>A scene with one source that loops <paramref name="clip"/> from the start, set up further by <paramref name="more"/>.</summary>
    protected static AudioSource Looping(AudioClip clip, Action<AudioSource>? more = null) =>
        SceneWithSource(s =>
        {
            s.Clip = clip;
            s.Loop = true;
            s.PlayOnEnable = true;
            more?.Invoke(s);
        });

    /// <summary>Acts as a sound card: publishes this frame, then pulls the given seconds of interleaved output.</summary>
    protected float[] Pull(float seconds)
    {
        Mixer.DevicePulls = true;
        Frame();
        var buffer = new float[(int)(seconds * Rate) * 2];
        Mixer.Mix(buffer);
        return buffer;
    }

    protected static float[] Channel(float[] interleaved, int channel, int from = 0)
    {
        var n = interleaved.Length / 2 - from;
        var result = new float[n];
        for (var i = 0; i < n; i++)
            result[i] = interleaved[(from + i) * 2 + channel];
        return result;
    }

    protected static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    protected static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var s in samples)
            sum += s * s;
        return samples.Length == 0 ? 0f : (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The largest change between neighbouring samples: a click shows as a jump well above the signal's own slope.</summary>
    protected static float MaxJump(ReadOnlySpan<float> samples)
    {
        var jump = 0f;
        for (var i = 1; i < samples.Length; i++)
            jump = Math.Max(jump, Math.Abs(samples[i] - samples[i - 1]));
        return jump;
    }
}
