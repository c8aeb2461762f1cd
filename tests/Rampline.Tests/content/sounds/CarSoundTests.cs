/*
 * Measures the indicator, engine start and randomly picked car sounds by their loudness over
 * stretches of time. Peak and Rms both turn seconds into sample positions through Frame and read
 * channel 0 only. Most thresholds are shares of another stretch of the same clip, so making a
 * whole sound louder or quieter leaves those checks unchanged.
 */
using Rampline.Content.Sounds;
using Rampline.Engine.Audio;

namespace Rampline.Tests.Content.Sounds;

public sealed class CarSoundTests
{
    [Fact]
    public void The_indicator_ticks_as_the_lamps_light_and_tocks_before_its_sound_is_stopped_at_half_a_second()
    {
        var clip = GameSounds.Indicator;
        Assert.True(
            clip.Length < 0.48f,
            $"The blink's sound is stopped at 0.5 s; {clip.Length:0.000} s leaves no room."
        );
        // The stretch from 0.01 to 0.06 s is not measured, which gives the tick time to die away
        // before silence is demanded.
        var tick = Peak(clip, 0f, 0.01f);
        var between = Peak(clip, 0.06f, 0.38f);
        var tock = Peak(clip, 0.38f, clip.Length);
        Assert.True(tick > 0.3f, $"No tick at the start ({tick:0.000}).");
        // The tock may be quieter than the tick but not louder: a tick of 0.5 allows a tock from
        // 0.15 to 0.5.
        Assert.InRange(tock, 0.3f * tick, tick);
        Assert.True(between < 0.01f * tick, $"The relay rings on between its clicks ({between:0.0000}).");
    }

    [Fact]
    public void The_engine_start_is_still_sounding_when_the_idle_takes_over_and_fades_under_it()
    {
        var clip = GameSounds.EngineStart;
        Assert.InRange(clip.Length, 1.1f, 1.3f);
        var whole = Rms(clip, 0f, clip.Length);
        // The controller starts the idle loop a second in: no gap before it, and the start gone soon after.
        Assert.True(Rms(clip, 0.9f, 1f) > 0.2f * whole, "The start dies before the idle takes over.");
        Assert.True(Rms(clip, 1.15f, clip.Length) < 0.2f * Rms(clip, 0.9f, 1f), "The start does not fade out.");
        // Cranking and catching are both heard, neither drowned by the other.
        Assert.True(Rms(clip, 0.1f, 0.5f) > 0.4f * whole, "The starter is barely heard.");
        Assert.True(Rms(clip, 0.6f, 0.85f) > 0.4f * whole, "The engine barely catches.");
    }

    public static TheoryData<string> Choices() => [nameof(GameSounds.ExhaustPops), nameof(GameSounds.GearShifts)];

    [Theory]
    [MemberData(nameof(Choices))]
    public void Sounds_picked_at_random_are_short_one_shots_that_differ(string list)
    {
        // The theory passes a property name, so the list is fetched by reflection; nameof in
        // Choices keeps the names in step with the class.
        var clips = (IReadOnlyList<AudioClip>)typeof(GameSounds).GetProperty(list)!.GetValue(null)!;
        Assert.InRange(clips.Count, 2, 4);
        Assert.All(clips, clip => Assert.InRange(clip.Length, 0.1f, 0.5f));
        // Starting b after a compares each pair once: four clips make six comparisons.
        for (var a = 0; a < clips.Count; a++)
        for (var b = a + 1; b < clips.Count; b++)
            Assert.False(
                clips[a].Samples.SequenceEqual(clips[b].Samples),
                $"{clips[a].Name} and {clips[b].Name} are alike."
            );
    }

    private static float Peak(AudioClip clip, float from, float to)
    {
        var peak = 0f;
        for (var i = Frame(clip, from); i < Frame(clip, to); i++)
            peak = Math.Max(peak, Math.Abs(clip.Sample(i, 0)));
        return peak;
    }

    /// <summary>
    /// Root mean square over the samples from a up to but not including b. An empty stretch gives
    /// 0, since the divisor is at least 1.
    /// </summary>
    private static float Rms(AudioClip clip, float from, float to)
    {
        double sum = 0;
        int a = Frame(clip, from),
            b = Frame(clip, to);
        for (var i = a; i < b; i++)
            sum += clip.Sample(i, 0) * clip.Sample(i, 0);
        return (float)Math.Sqrt(sum / Math.Max(1, b - a));
    }

    /// <summary>
    /// Rounds down and stops at the clip's end, so a time past the end is allowed. At 44100 samples
    /// a second, 0.01 s is frame 441.
    /// </summary>
    private static int Frame(AudioClip clip, float seconds) => Math.Min(clip.Frames, (int)(seconds * clip.SampleRate));
}
