using Rampline.Content.Sounds.Car;
using Rampline.Content.Sounds.Interface;
using Rampline.Content.Sounds.Logo;
using Rampline.Engine.Audio;

namespace Rampline.Content.Sounds;

/// <summary>
/// Every sound the game plays, made by code from the synthesiser on first use and kept; <see cref="Prepare"/>
/// makes them all at start-up. Loops join their ends without a click; nothing reaches full scale. Car sounds are
/// mono, for placing in 3D; the logo sting is stereo.
/// </summary>
public static class GameSounds
{
    private static readonly Lazy<AudioClip> logoSting = new(Logo.LogoSting.Build);
    private static readonly Lazy<AudioClip> hoverTick = new(InterfaceSounds.HoverTick);
    private static readonly Lazy<AudioClip> click = new(InterfaceSounds.Click);
    private static readonly Lazy<AudioClip> back = new(InterfaceSounds.Back);
    private static readonly Lazy<AudioClip> confirm = new(InterfaceSounds.Confirm);
    private static readonly Lazy<AudioClip> error = new(InterfaceSounds.Error);
    private static readonly Lazy<AudioClip> engineIdle = new(() => EngineSound.Loop("engine-idle", EngineTone.Idle));
    private static readonly Lazy<AudioClip> engineLow = new(() => EngineSound.Loop("engine-low", EngineTone.Low));
    private static readonly Lazy<AudioClip> engineMedium = new(() =>
        EngineSound.Loop("engine-medium", EngineTone.Medium)
    );
    private static readonly Lazy<AudioClip> engineHigh = new(() => EngineSound.Loop("engine-high", EngineTone.High));
    private static readonly Lazy<AudioClip> skid = new(TyreSound.Skid);
    private static readonly Lazy<AudioClip> wind = new(WindSound.Loop);
    private static readonly Lazy<AudioClip> nitroStart = new(NitroSound.Start);
    private static readonly Lazy<AudioClip> nitroLoop = new(NitroSound.Loop);
    private static readonly Lazy<AudioClip> crashLight = new(CrashSound.Light);
    private static readonly Lazy<AudioClip> crashHeavy = new(CrashSound.Heavy);
    private static readonly Lazy<AudioClip> scrape = new(ScrapeSound.Loop);
    private static readonly Lazy<AudioClip> gearShift = new(GearShiftSound.Build);
    private static readonly Lazy<AudioClip> turboWhistle = new(TurboSound.WhistleLoop);
    private static readonly Lazy<AudioClip> blowOff = new(TurboSound.BlowOff);

    private static readonly Lazy<AudioClip>[] Everything =
    [
        logoSting,
        hoverTick,
        click,
        back,
        confirm,
        error,
        engineIdle,
        engineLow,
        engineMedium,
        engineHigh,
        skid,
        wind,
        nitroStart,
        nitroLoop,
        crashLight,
        crashHeavy,
        scrape,
        gearShift,
        turboWhistle,
        blowOff,
    ];

    /// <summary>The splash's sting, 1.9 s: a rising shimmer into a bright chord with a soft impact at 0.8 s.</summary>
    public static AudioClip LogoSting => logoSting.Value;

    /// <summary>The pointer comes onto a control.</summary>
    public static AudioClip HoverTick => hoverTick.Value;

    /// <summary>A button is pressed.</summary>
    public static AudioClip Click => click.Value;

    /// <summary>Back out of a screen or close a panel.</summary>
    public static AudioClip Back => back.Value;

    /// <summary>A choice is made good: bought, chosen, collected.</summary>
    public static AudioClip Confirm => confirm.Value;

    /// <summary>Not allowed: too few coins, locked.</summary>
    public static AudioClip Error => error.Value;

    /// <summary>Engine loop made at 1000 rpm: the idle.</summary>
    public static AudioClip EngineIdle => engineIdle.Value;

    /// <summary>Engine loop made at 2400 rpm.</summary>
    public static AudioClip EngineLow => engineLow.Value;

    /// <summary>Engine loop made at 3150 rpm, under more load.</summary>
    public static AudioClip EngineMedium => engineMedium.Value;

    /// <summary>Engine loop made at 4200 rpm, hard and bright; at pitch 1.75 it is an engine near 7300 rpm.</summary>
    public static AudioClip EngineHigh => engineHigh.Value;

    /// <summary>Tyres sliding: loop, its volume and pitch set by the slip.</summary>
    public static AudioClip Skid => skid.Value;

    /// <summary>Air past the car: loop, its volume set by the speed.</summary>
    public static AudioClip Wind => wind.Value;

    /// <summary>Nitro lighting: one-shot, about a second, to play as <see cref="NitroLoop"/> starts.</summary>
    public static AudioClip NitroStart => nitroStart.Value;

    /// <summary>Nitro burning: loop.</summary>
    public static AudioClip NitroLoop => nitroLoop.Value;

    /// <summary>A knock against something: one-shot.</summary>
    public static AudioClip CrashLight => crashLight.Value;

    /// <summary>A hard hit with debris: one-shot, 1.5 s.</summary>
    public static AudioClip CrashHeavy => crashHeavy.Value;

    /// <summary>Metal dragging along a wall: loop.</summary>
    public static AudioClip Scrape => scrape.Value;

    /// <summary>A gear change: knock, blip of revs, clunk; one-shot.</summary>
    public static AudioClip GearShift => gearShift.Value;

    /// <summary>The turbo spooling: loop of a 7.2 kHz whistle with air above 10 kHz, so a steep high-pass still lets it through.</summary>
    public static AudioClip TurboWhistle => turboWhistle.Value;

    /// <summary>The blow-off valve: one-shot.</summary>
    public static AudioClip BlowOff => blowOff.Value;

    /// <summary>The loops, for a check that they all join cleanly.</summary>
    public static IReadOnlyList<AudioClip> Loops =>
        [EngineIdle, EngineLow, EngineMedium, EngineHigh, Skid, Wind, NitroLoop, Scrape, TurboWhistle];

    /// <summary>Every sound.</summary>
    public static IReadOnlyList<AudioClip> All =>
        [
            LogoSting,
            HoverTick,
            Click,
            Back,
            Confirm,
            Error,
            .. Loops,
            NitroStart,
            CrashLight,
            CrashHeavy,
            GearShift,
            BlowOff,
        ];

    /// <summary>
    /// Makes every sound now, side by side on the thread pool, so none is made during play; returns how long that
    /// took in milliseconds. Safe to call again: made sounds are kept.
    /// </summary>
    public static double Prepare()
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // The slowest first, so it is not left running alone at the end.
        Parallel.ForEach(Everything, sound => _ = sound.Value);
        return watch.Elapsed.TotalMilliseconds;
    }
}
