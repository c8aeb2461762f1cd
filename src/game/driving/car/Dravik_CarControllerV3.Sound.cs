/*
 * Creates the car's sound sources and keeps them in fields that the sound, nitro and turbo steps
 * drive. CreateAudio makes the lasting ones, and audioType decides how many engine layers exist.
 * Engine layers come in pairs, one for throttle on and one for throttle off, and start at volume 0
 * until EngineSounds sets their levels. Short sounds such as shifts, engine starts and crashes go
 * through OneShot, which makes a new source each time.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Sound;
using static Rampline.Game.Driving.Sound.Dravik_CreateAudioSource;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    /// <summary>The car's lasting sound sources, made when it wakes.</summary>
    private void CreateAudio()
    {
        var s = Settings;
        // OneSource makes just the high pair, TwoSource adds the low pair and ThreeSource the
        // medium pair as well. Fields of layers not made stay null, which Layer accepts. Idle,
        // reversing, wind and brake sources are made even when audioType is Off.
        if (audioType != AudioType.Off)
        {
            engineSoundHigh = NewAudioSource(
                Object,
                "Engine Sound High AudioSource",
                5,
                50,
                0,
                engineClipHigh,
                true,
                true,
                false
            );
            // The partner must exist first, because OffSource copies its distances and perhaps its
            // clip.
            engineSoundHighOff = OffSource("Engine Sound High Off AudioSource", engineSoundHigh, engineClipHighOff);
        }
        if (audioType == AudioType.ThreeSource)
        {
            engineSoundMed = NewAudioSource(
                Object,
                "Engine Sound Medium AudioSource",
                5,
                50,
                0,
                engineClipMed,
                true,
                true,
                false
            );
            engineSoundMedOff = OffSource("Engine Sound Medium Off AudioSource", engineSoundMed, engineClipMedOff);
        }
        if (audioType is AudioType.TwoSource or AudioType.ThreeSource)
        {
            engineSoundLow = NewAudioSource(
                Object,
                "Engine Sound Low AudioSource",
                5,
                25,
                0,
                engineClipLow,
                true,
                true,
                false
            );
            engineSoundLowOff = OffSource("Engine Sound Low Off AudioSource", engineSoundLow, engineClipLowOff);
        }
        engineSoundIdle = NewAudioSource(
            Object,
            "Engine Sound Idle AudioSource",
            5,
            25,
            0,
            engineClipIdle,
            true,
            true,
            false
        );
        // Unlike the engine layers, this one isn't started here; ReverseSound starts and stops it
        // with the direction.
        reversingSound = NewAudioSource(
            Object,
            "Reverse Sound AudioSource",
            1,
            10,
            0,
            s.reversingClip,
            true,
            false,
            false
        );
        windSound = NewAudioSource(Object, "Wind Sound AudioSource", 1, 10, 0, s.windClip, true, true, false);
        brakeSound = NewAudioSource(Object, "Brake Sound AudioSource", 1, 10, 0, s.brakeClip, true, true, false);
        // For a player car, Nitro makes any nitro or blow-off source that is still missing, so
        // nitro fitted after waking has sound too.
        if (useNOS)
            NitroSources();
        if (useNOS || useTurbo)
            BlowSource();
        if (useTurbo)
            TurboSource();
    }

    /// <summary>
    /// Looped but not started: Nitro uses isPlaying to tell whether a burn is under way, so
    /// starting it here would look like a burn that has just ended.
    /// </summary>
    private void NitroSources() =>
        NOSSound = NewAudioSource(Object, "NOS Sound AudioSource", 5, 10, 0.4f, Settings.NOSClip, true, false, false);

    /// <summary>
    /// Has no clip of its own, since each blow-off picks one at random.
    /// </summary>
    private void BlowSource() => blowSound = NewAudioSource(Object, "NOS Blow", 1, 10, 1, null, false, false, false);

    private void TurboSource()
    {
        turboSound = NewAudioSource(
            Object,
            "Turbo Sound AudioSource",
            0.1f,
            0.5f,
            0,
            Settings.turboClip,
            true,
            true,
            false
        );
        // The high-pass filter cuts the sound below 10000, leaving a thin whistle.
        NewHighPassFilter(turboSound, 10000f, 1f);
    }

    /// <summary>The engine-off partner of an engine source: its clip through a low-pass filter, or the off clip.</summary>
    private CarAudioSource OffSource(string name, CarAudioSource partner, CarClip? offClip)
    {
        // With automatic off sounds, both partners play the same clip and the filter below muffles
        // this one; otherwise the off clip plays unfiltered.
        var clip = autoCreateEngineOffSounds ? partner.clip : offClip;
        var off = NewAudioSource(Object, name, partner.minDistance, partner.maxDistance, 0, clip, true, true, false);
        if (autoCreateEngineOffSounds)
            NewLowPassFilter(off, 3000f);
        return off;
    }

    /// <summary>Silences the car at the end of a race or round.</summary>
    public void allAudioSourceDisable() => Transform.Find(HolderName)?.Object.SetActive(false);

    /// <summary>
    /// With no gear clips set, AnyOf returns null and the source is still made, without a clip.
    /// </summary>
    private void GearShiftSound() =>
        gearShiftingSound = OneShot(
            "Gear Shifting AudioSource",
            0f,
            0.5f,
            Settings.maxGearShiftingSoundVolume,
            AnyOf(Settings.gearShiftingClips)
        );

    private void EngineStartSound() =>
        engineStartSound = OneShot("Engine Start AudioSource", 5f, 10f, 1f, engineStartClip);

    private void CrashSound()
    {
        // With no crash clips, no source is made and crashSound keeps its earlier value.
        if (Settings.crashClips.Length > 0)
            crashSound = OneShot(
                "Crash Sound AudioSource",
                5f,
                20f,
                Settings.maxCrashSoundVolume,
                AnyOf(Settings.crashClips)
            );
    }

    /// <summary>A sound that plays once at once and goes away after its clip.</summary>
    private CarAudioSource OneShot(string name, float min, float max, float volume, CarClip? clip) =>
        NewAudioSource(Object, name, min, max, volume, clip, false, true, true);

    /// <summary>
    /// The upper bound must be exclusive for the index to stay valid: three clips give 0, 1 or 2.
    /// The empty case is answered first, as it has no valid index.
    /// </summary>
    private static CarClip? AnyOf(CarClip[] clips) =>
        clips.Length == 0 ? null : clips[Chance.Looks.Range(0, clips.Length)];
}
