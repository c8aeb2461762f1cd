using Rampline.Engine.Audio.Synth.Instruments;

namespace Rampline.Engine.Audio.Synth;

/// <summary>A loop of music written as step patterns (drums, bass, chords, a lead) with the instruments that play them.</summary>
/// <remarks>A pattern shorter than the song repeats; an empty one is silent. <see cref="Sequencer"/> renders it.</remarks>
public sealed class Song
{
    /// <summary>Beats a minute.</summary>
    public float Tempo = 110f;

    public int BeatsPerBar = 4;

    /// <summary>4 makes each step a sixteenth note.</summary>
    public int StepsPerBeat = 4;

    /// <summary>The loop's length.</summary>
    public int Bars = 4;

    /// <summary>Seeds every note's noise and phases: the same seed renders the same samples.</summary>
    public uint Seed = 1;

    /// <summary>Drum steps, as <see cref="StepPattern.Hits"/> reads them: "X... x... ".</summary>
    public string Kick = "";
    public string Snare = "";
    public string Hat = "";

    /// <summary>Note steps, as <see cref="StepPattern.Notes"/> reads them: "A1 - . A1 C2 . ".</summary>
    public string Bass = "";

    /// <summary>One chord a bar, repeating, as <see cref="Chord.Parse"/> reads them; "." leaves a bar without.</summary>
    public string[] Chords = [];

    /// <summary>The octave of each chord's root.</summary>
    public int ChordOctave = 3;

    public string Lead = "";

    public Instrument KickDrum = new Kick { Level = 0.8f };
    public Instrument SnareDrum = new Snare { Level = 0.45f };
    public Instrument HatDrum = new HiHat { Level = 0.22f };
    public Instrument BassVoice = new BassSynth { Level = 0.45f };
    public Instrument ChordVoice = new PadSynth { Level = 0.18f };
    public Instrument LeadVoice = new LeadSynth { Level = 0.22f };

    /// <summary>How much of the chords, lead and snare goes to the reverb, 0..1.</summary>
    public float Reverb = 0.35f;

    /// <summary>Warmth of the final soft saturation; 0 is clean.</summary>
    public float Drive = 0.8f;

    /// <summary>Where the finished loop peaks (0.89 is −1 dBFS): its loudness against the game's other sounds.</summary>
    public float Peak = 0.89f;

    public float StepSeconds => 60f / Tempo / StepsPerBeat;

    public int Steps => Bars * BeatsPerBar * StepsPerBeat;

    /// <summary>The loop's length in seconds.</summary>
    public float Seconds => Steps * StepSeconds;
}
