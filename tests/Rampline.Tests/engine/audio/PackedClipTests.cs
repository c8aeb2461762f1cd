using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;

namespace Rampline.Tests.Engine.Audio;

public sealed class PackedClipTests : AudioTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_packed_loop_plays_as_its_float_samples_do(int channels)
    {
        // 0.2 s of a 445 Hz sine wraps cleanly; read between samples across the seam, the packed copy and the
        // float copy turned upside down should cancel to the packing's rounding.
        var clip = Sine(445f, 0.2f, 0.8f, channels);
        var packed = AudioClip.Packed("packed", clip.Samples, channels, Rate);
        var inverted = new AudioClip("inverted", [.. clip.Samples.ToArray().Select(v => -v)], channels, Rate);
        var sources = new List<AudioSource>();
        RunScene(_ =>
        {
            foreach (var c in new[] { packed, inverted })
            {
                var s = new SceneObject("speaker").AddComponent<AudioSource>();
                sources.Add(s);
                s.Clip = c;
                s.Loop = true;
                s.Pitch = 0.93f;
                s.PlayOnEnable = true;
            }
        });
        var mix = Pull(0.5f);

        Assert.All(sources, s => Assert.True(s.IsPlaying));
        Assert.True(packed.IsPacked);
        Assert.Equal(clip.SampleBytes / 2, packed.SampleBytes);
        Assert.True(Peak(mix) < 1e-4f, $"the two differ by {Peak(mix)}");
        Assert.InRange(MathF.Abs(packed.Sample(56, channels - 1) - clip.Sample(56, channels - 1)), 0f, 2e-5f);
    }
}
