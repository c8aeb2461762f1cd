using Rampline.Content.Sounds.Car;
using Rampline.Engine.Audio;

namespace Rampline.Content.Sounds;

/// <summary>What the car's body and wheels make against the road, the air and whatever it hits.</summary>
public static partial class GameSounds
{
    private static readonly Lazy<AudioClip> skid = new(TyreSound.Skid);
    private static readonly Lazy<AudioClip> wind = new(WindSound.Loop);
    private static readonly Lazy<AudioClip> crashLight = new(CrashSound.Light);
    private static readonly Lazy<AudioClip> crashHeavy = new(CrashSound.Heavy);
    private static readonly Lazy<AudioClip> scrape = new(ScrapeSound.Loop);

    private static Lazy<AudioClip>[] BodyMakers => [crashHeavy, skid, wind, crashLight, scrape];

    /// <summary>Tyres sliding: loop, its volume and pitch set by the slip.</summary>
    public static AudioClip Skid => skid.Value;

    /// <summary>Air past the car: loop, its volume set by the speed.</summary>
    public static AudioClip Wind => wind.Value;

    /// <summary>A knock against something: one-shot.</summary>
    public static AudioClip CrashLight => crashLight.Value;

    /// <summary>A hard hit with debris: one-shot, 1.5 s.</summary>
    public static AudioClip CrashHeavy => crashHeavy.Value;

    /// <summary>Metal dragging along a wall: loop.</summary>
    public static AudioClip Scrape => scrape.Value;
}
