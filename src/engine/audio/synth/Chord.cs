namespace Rampline.Engine.Audio.Synth;

/// <summary>Chord names to notes: a root such as "A" or "F#", then a quality: m, 7, maj7, m7, 9, m9, add9, 6, sus2, sus4, dim, aug.</summary>
public static class Chord
{
    private static readonly Dictionary<string, int[]> Qualities = new(StringComparer.Ordinal)
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["9"] = [0, 4, 7, 10, 14],
        ["m9"] = [0, 3, 7, 10, 14],
        ["add9"] = [0, 4, 7, 14],
        ["6"] = [0, 4, 7, 9],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
    };

    /// <summary>The chord's notes, its root in the given octave (3 puts A's root at A3, 220 Hz).</summary>
    public static int[] Parse(string name, int octave = 3)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (
            !Notes.TryRoot(name, out var root, out var quality)
            || !Qualities.TryGetValue(quality.ToString(), out var steps)
        )
            throw new FormatException($"'{name}' is not a chord such as Am, C, G7 or Fmaj7.");
        var bass = (octave + 1) * 12 + root;
        return [.. steps.Select(s => bass + s)];
    }
}
