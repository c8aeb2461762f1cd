using Rampline.Engine.Audio.Synth.Instruments;

namespace Rampline.Engine.Audio.Synth;

/// <summary>
/// Plays a song's notes along its timeline a block at a time, keeping only the notes that sound in the block:
/// each block adds its dry sound and its reverb send into small buffers. Blocks must come in order.
/// </summary>
internal sealed class NoteStream(IReadOnlyList<ScheduledNote> notes, int sampleRate, int end, bool sendOnly)
{
    private readonly List<(NoteCursor Note, int Start, int End, float Send)> sounding = [];
    private int next;

    /// <summary>Adds frames [from, from + count) of the timeline into the blocks, from their first sample.</summary>
    /// <param name="dry">Left and right, or null for a stream that feeds only the reverb.</param>
    public void Render(int from, int count, (float[] L, float[] R)? dry, (float[] L, float[] R) send)
    {
        var to = from + count;
        for (; next < notes.Count && notes[next].Frame < to; next++)
            Begin(notes[next], from);
        for (var n = sounding.Count - 1; n >= 0; n--)
        {
            var (note, start, stop, level) = sounding[n];
            var first = Math.Max(start, from);
            var last = Math.Min(stop, to);
            for (var f = first; f < last; f++)
            {
                var v = note.Next();
                var (l, r) = (v * note.Left, v * note.Right);
                if (dry is { } d)
                {
                    d.L[f - from] += l;
                    d.R[f - from] += r;
                }
                if (level > 0f)
                {
                    send.L[f - from] += l * level;
                    send.R[f - from] += r * level;
                }
            }
            if (last >= stop)
                sounding.RemoveAt(n);
        }
    }

    private void Begin(in ScheduledNote s, int from)
    {
        if (sendOnly && s.Send <= 0f)
            return;
        // Past the end of the timeline a note is cut, as it was by the edge of a buffer.
        var stop = Math.Min(s.Frame + s.Voice.NoteFrames(s.Held, sampleRate), end);
        if (stop <= from)
            return;
        var note = s.Voice.Begin(sampleRate, s.Held, s.Frequency, s.Velocity, s.Seed);
        if (s.Frame < from)
            note.Skip(from - s.Frame);
        sounding.Add((note, s.Frame, stop, s.Send));
    }
}
