using System.Globalization;

namespace Rampline.Engine.Audio.Synth;

/// <summary>Note names and numbers: "A4" is note 69 at 440 Hz, "C4" is middle C (60), sharps with #, flats with b.</summary>
public static class Notes
{
    private static readonly int[] Naturals = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G from C

    public static float Frequency(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    public static float Frequency(string name) => Frequency(Parse(name));

    /// <summary>The note number of a name such as "C#3" or "Bb2"; throws <see cref="FormatException"/> for anything else.</summary>
    public static int Parse(string name) =>
        TryParse(name, out var note, out var rest) && rest.IsEmpty
            ? note
            : throw new FormatException($"'{name}' is not a note such as C4 or F#2.");

    /// <summary>Reads a note name at the start of <paramref name="text"/>: letter, optional #/b, octave −1..9.</summary>
    /// <param name="rest">What follows the octave (a chord's quality, say).</param>
    public static bool TryParse(ReadOnlySpan<char> text, out int note, out ReadOnlySpan<char> rest)
    {
        note = 0;
        rest = default;
        if (!TryRoot(text, out var pitch, out var after))
            return false;
        var digits = after.Length > 0 && after[0] == '-' ? 2 : 1;
        if (
            after.Length < digits
            || !int.TryParse(
                after[..digits],
                NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture,
                out var octave
            )
        )
            return false;
        note = (octave + 1) * 12 + pitch;
        rest = after[digits..];
        return note is >= 0 and <= 127;
    }

    /// <summary>Reads a pitch class (C = 0 .. B = 11) with its sharp or flat, and what follows.</summary>
    public static bool TryRoot(ReadOnlySpan<char> text, out int pitch, out ReadOnlySpan<char> rest)
    {
        pitch = 0;
        rest = default;
        if (text.IsEmpty || text[0] is < 'A' or > 'G')
            return false;
        pitch = Naturals[text[0] - 'A'];
        var used = 1;
        if (text.Length > 1 && text[1] is '#' or 'b')
        {
            pitch += text[1] == '#' ? 1 : -1;
            used = 2;
        }
        pitch = (pitch + 12) % 12;
        rest = text[used..];
        return true;
    }
}
