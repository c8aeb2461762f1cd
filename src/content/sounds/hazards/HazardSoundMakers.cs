using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Hazards;

/// <summary>How each hazard and prop sounds, made from <see cref="Strokes"/>.</summary>
internal static class HazardSoundMakers
{
    private static readonly float[] Bell = [1f, 2.01f, 2.76f, 4.07f, 5.43f];
    private static readonly float[] Anvil = [1f, 2.32f, 3.85f, 5.1f];
    private static readonly float[] Wood = [1f, 2.7f, 4.1f];

    public static AudioClip Explosion()
    {
        var x = Mono.ForSeconds(2.2f);
        Strokes.Boom(x, 0f, 120f, 38f, 0.35f, 1f);
        Strokes.Rush(x, 0f, 2.2f, 0.01f, 0.45f, 5000f, 400f, 1.1f, 301);
        Strokes.Rush(x, 0.05f, 2f, 0.1f, 0.7f, 900f, 200f, 0.6f, 302, NoiseColor.Brown);
        Strokes.Drive(x, 1.6f);
        Mono.Fade(x, 0f, 0.4f);
        return Mono.Clip("hazard-explosion", x, 0.95f);
    }

    public static AudioClip CannonShot()
    {
        var x = Mono.ForSeconds(1.2f);
        Strokes.Boom(x, 0f, 160f, 45f, 0.16f, 1f);
        Strokes.Rush(x, 0f, 1.2f, 0.003f, 0.18f, 7000f, 600f, 0.9f, 311);
        Strokes.Drive(x, 1.4f);
        Mono.Fade(x, 0f, 0.2f);
        return Mono.Clip("hazard-cannon", x, 0.9f);
    }

    /// <summary>A heavy swing through the air, loudest at its middle: pendulums, hammers.</summary>
    public static AudioClip Whoosh()
    {
        var x = Mono.ForSeconds(0.9f);
        Strokes.Rush(x, 0f, 0.9f, 0.12f, 0.3f, 300f, 1400f, 1f, 321, NoiseColor.Pink);
        Mono.Fade(x, 0.02f, 0.2f);
        return Mono.Clip("hazard-whoosh", x, 0.7f);
    }

    /// <summary>Iron hitting the road: a thud with the ring of the head.</summary>
    public static AudioClip Slam()
    {
        var x = Mono.ForSeconds(1f);
        Strokes.Boom(x, 0f, 140f, 55f, 0.1f, 1f);
        Strokes.Rush(x, 0f, 0.4f, 0.002f, 0.05f, 4000f, 800f, 0.7f, 331);
        Strokes.Ring(x, 0f, 310f, Anvil, 0.25f, 0.35f);
        Mono.Fade(x, 0f, 0.2f);
        return Mono.Clip("hazard-slam", x, 0.85f);
    }

    /// <summary>Spikes shooting up: a metallic scrape that ends in a clash.</summary>
    public static AudioClip Spikes()
    {
        var x = Mono.ForSeconds(0.6f);
        Strokes.Rush(x, 0f, 0.15f, 0.1f, 0.03f, 2500f, 9000f, 0.6f, 341);
        Strokes.Ring(x, 0.12f, 1250f, Anvil, 0.12f, 0.5f);
        Strokes.Ring(x, 0.13f, 1710f, Anvil, 0.1f, 0.3f);
        Mono.Fade(x, 0f, 0.1f);
        return Mono.Clip("hazard-spikes", x, 0.7f);
    }

    /// <summary>A wooden mallet's smack.</summary>
    public static AudioClip Smack()
    {
        var x = Mono.ForSeconds(0.5f);
        Strokes.Boom(x, 0f, 260f, 120f, 0.04f, 1f);
        Strokes.Ring(x, 0f, 420f, Wood, 0.05f, 0.5f);
        Strokes.Rush(x, 0f, 0.1f, 0.001f, 0.02f, 3000f, 1500f, 0.6f, 351);
        return Mono.Clip("hazard-smack", x, 0.75f);
    }

    /// <summary>The saw's whine: a loop of a buzzing tone with the hiss of its teeth.</summary>
    public static AudioClip SawWhine()
    {
        var x = Mono.ForSeconds(1f);
        var saw = new Oscillator(Waveform.Saw);
        var tone = new Biquad(FilterKind.BandPass, 1800f, 2f, Mono.Rate);
        var hiss = Mono.Noise(x.Length, NoiseColor.White, 361);
        var air = new Biquad(FilterKind.HighPass, 5000f, 0.7f, Mono.Rate);
        Looped.Process(
            x,
            (_, i) =>
            {
                // 220 Hz wobbling 4 times a second: whole cycles in the loop's one second, so the seam joins.
                var wobble = 1f + 0.02f * MathF.Sin(2f * MathF.PI * 4f * Mono.TimeAt(i));
                return tone.Process(saw.Next(220f * wobble, Mono.Rate)) + 0.25f * air.Process(hiss[i]);
            }
        );
        return Mono.Clip("hazard-saw", x, 0.5f);
    }

    /// <summary>A meteor: a rising roar as it falls, and its impact.</summary>
    public static AudioClip Meteor()
    {
        var x = Mono.ForSeconds(4.2f);
        Strokes.Rush(x, 0f, 2.5f, 2.3f, 0.2f, 300f, 2500f, 0.6f, 371, NoiseColor.Pink);
        Strokes.Boom(x, 2.5f, 100f, 32f, 0.45f, 1f);
        Strokes.Rush(x, 2.5f, 1.7f, 0.01f, 0.5f, 4000f, 300f, 1f, 372);
        Strokes.Drive(x, 1.5f);
        Mono.Fade(x, 0.1f, 0.4f);
        return Mono.Clip("hazard-meteor", x, 0.95f);
    }

    /// <summary>An air strike: three warning beeps, the bomb's whistle falling in pitch, and the blast.</summary>
    public static AudioClip AirStrike()
    {
        var x = Mono.ForSeconds(3.6f);
        for (var k = 0; k < 3; k++)
            Strokes.Ring(x, k * 0.3f, 1568f, [1f, 2f], 0.06f, 0.35f);
        var whistle = new Oscillator(Waveform.Sine);
        int from = Mono.FrameAt(0.9f),
            to = Mono.FrameAt(1.8f);
        for (var i = from; i < to; i++)
        {
            var u = (float)(i - from) / (to - from);
            x[i] += 0.3f * u * whistle.Next(2200f - 1300f * u, Mono.Rate);
        }
        Strokes.Boom(x, 1.8f, 120f, 36f, 0.35f, 1f);
        Strokes.Rush(x, 1.8f, 1.8f, 0.01f, 0.45f, 5000f, 350f, 1f, 381);
        Strokes.Drive(x, 1.5f);
        Mono.Fade(x, 0f, 0.3f);
        return Mono.Clip("hazard-airstrike", x, 0.95f);
    }

    /// <summary>A coin: two bright bell notes, a fourth apart.</summary>
    public static AudioClip Coin()
    {
        var x = Mono.ForSeconds(0.6f);
        Strokes.Ring(x, 0f, 1975.5f, Bell, 0.12f, 0.6f); // B6
        Strokes.Ring(x, 0.07f, 2637f, Bell, 0.2f, 0.7f); // E7
        return Mono.Clip("prop-coin", x, 0.6f);
    }

    /// <summary>A check point's chime: a rising arpeggio on a bell.</summary>
    public static AudioClip Chime()
    {
        var x = Mono.ForSeconds(1.4f);
        float[] notes = [1046.5f, 1318.5f, 1568f, 2093f]; // C6 E6 G6 C7
        for (var k = 0; k < notes.Length; k++)
            Strokes.Ring(x, k * 0.07f, notes[k], Bell, 0.35f, 0.5f);
        return Mono.Clip("prop-chime", x, 0.65f);
    }

    /// <summary>Knocked clutter: a hollow plastic clunk and a rattle.</summary>
    public static AudioClip Clatter()
    {
        var x = Mono.ForSeconds(0.7f);
        Strokes.Boom(x, 0f, 320f, 160f, 0.05f, 0.8f);
        Strokes.Ring(x, 0f, 510f, Wood, 0.06f, 0.4f);
        Strokes.Ring(x, 0.09f, 690f, Wood, 0.04f, 0.25f);
        Strokes.Ring(x, 0.2f, 580f, Wood, 0.03f, 0.15f);
        Strokes.Rush(x, 0f, 0.35f, 0.002f, 0.08f, 3500f, 1200f, 0.35f, 391);
        return Mono.Clip("prop-clatter", x, 0.6f);
    }

    /// <summary>A two-tone police wail, as a loop of two notes.</summary>
    public static AudioClip Siren()
    {
        var x = Mono.ForSeconds(2f);
        var osc = new Oscillator(Waveform.Square, 0.3f);
        var soften = new Biquad(FilterKind.LowPass, 2500f, 0.7f, Mono.Rate);
        Looped.Process(
            x,
            (_, i) =>
            {
                var t = Mono.TimeAt(i);
                var hz = t < 1f ? 740f : 988f;
                return soften.Process(osc.Next(hz, Mono.Rate));
            }
        );
        return Mono.Clip("prop-siren", x, 0.35f);
    }

    /// <summary>A turbine's hum: a loop of a low drone with air through the blades.</summary>
    public static AudioClip Hum()
    {
        var x = Mono.ForSeconds(2f);
        var drone = new Oscillator(Waveform.Triangle);
        var hiss = Mono.Noise(x.Length, NoiseColor.Pink, 401);
        var air = new Biquad(FilterKind.BandPass, 700f, 0.8f, Mono.Rate);
        Looped.Process(
            x,
            (_, i) =>
            {
                // The blades chop the air 3 times a second; whole beats in the loop.
                var chop = 0.7f + 0.3f * MathF.Sin(2f * MathF.PI * 3f * Mono.TimeAt(i));
                return 0.5f * drone.Next(85f, Mono.Rate) + 0.6f * chop * air.Process(hiss[i]);
            }
        );
        return Mono.Clip("prop-hum", x, 0.35f);
    }

    /// <summary>A big ball's bounce: a rubbery thump.</summary>
    public static AudioClip Bounce()
    {
        var x = Mono.ForSeconds(0.5f);
        Strokes.Boom(x, 0f, 180f, 70f, 0.07f, 1f);
        Strokes.Rush(x, 0f, 0.1f, 0.002f, 0.02f, 1200f, 600f, 0.3f, 411);
        return Mono.Clip("prop-bounce", x, 0.7f);
    }

    /// <summary>A force pad's push: a short rising zap.</summary>
    public static AudioClip Zap()
    {
        var x = Mono.ForSeconds(0.45f);
        var osc = new Oscillator(Waveform.Saw);
        var soften = new Biquad(FilterKind.LowPass, 3000f, 1f, Mono.Rate);
        for (var i = 0; i < x.Length; i++)
        {
            var t = Mono.TimeAt(i);
            x[i] += soften.Process(osc.Next(200f + 1600f * t / 0.45f, Mono.Rate)) * Mono.Decay(t, 0.15f);
        }
        Strokes.Rush(x, 0f, 0.45f, 0.05f, 0.12f, 1000f, 8000f, 0.4f, 421);
        Mono.Fade(x, 0.005f, 0.1f);
        return Mono.Clip("prop-zap", x, 0.55f);
    }

    /// <summary>A treasure's shimmer: a loop of soft, high bell pings scattered over 3 s.</summary>
    public static AudioClip Shimmer()
    {
        var x = Mono.ForSeconds(3f);
        float[] notes = [2093f, 2637f, 3136f, 3520f, 2349f, 2794f]; // C7 E7 G7 A7 D7 F7
        for (var k = 0; k < 9; k++)
            Strokes.Ring(x, 0.05f + k * 0.31f, notes[k % notes.Length], Bell, 0.12f, 0.25f + 0.1f * (k % 3));
        Mono.Fade(x, 0.01f, 0.3f);
        return Mono.Clip("prop-shimmer", x, 0.3f);
    }
}
