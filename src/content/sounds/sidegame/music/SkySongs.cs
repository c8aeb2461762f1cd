/*
 * Builds the note and sound data for the sky songs; nothing is rendered here. Each public method
 * takes no arguments, shares no state and returns a new Song on every call, so a caller may ask
 * again or from a background task without touching an earlier result. SkyMusic holds these methods
 * as delegates in sky-number order, calling one to hand out the song and again, inside its
 * background work, to give Sequencer.Render its input. Bass and lead are written a bar to a string
 * and joined by Lines. Four bass bars, eight chords and sixteen lead bars all divide the 32 in
 * Bars evenly, so keep that when changing lengths.
 */
using Rampline.Engine.Audio.Synth;
using Rampline.Engine.Audio.Synth.Instruments;

namespace Rampline.Content.Sounds.Sidegame.Music;

/// <summary>
/// The five skies' music, bright and bouncy like a toy box: a song a sky, each with drums, bass, chords and a tune
/// of sixteen bars that comes round twice before the song loops.
/// </summary>
internal static class SkySongs
{
    /// <summary>Sunset: 112 beats a minute in F, a warm bell tune over a skipping beat.</summary>
    public static Song SunSet() =>
        new()
        {
            Tempo = 112f,
            Bars = 32,
            Seed = 31,
            Kick = "X... ..x. X... .... X... ..x. X... ..o.",
            Snare = ".... X... .... X... .... X... .... X.o.",
            Hat = "x.o. x.o. x.o. x.ox",
            Bass = Lines(
                "F2 . . F2 . . C2 . F2 . . . A1 . C2 .",
                "D2 . . D2 . . A1 . D2 . . . F2 . A1 .",
                "Bb1 . . Bb1 . . F2 . Bb1 . . . D2 . F2 .",
                "C2 . . C2 . . G1 . C2 . . . E2 . G1 ."
            ),
            Chords = ["F", "Dm", "A#", "C", "F", "Am", "A#", "Csus4"],
            Lead = Lines(
                "A5 - C6 - A5 . G5 . F5 - - - . . C5 .",
                "D5 - F5 - A5 . G5 . F5 - - - . . . .",
                "D5 - F5 - Bb5 . A5 . G5 - F5 - D5 - . .",
                "E5 - G5 - C6 - - - . . . . . . . .",
                "A5 - C6 - A5 . G5 . F5 - - - . . C5 .",
                "E5 - A5 - C6 . Bb5 . A5 - - - . . . .",
                "D5 - F5 - Bb5 . D6 . C6 - Bb5 - G5 - . .",
                "F5 - - - - - - - . . . . . . . .",
                "C6 - - . A5 . F5 . C6 - - . D6 . C6 .",
                "A5 - - . F5 . D5 . F5 - - - . . . .",
                "Bb5 - - . F5 . D5 . Bb5 - A5 - G5 - . .",
                "G5 - - - C6 - - - . . . . . . . .",
                "C6 - - . A5 . F5 . C6 - - . D6 . C6 .",
                "A5 - - . E5 . C5 . E5 - G5 - A5 - . .",
                "Bb5 - A5 - G5 - F5 - E5 - G5 - C6 - . .",
                "F5 - - - - - - - . . . . . . . ."
            ),
            KickDrum = new Kick { Level = 0.6f },
            SnareDrum = new Snare { Level = 0.3f },
            HatDrum = new HiHat { Level = 0.14f },
            BassVoice = new BassSynth { Level = 0.4f, Cutoff = 320f },
            ChordVoice = new PadSynth { Level = 0.17f },
            LeadVoice = new BellSynth { Level = 0.22f },
            Reverb = 0.38f,
            Drive = 0.5f,
        };

    /// <summary>Midday: 128 beats a minute in C, a bright square-ish lead over four on the floor.</summary>
    public static Song MidDay() =>
        new()
        {
            Tempo = 128f,
            Bars = 32,
            Seed = 37,
            Kick = "X... x... X... x... X... x... X... x.x.",
            Snare = ".... X... .... X... .... X... .... X.xx",
            Hat = "..x. ..x. ..x. ..xo",
            Bass = Lines(
                "C2 . C3 . C2 . C3 . C2 . C3 . G1 . G2 .",
                "A1 . A2 . A1 . A2 . A1 . A2 . E2 . E3 .",
                "F1 . F2 . F1 . F2 . F1 . F2 . C2 . C3 .",
                "G1 . G2 . G1 . G2 . G1 . G2 . B1 . B2 ."
            ),
            Chords = ["C", "Am", "F", "G", "C", "Em", "F", "G"],
            Lead = Lines(
                "E5 . G5 . C6 . G5 . E5 . G5 . C6 - . .",
                "E5 . A5 . C6 . A5 . E5 . A5 . C6 - . .",
                "F5 . A5 . C6 . A5 . F5 . A5 . D6 - . .",
                "D6 - B5 - G5 - B5 - D6 - - - . . . .",
                "E5 . G5 . C6 . G5 . E5 . G5 . C6 - . .",
                "B4 . E5 . G5 . B5 . G5 . E5 . B4 - . .",
                "C5 . F5 . A5 . C6 . A5 . F5 . C6 - D6 -",
                "D6 - - - B5 - - - G5 - - - . . . .",
                "G5 - - . E5 . G5 . C6 - - . B5 . A5 .",
                "A5 - - . E5 . A5 . C6 - - . A5 . G5 .",
                "F5 - - . A5 . C6 . F6 - - . E6 . D6 .",
                "D6 - - - B5 - - - . . . . G5 - B5 -",
                "C6 - - . G5 . E5 . C6 - - . D6 . E6 .",
                "E6 - - . B5 . G5 . E5 - - . G5 . B5 .",
                "A5 - C6 - F6 - E6 - D6 - C6 - B5 - D6 -",
                "C6 - - - - - - - . . . . . . . ."
            ),
            KickDrum = new Kick { Level = 0.75f },
            SnareDrum = new Snare { Level = 0.36f },
            HatDrum = new HiHat { Level = 0.18f },
            BassVoice = new BassSynth { Level = 0.4f },
            ChordVoice = new PadSynth { Level = 0.14f },
            LeadVoice = new LeadSynth { Level = 0.19f },
            Reverb = 0.25f,
        };

    /// <summary>Daybreak: 100 beats a minute in G, light drums, a sparkling bell tune waking up.</summary>
    public static Song DayBreak() =>
        new()
        {
            Tempo = 100f,
            Bars = 32,
            Seed = 41,
            Kick = "X... .... ..x. .... X... .... .x.. ....",
            Snare = ".... X... .... X... .... X... .... X...",
            Hat = "o.o. o.o. o.o. o.ox",
            Bass = Lines(
                "G1 - - . . . G2 . D2 - . . G1 . . .",
                "E2 - - . . . E2 . B1 - . . E2 . . .",
                "C2 - - . . . C2 . G1 - . . C2 . . .",
                "D2 - - . . . D2 . A1 - . . D2 . F#2 ."
            ),
            Chords = ["Gmaj7", "Em7", "Cmaj7", "D", "Gmaj7", "Bm7", "Cmaj7", "Dsus4"],
            Lead = Lines(
                "B5 - - - D6 - B5 - A5 - G5 - . . . .",
                "G5 - B5 - E6 - D6 - B5 - - - . . . .",
                "C6 - - - B5 - G5 - E5 - - - G5 - A5 -",
                "A5 - - - - - - - . . . . . . . .",
                "B5 - - - D6 - B5 - A5 - G5 - . . . .",
                "F#5 - A5 - D6 - B5 - A5 - - - . . . .",
                "G5 - - - A5 - B5 - C6 - - - E6 - D6 -",
                "D6 - - - - - - - . . . . . . . .",
                "D6 - - - G6 - - - F#6 - D6 - B5 - - -",
                "B5 - - - E6 - - - D6 - B5 - G5 - - -",
                "G5 - - - C6 - - - B5 - A5 - G5 - E5 -",
                "F#5 - - - A5 - - - . . . . . . . .",
                "D6 - - - G6 - - - F#6 - D6 - B5 - - -",
                "A5 - - - D6 - - - C#6 - B5 - A5 - - -",
                "G5 - - - E5 - G5 - A5 - - - B5 - C6 -",
                "B5 - - - - - - - G5 - - - . . . ."
            ),
            KickDrum = new Kick { Level = 0.55f },
            SnareDrum = new Snare { Level = 0.24f },
            HatDrum = new HiHat { Level = 0.13f },
            BassVoice = new BassSynth { Level = 0.38f, Cutoff = 260f },
            ChordVoice = new PadSynth { Level = 0.2f },
            LeadVoice = new BellSynth { Level = 0.2f },
            Reverb = 0.45f,
            Drive = 0.4f,
        };

    /// <summary>Evening: 118 beats a minute in A minor, a funky bass and a mellow lead.</summary>
    public static Song Evening() =>
        new()
        {
            Tempo = 118f,
            Bars = 32,
            Seed = 43,
            Kick = "X..x ..x. X... ..x. X..x ..x. X... x...",
            Snare = ".... X... .... X..o .... X... .... X...",
            Hat = "x.x. x.x. x.x. x.xx",
            Bass = Lines(
                "A1 . . A2 . A1 . G1 . . A1 . C2 . E2 .",
                "F1 . . F2 . F1 . E1 . . F1 . A1 . C2 .",
                "D2 . . D3 . D2 . C2 . . D2 . F2 . A2 .",
                "E2 . . E3 . E2 . D2 . . E2 . G#1 . B1 ."
            ),
            Chords = ["Am7", "Fmaj7", "Dm7", "E7", "Am7", "Fmaj7", "Dm7", "E"],
            Lead = Lines(
                "E5 - - . C5 . E5 . A5 - G5 - E5 - . .",
                "F5 - - . A5 . C6 . A5 - - - . . . .",
                "D5 - F5 - A5 - D6 - C6 - A5 - F5 - . .",
                "G#5 - - - B5 - - - E5 - - - . . . .",
                "E5 - - . C5 . E5 . A5 - G5 - E5 - . .",
                "F5 - - . A5 . C6 . E6 - D6 - C6 - . .",
                "D6 - C6 - A5 - F5 - D5 - F5 - A5 - . .",
                "B5 - - - G#5 - - - E5 - - - . . . .",
                "A5 - C6 - E6 - - . D6 - C6 - A5 - . .",
                "A5 - C6 - F6 - - . E6 - C6 - A5 - . .",
                "F5 - A5 - D6 - - . C6 - A5 - F5 - . .",
                "E5 - G#5 - B5 - - . D6 - - - . . . .",
                "A5 - C6 - E6 - - . D6 - C6 - A5 - . .",
                "C6 - E6 - A6 - - . G6 - E6 - C6 - . .",
                "D6 - - . C6 - - . B5 - - . G#5 - . .",
                "A5 - - - - - - - . . . . . . . ."
            ),
            KickDrum = new Kick { Level = 0.7f },
            SnareDrum = new Snare { Level = 0.34f },
            HatDrum = new HiHat { Level = 0.15f },
            BassVoice = new BassSynth { Level = 0.44f, Cutoff = 380f },
            ChordVoice = new PadSynth { Level = 0.15f },
            LeadVoice = new LeadSynth { Level = 0.17f },
            Reverb = 0.32f,
        };

    /// <summary>Midnight: 92 beats a minute in E minor, a soft lullaby of bells over a slow beat.</summary>
    public static Song MidNight() =>
        new()
        {
            Tempo = 92f,
            Bars = 32,
            Seed = 47,
            Kick = "X... .... .... .... X... .... ..x. ....",
            Snare = ".... .... X... .... .... .... X... ....",
            Hat = "..o. ..o. ..o. ..o.",
            Bass = Lines(
                "E2 - - - . . . . B1 - - - . . . .",
                "C2 - - - . . . . G1 - - - . . . .",
                "A1 - - - . . . . E2 - - - . . . .",
                "B1 - - - . . . . D#2 - - - . . . ."
            ),
            Chords = ["Em9", "Cmaj7", "Am7", "B7", "Em9", "Gmaj7", "Am7", "Bsus4"],
            Lead = Lines(
                "B5 - - - G5 - - - E5 - - - . . . .",
                "E6 - - - D6 - B5 - G5 - - - . . . .",
                "A5 - - - C6 - - - E6 - D6 - C6 - . .",
                "B5 - - - - - - - . . . . . . . .",
                "B5 - - - G5 - - - E5 - - - . . . .",
                "D6 - - - B5 - G5 - D6 - - - . . . .",
                "C6 - - - A5 - - - F#5 - A5 - C6 - . .",
                "B5 - - - - - - - . . . . . . . .",
                "G6 - - - E6 - - - B5 - - - E6 - . .",
                "E6 - - - C6 - - - G5 - - - C6 - . .",
                "C6 - - - A5 - - - E5 - - - A5 - . .",
                "F#5 - - - A5 - - - B5 - - - . . . .",
                "G6 - - - E6 - - - B5 - - - E6 - . .",
                "D6 - - - B5 - - - G5 - - - B5 - . .",
                "C6 - - - B5 - - - A5 - - - F#5 - . .",
                "E5 - - - - - - - . . . . . . . ."
            ),
            KickDrum = new Kick { Level = 0.5f },
            SnareDrum = new Snare { Level = 0.2f },
            HatDrum = new HiHat { Level = 0.1f },
            BassVoice = new BassSynth { Level = 0.36f, Cutoff = 220f },
            ChordVoice = new PadSynth { Level = 0.22f },
            LeadVoice = new BellSynth { Level = 0.2f },
            Reverb = 0.55f,
            Drive = 0.3f,
        };

    /// <summary>
    /// Joins the bars into one space-separated run of tokens, so a part can be laid out a bar to a
    /// line yet reach the Song as a single string. The space between bars matters: without it a bar
    /// ending in "." and the next starting with "D2" would fuse into ".D2". The bars written above
    /// hold sixteen tokens each, so four bass bars give 64 tokens and sixteen lead bars give 256.
    /// Tokens are neither counted nor checked here, so keep every bar at sixteen: one token too few
    /// moves all the later notes one place earlier in the string.
    /// </summary>
    private static string Lines(params string[] bars) => string.Join(" ", bars);
}
