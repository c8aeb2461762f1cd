/*
 * Holds the whole sound catalogue to common rules: level, registration, seamless loops and silent
 * ends. Theories carry clip names, which Named turns back into clips from GameSounds.All, so a
 * failing case shows which sound it was. GameSounds.Loops decides which rule a clip's ends must
 * meet: loops are checked at the seam, and the rest must begin and end near zero.
 */
using Rampline.Content.Sounds;
using Rampline.Engine.Audio;

namespace Rampline.Tests.Content.Sounds;

public sealed class GameSoundsTests
{
    public static TheoryData<string> Names() => [.. GameSounds.All.Select(c => c.Name)];

    public static TheoryData<string> LoopNames() => [.. GameSounds.Loops.Select(c => c.Name)];

    /// <summary>
    /// Single throws when no clip or more than one has the name, so a duplicate name fails here as
    /// well.
    /// </summary>
    private static AudioClip Named(string name) => GameSounds.All.Single(c => c.Name == name);

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_made_once_and_sounds_without_reaching_full_scale(string name)
    {
        var clip = Named(name);
        // Compares references: a clip made anew on each reading of All would fail even with equal
        // samples.
        Assert.Same(clip, Named(name));
        var peak = 0f;
        foreach (var v in clip.Samples)
        {
            Assert.True(float.IsFinite(v), $"{name} holds a sample that is not a number.");
            peak = Math.Max(peak, Math.Abs(v));
        }
        // Headroom for the player's cubic reading between samples and for sounds that play together.
        Assert.InRange(peak, 0.25f, 0.9f);
    }

    [Fact]
    public void Every_sound_offered_is_made_by_prepare_under_its_own_name()
    {
        // Reflection finds the clips, so a new public property is covered without touching this
        // test. All and Loops are skipped because they are the lists being checked against; a
        // property of another type adds nothing.
        var offered = typeof(GameSounds)
            .GetProperties(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Where(p => p.Name is not (nameof(GameSounds.All) or nameof(GameSounds.Loops)))
            .SelectMany(p =>
                p.GetValue(null) switch
                {
                    AudioClip clip => [clip],
                    IReadOnlyList<AudioClip> clips => clips,
                    _ => [],
                }
            )
            .ToList();
        // Assert.All passes on an empty list, so a search that found nothing has to fail here.
        Assert.NotEmpty(offered);
        Assert.All(offered, clip => Assert.Contains(clip, GameSounds.All));
        Assert.All(GameSounds.Loops, clip => Assert.Contains(clip, GameSounds.All));
        Assert.Equal(GameSounds.All.Count, GameSounds.All.Select(c => c.Name).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void A_loop_joins_its_end_to_its_start_no_harder_than_it_moves_inside(string name)
    {
        var clip = Named(name);
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            var x = new float[clip.Frames];
            for (var i = 0; i < x.Length; i++)
                x[i] = clip.Sample(i, channel);
            // A click is a step (a large first difference) or a kink (a large second difference) at the seam.
            var steps = new float[x.Length - 1];
            var kinks = new float[x.Length - 2];
            for (var i = 1; i < x.Length; i++)
                steps[i - 1] = Math.Abs(x[i] - x[i - 1]);
            for (var i = 2; i < x.Length; i++)
                kinks[i - 2] = Math.Abs(x[i] - 2f * x[i - 1] + x[i - 2]);
            // The seam runs from x[^1] to x[0]. One step crosses it, and two kinks touch it,
            // centred on the last and on the first sample. Each may be no larger than the 99.9th
            // percentile inside the clip, so a loop with sharp movement of its own is allowed a
            // sharper seam.
            Assert.InRange(Math.Abs(x[0] - x[^1]), 0f, Percentile(steps, 0.999));
            Assert.InRange(Math.Abs(x[0] - 2f * x[^1] + x[^2]), 0f, Percentile(kinks, 0.999));
            Assert.InRange(Math.Abs(x[1] - 2f * x[0] + x[^1]), 0f, Percentile(kinks, 0.999));
        }
    }

    [Fact]
    public void One_shots_start_and_end_at_silence()
    {
        // A one-shot has nothing to join on to, so its ends must be near zero in every channel.
        // The end is held to 0.001, the start only to 0.02.
        foreach (var clip in GameSounds.All.Except(GameSounds.Loops))
        {
            var frames = clip.Frames;
            for (var channel = 0; channel < clip.Channels; channel++)
            {
                Assert.True(Math.Abs(clip.Sample(0, channel)) < 0.02f, $"{clip.Name} starts with a step.");
                Assert.True(Math.Abs(clip.Sample(frames - 1, channel)) < 1e-3f, $"{clip.Name} ends with a step.");
            }
        }
    }

    /// <summary>
    /// Sorts a copy, leaving the caller's array in order, and rounds the position down. With 44099
    /// steps and a share of 0.999 the index is 44053, so 45 values lie above it. The array must not
    /// be empty.
    /// </summary>
    private static float Percentile(float[] values, double share)
    {
        var sorted = (float[])values.Clone();
        Array.Sort(sorted);
        return sorted[(int)(share * (sorted.Length - 1))];
    }
}
