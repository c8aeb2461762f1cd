/*
 * Sets the volume and pitch of the lasting sound sources from engine speed, throttle, road speed,
 * braking and direction. EngineSounds blends the engine layers and the idle, WindAndBrakeSounds
 * handles the road noises, and ReverseSound the reversing tone. The wind volume left by one step
 * limits the throttle share in the next engine blend. Missing sources are skipped, so the methods
 * work with any audioType.
 */
using System.Numerics;
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Driving.Sound;
using static Rampline.Game.Driving.Sound.Dravik_CreateAudioSource;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    private void EngineSounds()
    {
        const float fdt = Clock.PhysicsStep;
        var r = engineRPM;
        var m = maxEngineRPM;
        var pitchNow = engineSoundHigh?.pitch ?? 1f;
        // The target depends on a fixed 7000, not on maxEngineRPM: 3500 with the default pitches
        // aims at 1.25. Without a high source, the easing starts from 1 each time.
        var pitch = Mathx.Lerp(pitchNow, Mathx.Lerp(minEngineSoundPitch, maxEngineSoundPitch, r / 7000f), fdt * 50f);
        if (audioType != AudioType.Off)
        {
            var half = r < m / 2f;
            // With m = 8000, r = 2000 gives low 0.5, medium 0.25 and high 0; r = 6000 gives about
            // 0.44, 0.63 and 0.5. The negative starting points keep medium and high silent at low
            // revs.
            var low = Mathx.Clamp01(half ? Mathx.Lerp(0f, 1f, r / (m / 2f)) : Mathx.Lerp(1f, 0.25f, r / m));
            var med = Mathx.Clamp01(half ? Mathx.Lerp(-0.5f, 1f, r / (m / 2f)) : Mathx.Lerp(1f, 0.5f, r / m));
            var high = Mathx.Clamp01(Mathx.Lerp(-1f, 1f, r / m));
            var (lo, mid, hi) = (low * maxEngineSoundVolume, med * maxEngineSoundVolume, high * maxEngineSoundVolume);
            // Computer cars lose their wind source in WindAndBrakeSounds, so they use a fixed 0.5,
            // which caps their throttle share at one half.
            var wind = thisCarısAi ? 0.5f : windSound?.volume ?? 0f;
            // The on and off layers share the volume: full gas with wind at 0.2 gives shares of
            // 0.8 and 0.2.
            var throttle = Mathx.Clamp(_gasInput, 0f, 1f - Mathx.Clamp01(wind));
            if (audioType == AudioType.OneSource)
            {
                Layer(engineSoundHigh, throttle * maxEngineSoundVolume, pitch);
                Layer(engineSoundHighOff, (1f - throttle) * maxEngineSoundVolume, pitch);
            }
            else
            {
                Layer(engineSoundHigh, hi * throttle, pitch);
                Layer(engineSoundLow, lo * throttle, pitch);
                Layer(engineSoundHighOff, hi * (1f - throttle), pitch);
                Layer(engineSoundLowOff, lo * (1f - throttle), pitch);
                if (audioType == AudioType.ThreeSource)
                {
                    Layer(engineSoundMed, mid * throttle, pitch);
                    Layer(engineSoundMedOff, mid * (1f - throttle), pitch);
                }
            }
        }
        if (engineSoundIdle is { } idle)
        {
            // Idle fades as revs rise, to 0.75 at a quarter of the maximum, and is silent with the
            // engine stopped.
            idle.volume = Mathx.Lerp(engineRunning ? 1f : 0f, 0f, r / m);
            idle.pitch = pitch;
        }
    }

    private static void Layer(CarAudioSource? source, float volume, float pitch)
    {
        if (source is null)
            return;
        source.volume = volume;
        source.pitch = pitch;
        if (!source.isPlaying)
            source.Play();
    }

    private void WindAndBrakeSounds()
    {
        if (thisCarısAi)
        {
            if (windSound is not null)
                SceneObject.Destroy(windSound.Object);
            if (brakeSound is not null)
                SceneObject.Destroy(brakeSound.Object);
            // Clearing the fields makes later calls skip the destroyed sources.
            windSound = brakeSound = null;
            return;
        }
        if (windSound is { } wind)
        {
            wind.volume = Mathx.Lerp(0f, Settings.maxWindSoundVolume, speed / 300f);
            wind.pitch = Chance.Looks.Range(0.9f, 1f);
        }
        if (brakeSound is { } brake)
        {
            var fl = FrontLeftWheelCollider?.wheelCollider;
            var fr = FrontRightWheelCollider?.wheelCollider;
            // Averages the front wheels as a share of brakeTorque, which must not be zero; a
            // missing wheel counts as 0. Two wheels at 2000 with brakeTorque 4000 give 0.5, and at
            // 25 rpm the sound then reaches a quarter of its maximum.
            var held = ((fl?.BrakeTorque ?? 0f) + (fr?.BrakeTorque ?? 0f)) / (2f * brakeTorque);
            brake.volume =
                direction == 1
                    ? Mathx.Lerp(
                        0f,
                        Settings.maxBrakeSoundVolume,
                        Mathx.Clamp01(held) * Mathx.Lerp(0f, 1f, (fl?.Rpm ?? 0f) / 50f)
                    )
                    : 0f;
        }
    }

    private void ReverseSound()
    {
        if (reversingSound is not { } s)
            return;
        if (direction != -1)
        {
            if (s.isPlaying)
                s.Stop();
            // Zeroed so that the next reverse starts from silence, as Play comes before the new
            // volume is set.
            s.volume = s.pitch = 0f;
            return;
        }
        if (!s.isPlaying)
            s.Play();
        // Volume and pitch reach 1 at first gear's target speed, or at maxspeed if no gear speeds
        // are listed.
        var first = targetSpeedForGear.Length > 0 ? targetSpeedForGear[0] : maxspeed;
        s.volume = s.pitch = Mathx.Lerp(0f, 1f, speed / first);
    }
}
