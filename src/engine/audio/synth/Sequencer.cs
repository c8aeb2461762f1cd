using Rampline.Engine.Audio.Synth.Instruments;

namespace Rampline.Engine.Audio.Synth;

/// <summary>Renders a <see cref="Song"/> to a loop whose end joins its start with no click: tails wrap round, effects run warmed up.</summary>
public static class Sequencer
{
    /// <summary>Seconds of room past the loop for the last notes' tails before they are wrapped onto the start.</summary>
    private const float TailRoom = 4f;

    /// <summary>The song's loop as a stereo clip kept as 16-bit samples (a loop is tens of megabytes as floats).</summary>
    public static AudioClip Render(Song song, string name, int sampleRate = 44100)
    {
        var renderer = RendererOf(song, sampleRate);
        // The float loop is only a step on the way: made outside the collected heap, it goes back to the system
        // at once instead of staying committed as garbage.
        using var scratch = new ScratchSamples(renderer.Length);
        renderer.Render(scratch.Span, song.Drive, song.Peak);
        return AudioClip.Packed(name, scratch.Span, 2, sampleRate);
    }

    /// <summary>The song's loop as a buffer of two channels, for checks that read it.</summary>
    public static SynthBuffer RenderLoop(Song song, int sampleRate = 44100)
    {
        var samples = RenderSamples(song, sampleRate);
        var loop = new SynthBuffer(samples.Length / 2, sampleRate);
        for (var i = 0; i < loop.Frames; i++)
        {
            loop.Left[i] = samples[i * 2];
            loop.Right[i] = samples[i * 2 + 1];
        }
        return loop;
    }

    /// <summary>Frames of the loop, and frames past its end that the last notes may ring into.</summary>
    internal static (int Loop, int Tail) FramesOf(Song song, int sampleRate) =>
        ((int)Math.Round((double)song.Steps * song.StepSeconds * sampleRate), (int)(TailRoom * sampleRate));

    private static float[] RenderSamples(Song song, int sampleRate)
    {
        var renderer = RendererOf(song, sampleRate);
        var samples = new float[renderer.Length];
        renderer.Render(samples, song.Drive, song.Peak);
        return samples;
    }

    private static LoopRenderer RendererOf(Song song, int sampleRate)
    {
        var (loop, tail) = FramesOf(song, sampleRate);
        return new LoopRenderer(Schedule(song, sampleRate), loop, tail, sampleRate);
    }

    /// <summary>Every note of the song, part by part, in the order they start.</summary>
    internal static List<ScheduledNote> Schedule(Song song, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(song);
        Check(song);
        var notes = new List<ScheduledNote>();
        Drums(song, notes, song.Kick, song.KickDrum, 1, 0f, sampleRate);
        Drums(song, notes, song.Snare, song.SnareDrum, 2, song.Reverb * 0.5f, sampleRate);
        Drums(song, notes, song.Hat, song.HatDrum, 3, 0f, sampleRate);
        Line(song, notes, song.Bass, song.BassVoice, 4, 0f, sampleRate);
        Chords(song, notes, song.Reverb, sampleRate);
        Line(song, notes, song.Lead, song.LeadVoice, 6, song.Reverb * 0.8f, sampleRate);
        // A stable sort, so notes that start together keep the order of their parts.
        return [.. notes.OrderBy(n => n.Frame)];
    }

    private static void Drums(
        Song song,
        List<ScheduledNote> into,
        string pattern,
        Instrument drum,
        uint part,
        float send,
        int rate
    )
    {
        var hits = StepPattern.Hits(pattern);
        if (hits.Length == 0)
            return;
        for (var step = 0; step < song.Steps; step++)
        {
            var velocity = hits[step % hits.Length];
            if (velocity > 0f)
                into.Add(new(drum, FrameOf(song, step, rate), 0f, 0f, velocity, Seed(song, part, step), send));
        }
    }

    private static void Line(
        Song song,
        List<ScheduledNote> into,
        string pattern,
        Instrument voice,
        uint part,
        float send,
        int rate
    )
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
                var frequency = Notes.Frequency(note.Note);
                into.Add(new(voice, FrameOf(song, step, rate), held, frequency, 0.8f, Seed(song, part, step), send));
            }
    }

    private static void Chords(Song song, List<ScheduledNote> into, float send, int rate)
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
                var frequency = Notes.Frequency(notes[i]);
                into.Add(new(song.ChordVoice, FrameOf(song, step, rate), held, frequency, 0.8f, seed, send));
            }
        }
    }

    private static int FrameOf(Song song, int step, int sampleRate) =>
        (int)Math.Round((double)step * song.StepSeconds * sampleRate);

    private static uint Seed(Song song, uint part, int step) => Noise.Hash(song.Seed, part * 100_003u + (uint)step);

    private static void Check(Song song)
    {
        if (!(song.Tempo is >= 20f and <= 400f))
            throw new ArgumentException("A song's tempo is 20..400 beats a minute.", nameof(song));
        if (song.Bars is < 1 or > 512 || song.BeatsPerBar is < 1 or > 16 || song.StepsPerBeat is < 1 or > 16)
            throw new ArgumentException("A song has 1..512 bars of 1..16 beats of 1..16 steps.", nameof(song));
    }
}
