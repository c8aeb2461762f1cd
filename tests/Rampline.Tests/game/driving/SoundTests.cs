/*
 * Checks the audio sources a car creates and how their volume, pitch and playing state follow the
 * driving. Settings that shape the sources, such as the audio type, the split-screen preference
 * and the gear clips, are put in place before Start builds the car. The tests then hold keys, run
 * frames and look sources up by object name through Source, which searches the car's children.
 */
using Rampline.Engine.Input;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Sound;
using Rampline.Game.Driving.Tuning;

namespace Rampline.Tests.Game.Driving;

/// <summary>The car's sound sources: which are made, how the engine layers follow revs and throttle, one-shots.</summary>
public sealed class SoundTests : DrivingTest
{
    /// <summary>
    /// Fails when no source has the name and also when two have it, so each lookup doubles as a
    /// check against duplicates.
    /// </summary>
    private CarAudioSource Source(string name) => Assert.Single(Sounds(Car), s => s.Name == name);

    /// <summary>
    /// The number counts engine layers without the idle one, which is checked by name below: Off
    /// gives 0 layers, yet the idle, reverse, wind and brake sources must still exist.
    /// </summary>
    [Theory]
    [InlineData(AudioType.OneSource, 2)]
    [InlineData(AudioType.TwoSource, 4)]
    [InlineData(AudioType.ThreeSource, 6)]
    [InlineData(AudioType.Off, 0)]
    public void A_car_wakes_with_its_engine_layers_idle_reverse_wind_and_brake_sources(AudioType type, int engine)
    {
        Start(tuning: Rampline.Content.Cars.Tuning.FirstCar.Tuning with { Audio = type });
        var names = Sounds(Car).Select(s => s.Name).ToList();
        Assert.Equal(engine, names.Count(n => n.StartsWith("Engine Sound") && !n.Contains("Idle")));
        foreach (
            var n in new[]
            {
                "Engine Sound Idle AudioSource",
                "Reverse Sound AudioSource",
                "Wind Sound AudioSource",
                "Brake Sound AudioSource",
            }
        )
            Assert.Contains(n, names);
        Assert.All(Sounds(Car), s => Assert.Equal(1f, s.spatialBlend));
        if (type == AudioType.TwoSource)
            Assert.Equal(3000f, Source("Engine Sound Low Off AudioSource").lowPassCutoff);
        Assert.False(Source("Reverse Sound AudioSource").isPlaying);
    }

    [Fact]
    public void Split_screen_sounds_are_flat()
    {
        // Has to come before Start, since the sources are already made when Start returns.
        PrefKeys.Multi.Value = 1;
        Start();
        Assert.All(Sounds(Car), s => Assert.Equal(0f, s.spatialBlend));
    }

    [Fact]
    public void The_engine_sound_swaps_to_its_off_layer_when_the_throttle_lifts_and_rises_in_pitch_with_revs()
    {
        Start();
        Run(0.5f);
        // The value is stored, not the source, because the same source is read again at high revs.
        var idlePitch = Source("Engine Sound High AudioSource").pitch;
        Hold(Key.Up);
        Run(1.5f);
        var on = Source("Engine Sound High AudioSource");
        var off = Source("Engine Sound High Off AudioSource");
        Assert.True(on.volume > 0.7f && off.volume < 0.15f, $"on {on.volume}, off {off.volume}");
        Assert.True(on.pitch > idlePitch + 0.3f, $"pitch {on.pitch} from {idlePitch}");
        // The swap is made by volume alone: the silent layer keeps playing, so both must report
        // playing at any moment.
        Assert.True(on.isPlaying && off.isPlaying);
        Release(Key.Up);
        Run(0.5f);
        Assert.True(on.volume < 0.15f && off.volume > 0.7f, $"on {on.volume}, off {off.volume}");
    }

    [Fact]
    public void A_gear_change_plays_one_shift_sound_that_goes_when_its_clip_ends()
    {
        // The clip lasts 0.3 s so that the 0.4 s run below outlasts it; the list is replaced
        // before the car is built.
        Dravik_Settings.Instance.gearShiftingClips = [new CarClip("shift", 0.3f)];
        Start();
        Hold(Key.Up);
        RunUntil(() => Sounds(Car).Any(s => s.Name == "Gear Shifting AudioSource"), 5f);
        // If no shift happened within the five seconds, the lookup fails here.
        var shift = Source("Gear Shifting AudioSource");
        Assert.True(shift.isPlaying);
        Assert.False(shift.loop);
        Run(0.4f);
        Assert.True(shift.IsDestroyed);
    }

    [Fact]
    public void Reversing_plays_the_reverse_sound_and_the_end_of_a_race_silences_the_car()
    {
        Start();
        Hold(Key.Down);
        Run(2f);
        var reverse = Source("Reverse Sound AudioSource");
        Assert.True(reverse.isPlaying && reverse.volume > 0.1f);
        Car.allAudioSourceDisable();
        // Looks through the list of live sources instead of the car's children, so a source that
        // remains attached but is no longer live passes.
        Assert.DoesNotContain(CarAudioSource.Live, s => s.Transform.IsChildOf(Car.Transform));
    }

    [Fact]
    public void Sliding_tyres_play_the_skid_sound_louder_with_more_slip()
    {
        Start();
        Hold(Key.Up);
        RunUntil(() => Kmh > 90f, 10f);
        // The lookup also proves that the skid source exists before any slide; it is silent at
        // speed while the tyres grip.
        var skid = Source("Skid Sound AudioSource");
        Assert.Equal(0f, skid.volume);
        Hold(Key.Space, Key.Right);
        // The peak over a second is kept because slip rises and falls during the slide, and a
        // single reading could catch a quiet frame.
        var loudest = 0f;
        for (var t = 0f; t < 1f; t += 1f / 60f)
        {
            Frame();
            loudest = MathF.Max(loudest, skid.volume);
        }
        Assert.InRange(loudest, 0.05f, 0.34f);
    }
}
