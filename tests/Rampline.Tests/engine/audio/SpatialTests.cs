/*
 * Checks how the places of a source and a listener shape the stereo mix: loudness over distance,
 * panning, and smooth gain when a source leaps from side to side. Setup builds a scene with one
 * looping spatial source and one listener, and Loudness measures both output channels. After a
 * move or a turn, some tests run frames before measuring so that the change reaches the mixer.
 */
using System.Numerics;
using Rampline.Engine.Audio;
using Rampline.Engine.Scenes;

namespace Rampline.Tests.Engine.Audio;

public sealed class SpatialTests : AudioTest
{
    private (AudioSource Source, AudioListener Ears) Setup(Action<AudioSource> configure)
    {
        AudioSource? source = null;
        AudioListener? ears = null;
        RunScene(_ =>
        {
            ears = new SceneObject("ears").AddComponent<AudioListener>();
            source = new SceneObject("car").AddComponent<AudioSource>();
            source.Clip = Sine(300f, 1f, 0.5f);
            source.Loop = true;
            source.SpatialBlend = 1f;
            source.PlayOnEnable = true;
            // Runs last, so a test can override the defaults above.
            configure(source);
        });
        return (source!, ears!);
    }

    private (float Left, float Right) Loudness()
    {
        var output = Pull(0.2f);
        // Skips the first 0.05 s of the pull, so a gain still gliding from an earlier change does
        // not colour the result.
        return (Rms(Channel(output, 0, from: Rate / 20)), Rms(Channel(output, 1, from: Rate / 20)));
    }

    [Theory]
    [InlineData(Rolloff.Logarithmic, 0.5f, 1f)] // inside the min distance
    [InlineData(Rolloff.Logarithmic, 4f, 0.5f)] // twice the min distance: half
    [InlineData(Rolloff.Logarithmic, 40f, 0.1f)] // past the max distance: held there
    [InlineData(Rolloff.Linear, 11f, 0.5f)] // halfway from min to max
    [InlineData(Rolloff.Linear, 25f, 0f)]
    public void Distance_falls_off_by_rolloff(Rolloff rolloff, float distance, float gain)
    {
        var (source, _) = Setup(s =>
        {
            s.Rolloff = rolloff;
            s.MinDistance = 2f;
            s.MaxDistance = 20f;
            s.Transform.Position = new Vector3(0, 0, distance);
        });
        var (left, right) = Loudness();
        var flat = 0.5f / MathF.Sqrt(2f);
        // Logarithmic gain is min / distance, with distance held between min and max: 2 / 4 = 0.5
        // and 2 / 20 = 0.1. Linear gain is (max - distance) / (max - min): (20 - 11) / 18 = 0.5.
        Assert.Equal(gain * flat, left, 0.01f);
        Assert.Equal(left, right, 0.001f);
        // With no spatial blend, distance must stop mattering, even where linear rolloff had
        // brought the source to silence.
        source.SpatialBlend = 0f;
        Frame();
        Assert.Equal(flat, Loudness().Left, 0.01f);
    }

    [Fact]
    public void A_source_to_the_right_of_the_listener_is_louder_on_the_right_and_turning_swaps_it()
    {
        var (_, ears) = Setup(s => s.Transform.Position = new Vector3(3, 0, 3));
        var (left, right) = Loudness();
        Assert.True(right > left * 2f, $"left {left}, right {right}");
        ears.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Frame();
        Frame();
        (left, right) = Loudness();
        Assert.True(left > right * 2f, $"left {left}, right {right}");
    }

    [Fact]
    public void Moving_a_source_across_the_listener_pans_without_clicks()
    {
        var (source, _) = Setup(s => s.MinDistance = 5f);
        var jump = 0f;
        for (var i = 0; i < 30; i++)
        {
            // Either position is about 3.2 from the listener, inside the min distance of 5, so
            // only the pan changes and not the rolloff.
            source.Transform.Position = new Vector3(i % 2 == 0 ? -3 : 3, 0, 1);
            jump = Math.Max(jump, MaxJump(Channel(Pull(1f / 60f), 1)));
        }
        // A 300 Hz sine of 0.5 moves at most 0.021 a sample; a hard gain step would jump far more.
        Assert.True(jump < 0.03f, $"jump {jump}");
    }
}
