using Rampline.Engine.Audio;
using Rampline.Game.Driving.Car;
using Rampline.Game.Driving.Settings;
using Rampline.Game.Driving.Sound;

namespace Rampline.Content.Sounds;

/// <summary>The game's sounds as the car rules take them: the shared clips of the settings, and a car's engine.</summary>
public static class CarClips
{
    private static readonly Dictionary<AudioClip, CarClip> Made = [];

    /// <summary>The rules' view of a clip, one for each clip so they compare equal.</summary>
    public static CarClip Of(AudioClip clip)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(clip, out var car))
                Made[clip] = car = new CarClip(clip.Name, clip.Length, clip);
            return car;
        }
    }

    /// <summary>Puts the shared car sounds into the settings: gears, crashes, reversing, wind, brakes and the rest.</summary>
    public static void Fill(Dravik_Settings settings)
    {
        settings.gearShiftingClips = [.. GameSounds.GearShifts.Select(Of)];
        settings.crashClips = [Of(GameSounds.CrashLight), Of(GameSounds.CrashHeavy)];
        settings.reversingClip = Of(GameSounds.Reversing);
        settings.windClip = Of(GameSounds.Wind);
        settings.brakeClip = Of(GameSounds.Brake);
        settings.indicatorClip = Of(GameSounds.Indicator);
        settings.NOSClip = Of(GameSounds.NitroLoop);
        settings.turboClip = Of(GameSounds.TurboWhistle);
        settings.blowoutClip = [Of(GameSounds.BlowOff)];
        settings.exhaustFlameClips = [.. GameSounds.ExhaustPops.Select(Of)];
    }

    /// <summary>Gives a car its engine: the start and the four loops by revs (the "off" loops follow from them).</summary>
    public static void Engine(Dravik_CarControllerV3 car)
    {
        car.engineStartClip = Of(GameSounds.EngineStart);
        car.engineClipIdle = Of(GameSounds.EngineIdle);
        car.engineClipLow = Of(GameSounds.EngineLow);
        car.engineClipMed = Of(GameSounds.EngineMedium);
        car.engineClipHigh = Of(GameSounds.EngineHigh);
    }
}
