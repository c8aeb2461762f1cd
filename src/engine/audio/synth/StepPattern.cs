namespace Rampline.Engine.Audio.Synth;

/// <summary>Reads the sequencer's step patterns, written as text a bar at a time; spaces and | only help the eye.</summary>
public static class StepPattern
{
    /// <summary>Drum steps: X accent, x hit, o soft, . rest; gives each step's velocity, 0 for a rest.</summary>
    public static float[] Hits(string pattern)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        var hits = new List<float>();
        foreach (var c in pattern)
        {
            if (char.IsWhiteSpace(c) || c == '|')
                continue;
            hits.Add(
                c switch
                {
                    'X' => 1f,
                    'x' => 0.75f,
                    'o' => 0.4f,
                    '.' => 0f,
                    _ => throw new FormatException($"'{c}' in drum pattern \"{pattern}\" is none of X x o ."),
                }
            );
        }
        return [.. hits];
    }

    /// <summary>Note steps separated by spaces: a note name starts a note, - holds the one before, . rests.</summary>
    /// <returns>The notes and the pattern's length in steps.</returns>
    public static (List<PatternNote> Notes, int Steps) Notes(string pattern)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        var notes = new List<PatternNote>();
        var step = 0;
        foreach (var token in pattern.Split([' ', '\t', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "-")
            {
                if (notes.Count > 0 && notes[^1].Step + notes[^1].Length == step)
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + 1 };
            }
            else if (token != ".")
                notes.Add(new PatternNote(step, 1, Synth.Notes.Parse(token)));
            step++;
        }
        return (notes, step);
    }
}
