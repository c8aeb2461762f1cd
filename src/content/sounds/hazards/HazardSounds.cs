using Rampline.Engine.Audio;

namespace Rampline.Content.Sounds.Hazards;

/// <summary>The sounds of the track's hazards and props, each made once on first use.</summary>
public static class HazardSounds
{
    private static readonly Lazy<AudioClip> explosion = new(HazardSoundMakers.Explosion);
    private static readonly Lazy<AudioClip> cannon = new(HazardSoundMakers.CannonShot);
    private static readonly Lazy<AudioClip> whoosh = new(HazardSoundMakers.Whoosh);
    private static readonly Lazy<AudioClip> slam = new(HazardSoundMakers.Slam);
    private static readonly Lazy<AudioClip> spikes = new(HazardSoundMakers.Spikes);
    private static readonly Lazy<AudioClip> smack = new(HazardSoundMakers.Smack);
    private static readonly Lazy<AudioClip> saw = new(HazardSoundMakers.SawWhine);
    private static readonly Lazy<AudioClip> meteor = new(HazardSoundMakers.Meteor);
    private static readonly Lazy<AudioClip> airStrike = new(HazardSoundMakers.AirStrike);
    private static readonly Lazy<AudioClip> coin = new(HazardSoundMakers.Coin);
    private static readonly Lazy<AudioClip> chime = new(HazardSoundMakers.Chime);
    private static readonly Lazy<AudioClip> clatter = new(HazardSoundMakers.Clatter);
    private static readonly Lazy<AudioClip> siren = new(HazardSoundMakers.Siren);
    private static readonly Lazy<AudioClip> hum = new(HazardSoundMakers.Hum);
    private static readonly Lazy<AudioClip> bounce = new(HazardSoundMakers.Bounce);
    private static readonly Lazy<AudioClip> zap = new(HazardSoundMakers.Zap);
    private static readonly Lazy<AudioClip> shimmer = new(HazardSoundMakers.Shimmer);

    /// <summary>A gas bottle or a staged blast: one-shot, 2.2 s.</summary>
    public static AudioClip Explosion => explosion.Value;

    /// <summary>A cannon firing: one-shot, 1.2 s.</summary>
    public static AudioClip CannonShot => cannon.Value;

    /// <summary>A pendulum or hammer swinging past: one-shot, 0.9 s, loudest at 0.12 s.</summary>
    public static AudioClip Whoosh => whoosh.Value;

    /// <summary>A hammer's head hitting the road: one-shot, 1 s.</summary>
    public static AudioClip Slam => slam.Value;

    /// <summary>Spikes shooting up: one-shot, 0.6 s.</summary>
    public static AudioClip Spikes => spikes.Value;

    /// <summary>A hand mallet's smack: one-shot, 0.5 s.</summary>
    public static AudioClip Smack => smack.Value;

    /// <summary>A saw's whine: loop, 1 s.</summary>
    public static AudioClip SawWhine => saw.Value;

    /// <summary>A meteor's fall (2.5 s) and impact: one-shot, 4.2 s.</summary>
    public static AudioClip Meteor => meteor.Value;

    /// <summary>An air strike's warning beeps, the bomb's whistle and the blast at 1.8 s: one-shot, 3.6 s.</summary>
    public static AudioClip AirStrike => airStrike.Value;

    /// <summary>A coin collected: one-shot, 0.6 s.</summary>
    public static AudioClip Coin => coin.Value;

    /// <summary>A check point passed: one-shot, 1.4 s.</summary>
    public static AudioClip Chime => chime.Value;

    /// <summary>A cone, crate or barrel knocked: one-shot, 0.7 s.</summary>
    public static AudioClip Clatter => clatter.Value;

    /// <summary>A police siren's two tones: loop, 2 s.</summary>
    public static AudioClip Siren => siren.Value;

    /// <summary>A turbine's hum: loop, 2 s.</summary>
    public static AudioClip Hum => hum.Value;

    /// <summary>A big ball bouncing: one-shot, 0.5 s.</summary>
    public static AudioClip Bounce => bounce.Value;

    /// <summary>A force pad's push: one-shot, 0.45 s.</summary>
    public static AudioClip Zap => zap.Value;

    /// <summary>The shimmer of a key or a trophy: loop, 3 s.</summary>
    public static AudioClip Shimmer => shimmer.Value;
}
