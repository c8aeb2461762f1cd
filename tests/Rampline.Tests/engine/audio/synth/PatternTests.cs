/*
 * Pins down the text notations for music: note names, chord names, drum steps and held notes.
 * Valid text is compared with exact numbers, and malformed text must throw FormatException.
 */
using Rampline.Engine.Audio.Synth;

namespace Rampline.Tests.Engine.Audio.Synth;

public sealed class PatternTests
{
    /// <summary>
    /// The number is 12 × (octave + 1) plus the semitone above C: C#3 gives 48 + 1 = 49 and Bb2
    /// gives 36 + 10 = 46.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#3", 49)]
    [InlineData("Bb2", 46)]
    [InlineData("C-1", 0)]
    public void Note_names_read_as_numbers(string name, int note) => Assert.Equal(note, Notes.Parse(name));

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C4x")]
    [InlineData("")]
    public void Bad_note_names_are_refused(string name) => Assert.Throws<FormatException>(() => Notes.Parse(name));

    [Fact]
    public void A4_is_440_hertz_and_an_octave_doubles_it()
    {
        Assert.Equal(440f, Notes.Frequency("A4"), 0.001f);
        Assert.Equal(880f, Notes.Frequency(81), 0.01f);
    }

    [Theory]
    [InlineData("Am", new[] { 57, 60, 64 })]
    [InlineData("C", new[] { 48, 52, 55 })]
    [InlineData("G7", new[] { 55, 59, 62, 65 })]
    [InlineData("F#m7", new[] { 54, 57, 61, 64 })]
    [InlineData("Dsus4", new[] { 50, 55, 57 })]
    public void Chord_names_read_as_notes(string name, int[] notes) => Assert.Equal(notes, Chord.Parse(name));

    [Fact]
    public void Drum_steps_give_velocities_and_ignore_spacing()
    {
        Assert.Equal([1f, 0f, 0.75f, 0.4f, 0f], StepPattern.Hits("X. x|o ."));
        Assert.Throws<FormatException>(() => StepPattern.Hits("x.y."));
        Assert.Throws<FormatException>(() => Chord.Parse("Amaj13"));
    }

    [Fact]
    public void Note_steps_hold_with_dashes_and_rest_with_dots()
    {
        // The bar line takes no step, so C2 starts at step 4. A1 lasts three steps, its own and
        // two dashes.
        var (notes, steps) = StepPattern.Notes("A1 - - . | C2 . G1 -");
        Assert.Equal(8, steps);
        Assert.Equal([new PatternNote(0, 3, 33), new PatternNote(4, 1, 36), new PatternNote(6, 2, 31)], notes);
    }
}
