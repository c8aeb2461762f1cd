using Rampline.Content.Sounds.Car;
using Rampline.Engine.Audio;

namespace Rampline.Content.Sounds;

/// <summary>What the engine and drivetrain make: the rev loops, gear changes, turbo and nitro.</summary>
public static partial class GameSounds
{
    private static readonly Lazy<AudioClip> engineIdle = new(() => EngineSound.Loop("engine-idle", EngineTone.Idle));
    private static readonly Lazy<AudioClip> engineLow = new(() => EngineSound.Loop("engine-low", EngineTone.Low));
    private static readonly Lazy<AudioClip> engineMedium = new(() =>
        EngineSound.Loop("engine-medium", EngineTone.Medium)
    );
    private static readonly Lazy<AudioClip> engineHigh = new(() => EngineSound.Loop("engine-high", EngineTone.High));
    private static readonly Lazy<AudioClip> engineStart = new(EngineStartSound.Build);
    private static readonly Lazy<AudioClip>[] gearShifts = Variants(GearShiftSound.Count, GearShiftSound.Build);
    private static readonly Lazy<AudioClip> reversing = new(ReverseSound.Loop);
    private static readonly Lazy<AudioClip>[] exhaustPops = Variants(ExhaustPopSound.Count, ExhaustPopSound.Build);
    private static readonly Lazy<AudioClip> turboWhistle = new(TurboSound.WhistleLoop);
    private static readonly Lazy<AudioClip> blowOff = new(TurboSound.BlowOff);
    private static readonly Lazy<AudioClip> nitroStart = new(NitroSound.Start);
    private static readonly Lazy<AudioClip> nitroLoop = new(NitroSound.Loop);

    private static Lazy<AudioClip>[] EngineMakers =>
        [
            engineIdle,
            engineLow,
            engineMedium,
            engineHigh,
            engineStart,
            .. gearShifts,
            reversing,
            turboWhistle,
            blowOff,
            nitroStart,
            nitroLoop,
            .. exhaustPops,
        ];

    /// <summary>Engine loop made at 1000 rpm: the idle.</summary>
    public static AudioClip EngineIdle => engineIdle.Value;

    /// <summary>Engine loop made at 2400 rpm.</summary>
    public static AudioClip EngineLow => engineLow.Value;

    /// <summary>Engine loop made at 3150 rpm, under more load.</summary>
    public static AudioClip EngineMedium => engineMedium.Value;

    /// <summary>Engine loop made at 4200 rpm, hard and bright; at pitch 1.75 it is an engine near 7300 rpm.</summary>
    public static AudioClip EngineHigh => engineHigh.Value;

    /// <summary>
    /// Turning the key, 1.2 s: the starter cranks through four compressions, the engine catches at 0.56 s, revs to
    /// 2700 and drops to idle; it fades from 0.95 s, so it hands over to <see cref="EngineIdle"/> started at 1 s.
    /// </summary>
    public static AudioClip EngineStart => engineStart.Value;

    /// <summary>A gear change: knock, blip of revs, clunk; one-shot. The first of <see cref="GearShifts"/>.</summary>
    public static AudioClip GearShift => gearShifts[0].Value;

    /// <summary>Three gear changes, middling, slower and lower, quick and high: one-shots of 0.35 s to pick from at random.</summary>
    public static IReadOnlyList<AudioClip> GearShifts => Made(gearShifts);

    /// <summary>
    /// Reverse gear whining: loop of a 980 Hz tooth mesh and its harmonics; at pitch 1 it is the top of reverse, and
    /// lower pitches are slower.
    /// </summary>
    public static AudioClip Reversing => reversing.Value;

    /// <summary>
    /// Backfires from the exhaust as the throttle lifts at high revs, or while nitro burns: one-shots of a quarter
    /// to under half a second, a single pop, a double and a rattle; play one at random whenever the last has ended.
    /// </summary>
    public static IReadOnlyList<AudioClip> ExhaustPops => Made(exhaustPops);

    /// <summary>The turbo spooling: loop of a 7.2 kHz whistle with air above 10 kHz, so a steep high-pass still lets it through.</summary>
    public static AudioClip TurboWhistle => turboWhistle.Value;

    /// <summary>The blow-off valve: one-shot.</summary>
    public static AudioClip BlowOff => blowOff.Value;

    /// <summary>Nitro lighting: one-shot, about a second, to play as <see cref="NitroLoop"/> starts.</summary>
    public static AudioClip NitroStart => nitroStart.Value;

    /// <summary>Nitro burning: loop.</summary>
    public static AudioClip NitroLoop => nitroLoop.Value;
}
