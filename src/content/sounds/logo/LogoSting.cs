using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;
using Rampline.Engine.Audio.Synth.Instruments;

namespace Rampline.Content.Sounds.Logo;

/// <summary>
/// The studio's sting under the splash logo, about 1.9 s: a shimmer of glassy notes rising faster and faster over a
/// swelling rush of air, landing at 0.8 s on a bright D major chord with a soft low impact, then ringing away.
/// </summary>
internal static class LogoSting
{
    private const float Seconds = 1.9f;

    /// <summary>Seconds into the sting where the chord lands.</summary>
    public const float Hit = 0.8f;

    // The shimmer climbs the chord's own notes: D F# A E, octave over octave.
    private static readonly string[] Climb =
    [
        "D4",
        "F#4",
        "A4",
        "D5",
        "E5",
        "F#5",
        "A5",
        "D6",
        "E6",
        "F#6",
        "A6",
        "D7",
    ];

    // The chord: D major with an added ninth, spread wide, over a low D.
    private static readonly string[] Chord = ["D3", "A3", "D4", "F#4", "A4", "E5"];

    public static AudioClip Build()
    {
        var mix = SynthBuffer.ForSeconds(Seconds);
        var wet = SynthBuffer.ForSeconds(Seconds);
        var bells = SynthBuffer.ForSeconds(Seconds);
        Shimmer(bells);
        LogoStingRush.Add(mix, wet, Hit);
        Stab(mix, wet, bells);
        mix.Mix(bells);
        wet.Mix(bells);
        LogoStingRush.Impact(mix, mix.FrameAt(Hit));
        wet.Apply(new Reverb(mix.SampleRate, size: 0.7f, damping: 0.45f, wet: 1f, dry: 0f));
        mix.Mix(wet, 0, 0.5f);
        mix.Apply(new DcBlocker(mix.SampleRate));
        mix.Fade(0f, 0.35f);
        mix.Normalize(0.89f);
        return mix.ToClip("logo-sting");
    }

    /// <summary>Glassy FM notes, closer and closer together, brighter and louder, tossed left and right.</summary>
    private static void Shimmer(SynthBuffer bells)
    {
        var bell = new BellSynth
        {
            Ratio = 2f,
            Index = 1.6f,
            IndexTime = 0.12f,
            Amp = new Envelope(0.003f, 0.5f, 0f, 0.2f),
        };
        for (var k = 0; k < Climb.Length; k++)
        {
            var share = (float)k / Climb.Length;
            // Onsets bunch up towards the hit: an accelerating run.
            var at = Hit * (1f - MathF.Pow(1f - share, 1.7f)) - 0.02f;
            bell.Pan = k % 2 == 0 ? -0.5f : 0.5f;
            bell.Level = 0.25f + 0.35f * share;
            bell.Play(bells, bells.FrameAt(Math.Max(0f, at)), 0.1f, Notes.Frequency(Climb[k]), 0.8f, (uint)k + 101);
        }
    }

    /// <summary>The chord: detuned saws through a filter that flares open on the hit and settles, over a sub and with bells on top.</summary>
    private static void Stab(SynthBuffer mix, SynthBuffer wet, SynthBuffer bells)
    {
        var start = mix.FrameAt(Hit);
        var amp = new Envelope(0.004f, 0.35f, 0.45f, 0.6f);
        const float held = 0.35f;
        for (var n = 0; n < Chord.Length; n++)
        {
            var hz = Notes.Frequency(Chord[n]);
            var pan = (n - (Chord.Length - 1) / 2f) / Chord.Length;
            var saws = new[]
            {
                new Oscillator(Waveform.Saw, phase: 0.13 * n),
                new Oscillator(Waveform.Saw, phase: 0.37 * n + 0.2),
            };
            var filter = new Biquad(FilterKind.LowPass, 800f, 0.9f, mix.SampleRate);
            var (left, right) = SynthBuffer.PanGains(pan);
            var frames = (int)(amp.Length(held) * mix.SampleRate);
            for (var i = 0; i < frames; i++)
            {
                var t = (float)i / mix.SampleRate;
                if (i % 16 == 0)
                    filter.Set(FilterKind.LowPass, 2400f + 6000f * MathF.Exp(-t / 0.2f), 0.9f, mix.SampleRate);
                var v = saws[0].Next(hz * 0.997f, mix.SampleRate) + saws[1].Next(hz * 1.003f, mix.SampleRate);
                var s = filter.Process(v) * amp.At(t, held) * 0.16f;
                mix.Add(start + i, s * left, s * right);
                wet.Add(start + i, s * left * 0.6f, s * right * 0.6f);
            }
        }
        var sub = new Oscillator(Waveform.Sine);
        var subAmp = new Envelope(0.006f, 0.5f, 0.3f, 0.5f);
        for (var i = 0; i < (int)(subAmp.Length(held) * mix.SampleRate); i++)
        {
            var t = (float)i / mix.SampleRate;
            var v = 0.25f * sub.Next(Notes.Frequency("D2"), mix.SampleRate) * subAmp.At(t, held);
            mix.Add(start + i, v, v);
        }
        var top = new BellSynth
        {
            Ratio = 3f,
            Index = 1.4f,
            Amp = new Envelope(0.002f, 0.9f, 0f, 0.3f),
        };
        foreach (var (note, pan) in new[] { ("D6", -0.3f), ("F#6", 0.3f), ("A6", 0f) })
        {
            top.Pan = pan;
            top.Level = 0.2f;
            top.Play(bells, start, 0.1f, Notes.Frequency(note), 0.8f, 7);
        }
    }
}
