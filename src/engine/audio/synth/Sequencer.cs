using Rampline.Engine.Audio.Synth.Instruments;

namespace Rampline.Engine.Audio.Synth;

/// <summary>Renders a <see cref="Song"/> to a loop whose end joins its start with no click: tails wrap round, effects run warmed up.</summary>
public static class Sequencer
{
    /// <summary>Seconds of room past the loop for the last notes' tails before they are wrapped onto the start.</summary>
    private const float TailRoom = 4f;

    public static AudioClip Render(Song song, string name, int sampleRate = 44100) =>
        RenderLoop(song, sampleRate).ToClip(name);

    public static SynthBuffer RenderLoop(Song song, int sampleRate = 44100)
    {
        ArgumentNullException.ThrowIfNull(song);
        Check(song);
        var loopFrames = (int)Math.Round((double)song.Steps * song.StepSeconds * sampleRate);
        var frames = loopFrames + (int)(TailRoom * sampleRate);
        var dry = new SynthBuffer(frames, sampleRate);
        var send = new SynthBuffer(frames, sampleRate);
        var part = new SynthBuffer(frames, sampleRate);
        var parts = new (Action<SynthBuffer> Render, float Send)[]
        {
            (b => Drums(song, b, song.Kick, song.KickDrum, 1), 0f),
            (b => Drums(song, b, song.Snare, song.SnareDrum, 2), song.Reverb * 0.5f),
            (b => Drums(song, b, song.Hat, song.HatDrum, 3), 0f),
            (b => Line(song, b, song.Bass, song.BassVoice, 4), 0f),
            (b => Chords(song, b), song.Reverb),
            (b => Line(song, b, song.Lead, song.LeadVoice, 6), song.Reverb * 0.8f),
        };
        foreach (var (render, sendLevel) in parts)
        {
            part.Clear();
            render(part);
            dry.Mix(part);
            if (sendLevel > 0f)
                send.Mix(part, 0, sendLevel);
        }
        var loop = dry.Fold(loopFrames);
        var wet = send.Fold(loopFrames);
        wet.ApplyLooped(new Reverb(sampleRate, size: 0.75f, damping: 0.5f, wet: 1f, dry: 0f));
        loop.Mix(wet);
        loop.ApplyLooped(new DcBlocker(sampleRate));
        loop.Saturate(song.Drive);
        loop.Normalize();
        return loop;
    }

    private static void Drums(Song song, SynthBuffer into, string pattern, Instrument drum, uint part)
    {
        var hits = StepPattern.Hits(pattern);
        if (hits.Length == 0)
            return;
        for (var step = 0; step < song.Steps; step++)
        {
            var velocity = hits[step % hits.Length];
            if (velocity > 0f)
                drum.Play(into, FrameOf(song, step, into), 0f, 0f, velocity, Seed(song, part, step));
        }
    }

    private static void Line(Song song, SynthBuffer into, string pattern, Instrument voice, uint part)
    {
        var (notes, steps) = StepPattern.Notes(pattern);
        if (steps == 0)
            return;
        for (var start = 0; start < song.Steps; start += steps)
            foreach (var note in notes)
            {
                var step = start + note.Step;
                if (step >= song.Steps)
                    break;
                // Held a little short of its steps, so repeated notes are heard as separate.
                var held = note.Length * song.StepSeconds * 0.9f;
                voice.Play(
                    into,
                    FrameOf(song, step, into),
                    held,
                    Notes.Frequency(note.Note),
                    0.8f,
                    Seed(song, part, step)
                );
            }
    }

    private static void Chords(Song song, SynthBuffer into)
    {
        if (song.Chords.Length == 0)
            return;
        var barSteps = song.BeatsPerBar * song.StepsPerBeat;
        for (var bar = 0; bar < song.Bars; bar++)
        {
            var name = song.Chords[bar % song.Chords.Length];
            if (name == ".")
                continue;
            var step = bar * barSteps;
            var notes = Chord.Parse(name, song.ChordOctave);
            for (var i = 0; i < notes.Length; i++)
            {
                var held = barSteps * song.StepSeconds;
                var seed = Seed(song, 5, step * 8 + i);
                song.ChordVoice.Play(into, FrameOf(song, step, into), held, Notes.Frequency(notes[i]), 0.8f, seed);
            }
        }
    }

    private static int FrameOf(Song song, int step, SynthBuffer into) =>
        (int)Math.Round((double)step * song.StepSeconds * into.SampleRate);

    private static uint Seed(Song song, uint part, int step) => Noise.Hash(song.Seed, part * 100_003u + (uint)step);

    private static void Check(Song song)
    {
        if (!(song.Tempo is >= 20f and <= 400f))
            throw new ArgumentException("A song's tempo is 20..400 beats a minute.", nameof(song));
        if (song.Bars is < 1 or > 512 || song.BeatsPerBar is < 1 or > 16 || song.StepsPerBeat is < 1 or > 16)
            throw new ArgumentException("A song has 1..512 bars of 1..16 beats of 1..16 steps.", nameof(song));
    }
}
