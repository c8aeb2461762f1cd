using Rampline.Content.Sounds.Car;
using Rampline.Engine.Audio;

namespace Rampline.Content.Sounds;

/// <summary>What the car's body and wheels make against the road, the air and whatever it hits.</summary>
public static partial class GameSounds
{
    private static readonly Lazy<AudioClip> skid = new(TyreSound.Skid);
    private static readonly Lazy<AudioClip> skidLooseGround = new(LooseGroundSound.Loop);
    private static readonly Lazy<AudioClip> wind = new(WindSound.Loop);
    private static readonly Lazy<AudioClip> brake = new(BrakeSound.Loop);
    private static readonly Lazy<AudioClip> indicator = new(IndicatorSound.Build);
    private static readonly Lazy<AudioClip> crashLight = new(CrashSound.Light);
    private static readonly Lazy<AudioClip> crashHeavy = new(CrashSound.Heavy);
    private static readonly Lazy<AudioClip> scrape = new(ScrapeSound.Loop);

    private static Lazy<AudioClip>[] BodyMakers =>
        [crashHeavy, skid, skidLooseGround, wind, brake, indicator, crashLight, scrape];

    /// <summary>Tyres sliding: loop, its volume and pitch set by the slip.</summary>
    public static AudioClip Skid => skid.Value;

    /// <summary>Tyres sliding on grass, dirt or gravel: loop of scattered grit and rumble, played like <see cref="Skid"/>.</summary>
    public static AudioClip SkidLooseGround => skidLooseGround.Value;

    /// <summary>Air past the car: loop, its volume set by the speed.</summary>
    public static AudioClip Wind => wind.Value;

    /// <summary>Brakes biting on turning wheels: loop of pad hiss and judder with a squeal that comes and goes; its volume set by the braking.</summary>
    public static AudioClip Brake => brake.Value;

    /// <summary>
    /// The flasher relay, one-shot of 0.47 s for each blink: a tick as the lamps light and a tock at 0.42 s as they
    /// go out, over before the half second at which a blink's sound is stopped.
    /// </summary>
    public static AudioClip Indicator => indicator.Value;

    /// <summary>A knock against something: one-shot.</summary>
    public static AudioClip CrashLight => crashLight.Value;

    /// <summary>A hard hit with debris: one-shot, 1.5 s.</summary>
    public static AudioClip CrashHeavy => crashHeavy.Value;

    /// <summary>Metal dragging along a wall: loop.</summary>
    public static AudioClip Scrape => scrape.Value;
}
