using Rampline.Content.Sounds.Hazards;
using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Pickups;

/// <summary>The sounds of the arena's pickups, the gems and the crowd, each made once on first use.</summary>
public static class PickupSounds
{
    private static readonly float[] Bell = [1f, 2.01f, 2.76f, 4.07f];
    private static readonly Lazy<AudioClip> health = new(MakeHealth);
    private static readonly Lazy<AudioClip> shield = new(MakeShield);
    private static readonly Lazy<AudioClip> firePower = new(MakeFirePower);
    private static readonly Lazy<AudioClip> appear = new(MakeAppear);
    private static readonly Lazy<AudioClip> gem = new(MakeGem);
    private static readonly Lazy<AudioClip> crowd = new(MakeCrowd);

    /// <summary>A health pickup taken: three rising bell notes, 0.8 s.</summary>
    public static AudioClip HealthTaken => health.Value;

    /// <summary>A shield taken: a bright sweep upwards, 0.9 s.</summary>
    public static AudioClip ShieldTaken => shield.Value;

    /// <summary>Fire power taken: a whoosh into a low boom, 1 s.</summary>
    public static AudioClip FirePowerTaken => firePower.Value;

    /// <summary>A pickup appearing: a soft double chime, 0.6 s.</summary>
    public static AudioClip Appear => appear.Value;

    /// <summary>A gem taken: a high sparkling ding, 0.9 s.</summary>
    public static AudioClip GemTaken => gem.Value;

    /// <summary>The stands' crowd: a loop of murmur with swells, 6 s.</summary>
    public static AudioClip Crowd => crowd.Value;

    private static AudioClip MakeHealth()
    {
        var x = Mono.ForSeconds(0.8f);
        float[] notes = [784f, 988f, 1175f]; // G5 B5 D6
        for (var k = 0; k < notes.Length; k++)
            Strokes.Ring(x, k * 0.09f, notes[k], Bell, 0.25f, 0.5f);
        Mono.Fade(x, 0.005f, 0.2f);
        return Mono.Clip("pickup-health", x, 0.7f);
    }

    private static AudioClip MakeShield()
    {
        var x = Mono.ForSeconds(0.9f);
        var tone = new Oscillator(Waveform.Triangle);
        for (var i = 0; i < x.Length; i++)
        {
            var t = Mono.TimeAt(i);
            var hz = 300f + 900f * (t / 0.9f);
            x[i] = 0.5f * tone.Next(hz, Mono.Rate) * Mono.Pulse(t, 0.25f);
        }
        Strokes.Ring(x, 0.35f, 1568f, Bell, 0.3f, 0.3f);
        Mono.Fade(x, 0.01f, 0.2f);
        return Mono.Clip("pickup-shield", x, 0.7f);
    }

    private static AudioClip MakeFirePower()
    {
        var x = Mono.ForSeconds(1f);
        Strokes.Rush(x, 0f, 0.5f, 0.2f, 0.15f, 400f, 3000f, 0.8f, 611, NoiseColor.Pink);
        Strokes.Boom(x, 0.35f, 110f, 45f, 0.25f, 0.9f);
        Strokes.Drive(x, 1.3f);
        Mono.Fade(x, 0.01f, 0.25f);
        return Mono.Clip("pickup-firepower", x, 0.8f);
    }

    private static AudioClip MakeAppear()
    {
        var x = Mono.ForSeconds(0.6f);
        Strokes.Ring(x, 0f, 1319f, Bell, 0.18f, 0.35f);
        Strokes.Ring(x, 0.12f, 1760f, Bell, 0.2f, 0.3f);
        Mono.Fade(x, 0.005f, 0.15f);
        return Mono.Clip("pickup-appear", x, 0.45f);
    }

    private static AudioClip MakeGem()
    {
        var x = Mono.ForSeconds(0.9f);
        Strokes.Ring(x, 0f, 2093f, Bell, 0.35f, 0.5f);
        Strokes.Ring(x, 0.06f, 3136f, Bell, 0.3f, 0.35f);
        Strokes.Ring(x, 0.12f, 4186f, Bell, 0.25f, 0.25f);
        Mono.Fade(x, 0.003f, 0.2f);
        return Mono.Clip("pickup-gem", x, 0.6f);
    }

    private static AudioClip MakeCrowd()
    {
        var x = Mono.ForSeconds(6f);
        var murmur = Mono.Noise(x.Length, NoiseColor.Pink, 621);
        var voices = new Biquad(FilterKind.BandPass, 600f, 0.7f, Mono.Rate);
        var swell = Periodic.Wander(x.Length, 12, 622);
        Looped.Process(x, (_, i) => voices.Process(murmur[i]) * (0.55f + 0.45f * swell[i]));
        return Mono.Clip("crowd", x, 0.5f);
    }
}
