using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Race;

/// <summary>
/// The race interface's sounds: the countdown's beeps, the result screen's music, and the stings of a doubled
/// reward paid or refused. The beeps share one timbre, the start an octave up, as a starting light would.
/// </summary>
internal static class RaceInterfaceSounds
{
    /// <summary>One countdown beep, A5, short and round.</summary>
    public static AudioClip CountdownTick()
    {
        var x = Mono.ForSeconds(0.28f);
        Beep(x, 0, 880f, 0.16f, 1f);
        return Finish("race-countdown-tick", x, 0.55f);
    }

    /// <summary>"START": the beep an octave up, held longer, with a fifth under it.</summary>
    public static AudioClip CountdownStart()
    {
        var x = Mono.ForSeconds(0.9f);
        Beep(x, 0, 1760f, 0.62f, 1f);
        Beep(x, 0, 1174.7f, 0.62f, 0.45f);
        return Finish("race-countdown-start", x, 0.6f);
    }

    /// <summary>A doubled reward paid: a quick rising arpeggio of bells, C, E, G, C.</summary>
    public static AudioClip Success()
    {
        var x = Mono.ForSeconds(1.1f);
        float[] notes = [1046.5f, 1318.5f, 1568f, 2093f];
        for (var n = 0; n < notes.Length; n++)
            Ring(x, Mono.FrameAt(0.075f * n), notes[n], n == notes.Length - 1 ? 1f : 0.7f);
        return Finish("race-success", x, 0.6f);
    }

    /// <summary>No advert: two soft falling notes a tritone apart, low and muted.</summary>
    public static AudioClip Fail()
    {
        var x = Mono.ForSeconds(0.7f);
        Beep(x, 0, 392f, 0.16f, 0.8f);
        Beep(x, Mono.FrameAt(0.2f), 277.2f, 0.3f, 0.9f);
        return Finish("race-fail", x, 0.45f);
    }

    /// <summary>The result screen's music: a bright, easy loop of 16 bars, a tune over four chords.</summary>
    public static AudioClip ResultMusic() =>
        Sequencer.Render(
            new Song
            {
                Tempo = 116f,
                Bars = 16,
                Seed = 41,
                Kick = "X... .... x.x. .... X... .... x... ..x.",
                Snare = ".... X... .... X... .... X... .... X.xo",
                Hat = "x.o. x.o. x.o. x.ox",
                Bass = "C2 - . C2 . . C3 . A1 - . A1 . . A2 . F1 - . F1 . . F2 . G1 - . G1 . G2 . B1 .",
                Chords = ["Cadd9", "Am7", "Fmaj7", "G", "Cadd9", "Am7", "Fmaj7", "Gsus4"],
                Lead =
                    "E5 - G5 . A5 - G5 . E5 - D5 . C5 - - . "
                    + "C5 - D5 . E5 - A4 . C5 - - - . . . . "
                    + "A4 - C5 . F5 - E5 . C5 - A4 . C5 - D5 . "
                    + "D5 - - . B4 - D5 . G5 - - - . . . . "
                    + "E5 - G5 . C6 - B5 . G5 - E5 . G5 - - . "
                    + "A5 - G5 . E5 - C5 . E5 - - - . . . . "
                    + "F5 - E5 . C5 - A4 . C5 - F5 . E5 - C5 . "
                    + "D5 - - - G4 - B4 . C5 - - - - - - . ",
                Reverb = 0.3f,
            },
            "race-result-music"
        );

    /// <summary>A rounded square with a soft filter: a clean, electronic beep.</summary>
    private static void Beep(float[] x, int at, float hz, float seconds, float gain)
    {
        var wave = new Oscillator(Waveform.Square, 0.5f);
        var soft = new Biquad(FilterKind.LowPass, hz * 2.5f, 0.7f, Mono.Rate);
        var end = Math.Min(x.Length, at + Mono.FrameAt(seconds + 0.08f));
        for (var i = at; i < end; i++)
        {
            var t = Mono.TimeAt(i - at);
            var level = Math.Min(t / 0.003f, 1f) * (t < seconds ? 1f : Mono.Decay(t - seconds, 0.02f));
            x[i] += gain * level * soft.Process(wave.Next(hz, Mono.Rate));
        }
    }

    /// <summary>A struck bell: an FM pair whose brightness falls faster than its level.</summary>
    private static void Ring(float[] x, int at, float hz, float gain)
    {
        var fm = new FmOperator();
        for (var i = at; i < x.Length; i++)
        {
            var t = Mono.TimeAt(i - at);
            var bright = 1.6f * Mono.Decay(t, 0.06f);
            x[i] += gain * Math.Min(t / 0.002f, 1f) * fm.Next(hz, 3f, bright, Mono.Rate) * Mono.Decay(t, 0.25f);
        }
    }

    private static AudioClip Finish(string name, float[] x, float peak)
    {
        Mono.Fade(x, 0f, 0.03f);
        return Mono.Clip(name, x, peak);
    }
}
