using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;
using Rampline.Engine.Audio.Synth.Instruments;

namespace Rampline.Content.Sounds.Music;

/// <summary>
/// The background music: an easy, warm loop for the menus and a driving one for the races, each a little over a
/// minute before it comes round, written a bar to a line so the tunes can be read.
/// </summary>
internal static class MusicTracks
{
    /// <summary>Where each loop peaks: the music is mastered well under full scale so the effects sit over it.</summary>
    public const float MenuPeak = 0.6f,
        RacePeak = 0.32f;

    /// <summary>The menus: 96 beats a minute in D, soft drums under rolling chords and a bell-like tune, 80 s.</summary>
    public static Song MenuSong() =>
        new()
        {
            Tempo = 96f,
            Bars = 32,
            Seed = 7,
            Kick = "X... .... ..x. .... X... .... .... ..o.",
            Snare = ".... X... .... X... .... X... .... X..o",
            Hat = "o.x. o.x. o.x. o.xo",
            Bass = Lines(
                "D2 - - . . . D2 . A1 - . . D2 . . .",
                "B1 - - . . . B1 . F#1 - . . B1 . . .",
                "G1 - - . . . G1 . D2 - . . G1 . . .",
                "A1 - - . . . A1 . E2 - . . A1 . C#2 .",
                "D2 - - . . . D2 . A1 - . . D2 . . .",
                "F#1 - - . . . F#1 . C#2 - . . F#1 . . .",
                "G1 - - . . . G1 . D2 - . . G1 . . .",
                "A1 - - . . . A1 . E2 - . . A1 . . ."
            ),
            Chords = ["Dmaj7", "Bm7", "Gmaj7", "A", "Dmaj7", "F#m7", "Gmaj7", "Asus4"],
            Lead = Lines(
                // A: a calm phrase that answers itself.
                "F#5 - - - A5 - E5 - D5 - - - . . . .",
                "D5 - F#5 - B5 - A5 - F#5 - - - . . . .",
                "G5 - - - F#5 - D5 - B4 - - - D5 - E5 -",
                "E5 - - - - - - - . . . . . . . .",
                "F#5 - - - A5 - E5 - D5 - - - . . . .",
                "C#5 - E5 - A5 - F#5 - E5 - - - . . . .",
                "D5 - - - E5 - F#5 - G5 - - - B5 - A5 -",
                "A5 - - - - - - - . . . . . . . .",
                // B: higher, then home.
                "A5 - - - D6 - - - C#6 - A5 - F#5 - - -",
                "F#5 - - - B5 - - - A5 - F#5 - D5 - - -",
                "D5 - - - G5 - - - F#5 - E5 - D5 - B4 -",
                "C#5 - - - E5 - - - . . . . . . . .",
                "A5 - - - D6 - - - C#6 - A5 - F#5 - - -",
                "E5 - - - A5 - - - G#5 - F#5 - E5 - - -",
                "D5 - - - B4 - D5 - E5 - - - F#5 - G5 -",
                "E5 - - - - - - - D5 - - - . . . ."
            ),
            KickDrum = new Kick { Level = 0.6f },
            SnareDrum = new Snare { Level = 0.28f },
            HatDrum = new HiHat { Level = 0.14f },
            BassVoice = new BassSynth { Level = 0.4f, Cutoff = 240f },
            ChordVoice = new PadSynth { Level = 0.2f },
            LeadVoice = new BellSynth { Level = 0.2f },
            Reverb = 0.4f,
            Drive = 0.6f,
            // Under the interface's ticks and the showroom's doors.
            Peak = MenuPeak,
        };

    /// <summary>The races: 126 beats a minute in A minor, four-on-the-floor with a pushing bass and a bright lead, 61 s.</summary>
    public static Song RaceSong() =>
        new()
        {
            Tempo = 126f,
            Bars = 32,
            Seed = 19,
            Kick = "X... x... X... x... X... x... X... x.x.",
            Snare = ".... X... .... X... .... X... .... X.xx",
            Hat = "..x. ..x. ..x. ..xx",
            Bass = Lines(
                "A1 . A2 . A1 . A2 . A1 . A2 . G1 . G2 .",
                "F1 . F2 . F1 . F2 . F1 . F2 . G1 . G2 .",
                "C2 . C3 . C2 . C3 . C2 . C3 . E2 . E3 .",
                "G1 . G2 . G1 . G2 . E1 . E2 . G1 . G#1 ."
            ),
            Chords = ["Am", "F", "C", "G", "Am", "F", "C", "E"],
            Lead = Lines(
                "A4 . C5 . E5 - . . D5 . C5 . E5 - . .",
                "F5 - . . E5 . D5 . C5 - . . A4 . . .",
                "G4 . C5 . E5 - . . G5 . E5 . C5 - . .",
                "D5 - - - B4 - - - D5 - . . . . . .",
                "A4 . C5 . E5 - . . D5 . C5 . E5 - . .",
                "F5 - . . A5 . G5 . F5 - . . E5 . . .",
                "E5 . G5 . C6 - . . B5 . G5 . E5 - . .",
                "G#5 - - - E5 - - - B4 - - - . . . .",
                ". . . . . . . . . . . . . . . .",
                ". . . . . . . . . . . . . . . .",
                ". . . . . . . . . . . . . . . .",
                ". . . . . . . . . . . . E5 - G#5 -",
                "A5 - - . E5 . A5 . C6 - - . B5 . A5 .",
                "A5 - - . F5 . A5 . C6 - - . A5 . F5 .",
                "G5 - - . E5 . G5 . C6 - - . G5 . E5 .",
                "D5 - - - G5 - - - B5 - - - . . . ."
            ),
            KickDrum = new Kick { Level = 0.8f },
            SnareDrum = new Snare { Level = 0.4f },
            HatDrum = new HiHat { Level = 0.2f },
            BassVoice = new BassSynth { Level = 0.42f },
            ChordVoice = new PadSynth { Level = 0.16f },
            LeadVoice = new LeadSynth { Level = 0.2f },
            Reverb = 0.28f,
            // Under the engines: at the race's music volume it sits about 3 dB below a car heard from the chase camera.
            Peak = RacePeak,
        };

    public static AudioClip Menu() => Sequencer.Render(MenuSong(), "menu-music");

    public static AudioClip Race() => Sequencer.Render(RaceSong(), "race-music");

    private static string Lines(params string[] bars) => string.Join(" ", bars);
}
