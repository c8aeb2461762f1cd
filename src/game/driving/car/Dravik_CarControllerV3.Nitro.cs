/*
 * Runs the nitro store and the turbo pressure in steps of Clock.PhysicsStep, with their sounds and
 * the nitro gauge. TurboAndNitro does the turbo first and then the nitro, each only if fitted.
 * Both share blowSound for their blow-off, setting its clip just before playing it. Computer cars
 * burn and refill like players, but without the nitro sounds, gauge or achievement.
 */
using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;
using Rampline.Game.Common.Prefs;
using Rampline.Game.Driving.Hooks;

namespace Rampline.Game.Driving.Car;

public sealed partial class Dravik_CarControllerV3
{
    /// <summary>The nitro store when full.</summary>
    public const float NitroCapacity = 50f;

    /// <summary>The achievement the first burn of nitro completes.</summary>
    public const int NitroAchievement = 5;

    /// <summary>Boost asked for by a nitro detector: on entering it, and the neutral boost on leaving.</summary>
    public void aiNitroFonk(float valueBost)
    {
        aiNitroIsActive = true;
        boostInput = valueBost;
    }

    /// <summary>Marks the car as inside a retarder zone.</summary>
    public void retarderCtrlFonk() => retardetIsStarted = true;

    /// <summary>The garage: the car stops where it stood when the menu woke.</summary>
    public void initialPosCalculateForMainMenuSceen()
    {
        rigid.Velocity = default;
        rigid.AngularVelocity = default;
        Transform.Position = initialPosForMainMenu;
    }

    partial void TurboAndNitro()
    {
        if (useTurbo)
            PackageTurbo();
        if (useNOS)
            Nitro();
    }

    private void Nitro()
    {
        const float fdt = Clock.PhysicsStep;
        var player = !thisCarısAi;
        if (player)
        {
            if (NOSSound is null)
                NitroSources();
            if (blowSound is null)
                BlowSource();
            if (n_nitro is null && Clock.UnscaledTime >= nextGaugeSearch)
                FindNitroGauge();
        }
        // Burning stops at 5, not at 0. With the default consumption of 25 a second, a full store
        // of 50 lasts (50 − 5) / 25 = 1.8 seconds.
        if (boostInput > 1.5f && _gasInput >= 0.8f && NoS > 5f)
        {
            NoS -= NoSConsumption * fdt;
            NoSRegenerateTime = 0f;
            if (player)
            {
                if (NOSSound is { isPlaying: false } nos)
                    nos.Play();
                CountNitroForAchievement();
            }
        }
        else
        {
            // Refilling waits until 3 seconds have passed since the last burning step, then runs
            // at two thirds of the consumption rate: about 16.7 a second by default. The last step
            // may overshoot the capacity slightly.
            if (NoS < NitroCapacity && NoSRegenerateTime > 3f)
                NoS += NoSConsumption / 1.5f * fdt;
            NoSRegenerateTime += fdt;
            // A nitro sound still playing marks the first step after a burn; stopping it keeps the
            // blow-off to one per burn.
            if (player && NOSSound is { isPlaying: true } nos)
            {
                nos.Stop();
                if (blowSound is { } blow && AnyOf(Settings.blowoutClip) is { } clip)
                {
                    blow.clip = clip;
                    blow.Play();
                }
            }
        }
        if (player && isFreeRide)
            NoS = NitroCapacity;
        if (player && n_nitro is { } gauge)
            gauge.FillAmount = Mathx.Lerp(gauge.FillAmount, NoS / NitroCapacity, 0.1f);
    }

    /// <summary>
    /// Called on each burning step, so the counter counts steps, not burns, until isComplate
    /// answers true. The achievement is reported only at a count of exactly 1.
    /// </summary>
    private static void CountNitroForAchievement()
    {
        if (CarLinks.isComplate?.Invoke(NitroAchievement) == true)
            return;
        PrefKeys.NosCounter.Value += 1;
        if (PrefKeys.NosCounter.Value == 1)
            CarLinks.ARC_Complate?.Invoke(NitroAchievement);
    }

    /// <summary>Turbo pressure from throttle and engine speed, with its whistle and blow-off.</summary>
    private void PackageTurbo()
    {
        const float fdt = Clock.PhysicsStep;
        if (turboSound is null)
            TurboSource();
        // The tenth power keeps pressure low until near the limit: full gas alone gives 30, gas at
        // 0.8 only about 3.2.
        var pressure = Mathx.Clamp(
            MathF.Pow(_gasInput, 10f) * 30f + MathF.Pow(engineRPM / maxEngineRPM, 10f) * 30f,
            0f,
            30f
        );
        turboBoost = Mathx.Lerp(turboBoost, pressure, fdt * 10f);
        var turbo = turboSound!;
        // The volume follows the boost at half the boost's own rate, so a boost below volume × 30
        // means pressure is falling: 26 against a volume of 0.9 (27) blows off.
        if (
            turboBoost >= 25f
            && turboBoost < turbo.volume * 30f
            && blowSound is { isPlaying: false } blow
            && AnyOf(Settings.blowoutClip) is { } clip
        )
        {
            blow.clip = clip;
            blow.Play();
        }
        turbo.volume = Mathx.Lerp(turbo.volume, turboBoost / 30f, fdt * 5f);
        turbo.pitch = Mathx.Lerp(Mathx.Clamp(turbo.pitch, 2f, 3f), turboBoost / 30f * 2f, fdt * 5f);
    }
}
