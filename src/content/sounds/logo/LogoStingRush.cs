using Rampline.Engine.Audio.Synth;
using Rampline.Engine.Audio.Synth.Instruments;

namespace Rampline.Content.Sounds.Logo;

/// <summary>The sting's air: a rush that swells and brightens up to the hit, and the soft low impact that lands with the chord.</summary>
internal static class LogoStingRush
{
    /// <summary>Noise through a band that sweeps from 800 Hz to 9 kHz, swelling as the square of time, a little wider on the right.</summary>
    public static void Add(SynthBuffer mix, SynthBuffer wet, float hit)
    {
        var left = new Noise(NoiseColor.White, 201);
        var right = new Noise(NoiseColor.White, 202);
        var bandLeft = new Biquad(FilterKind.BandPass, 800f, 1.1f, mix.SampleRate);
        var bandRight = new Biquad(FilterKind.BandPass, 800f, 1.1f, mix.SampleRate);
        var end = mix.FrameAt(hit + 0.05f);
        for (var i = 0; i < end; i++)
        {
            var share = Math.Min((float)i / mix.FrameAt(hit), 1f);
            if (i % 16 == 0)
            {
                var hz = 800f * MathF.Pow(9000f / 800f, share);
                bandLeft.Set(FilterKind.BandPass, hz, 1.1f, mix.SampleRate);
                bandRight.Set(FilterKind.BandPass, hz * 1.06f, 1.1f, mix.SampleRate);
            }
            // Swells to the hit, then is gone within 50 ms.
            var level =
                0.22f
                * share
                * share
                * (i < mix.FrameAt(hit) ? 1f : 1f - (float)(i - mix.FrameAt(hit)) / (end - mix.FrameAt(hit)));
            var l = bandLeft.Process(left.Next()) * level;
            var r = bandRight.Process(right.Next()) * level;
            mix.Add(i, l, r);
            wet.Add(i, l * 0.8f, r * 0.8f);
        }
    }

    /// <summary>A soft kick with a puff of dark noise: felt more than heard.</summary>
    public static void Impact(SynthBuffer mix, int at)
    {
        var kick = new Kick
        {
            Pitch = 42f,
            Drop = 50f,
            DropTime = 0.04f,
            Click = 0.05f,
            Level = 0.45f,
            Amp = new Envelope(0.002f, 0.35f, 0f, 0.05f),
        };
        kick.Play(mix, at, 0f, 0f, 1f, 301);
        var puff = new Noise(NoiseColor.Pink, 302);
        var dark = new Biquad(FilterKind.LowPass, 900f, 0.7f, mix.SampleRate);
        for (var i = 0; i < mix.FrameAt(0.6f); i++)
        {
            var t = (float)i / mix.SampleRate;
            mix.AddPanned(
                at + i,
                0.25f * dark.Process(puff.Next()) * MathF.Exp(-t / 0.12f) * Math.Min(t / 0.004f, 1f),
                0f
            );
        }
    }
}
