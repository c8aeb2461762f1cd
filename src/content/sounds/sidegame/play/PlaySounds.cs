using Rampline.Content.Sounds.Hazards;
using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Sidegame.Play;

/// <summary>
/// The side game's run sounds, bright and toy-like: wooden steps, coins, a springy knock-back, a fanfare. Each is
/// made once on first use.
/// </summary>
public static class PlaySounds
{
    private static readonly float[] Bell = [1f, 2.01f, 2.76f, 4.07f];
    private static readonly float[] Wood = [1f, 2.57f, 4.1f];
    private static readonly Lazy<AudioClip> buildStair = new(MakeBuildStair);
    private static readonly Lazy<AudioClip> collectStair = new(MakeCollectStair);
    private static readonly Lazy<AudioClip> coin = new(MakeCoin);
    private static readonly Lazy<AudioClip> forceBack = new(MakeForceBack);
    private static readonly Lazy<AudioClip> hitObstacle = new(MakeHitObstacle);
    private static readonly Lazy<AudioClip> completedLevel = new(MakeCompletedLevel);
    private static readonly Lazy<AudioClip> levelFailed = new(MakeLevelFailed);

    /// <summary>A step laid: a short hollow wooden tock, 0.12 s.</summary>
    public static AudioClip BuildStair => buildStair.Value;

    /// <summary>A stair item picked up: a clack and a rising chirp, 0.35 s.</summary>
    public static AudioClip CollectStair => collectStair.Value;

    /// <summary>A coin: two quick bright notes, 0.4 s.</summary>
    public static AudioClip Coin => coin.Value;

    /// <summary>Knocked back: a springy boing falling in pitch, 0.5 s.</summary>
    public static AudioClip ForceBack => forceBack.Value;

    /// <summary>Running into an obstacle: a soft padded thud, 0.3 s.</summary>
    public static AudioClip HitObstacle => hitObstacle.Value;

    /// <summary>The level completed: a rising major arpeggio with a sparkle on top, 1.4 s.</summary>
    public static AudioClip CompletedLevel => completedLevel.Value;

    /// <summary>The level failed: three notes sliding down, 1.1 s.</summary>
    public static AudioClip LevelFailed => levelFailed.Value;

    /// <summary>Every run sound, for making them all in advance.</summary>
    public static IReadOnlyList<AudioClip> All =>
        [BuildStair, CollectStair, Coin, ForceBack, HitObstacle, CompletedLevel, LevelFailed];

    private static AudioClip MakeBuildStair()
    {
        var x = Mono.ForSeconds(0.12f);
        Strokes.Ring(x, 0f, 620f, Wood, 0.025f, 0.7f);
        Strokes.Boom(x, 0f, 240f, 160f, 0.03f, 0.5f);
        Mono.Fade(x, 0.001f, 0.03f);
        return Mono.Clip("side-build-stair", x, 0.45f);
    }

    private static AudioClip MakeCollectStair()
    {
        var x = Mono.ForSeconds(0.35f);
        Strokes.Ring(x, 0f, 880f, Wood, 0.03f, 0.6f);
        var tone = new Oscillator(Waveform.Triangle);
        for (var i = Mono.FrameAt(0.04f); i < x.Length; i++)
        {
            var t = Mono.TimeAt(i) - 0.04f;
            x[i] += 0.35f * tone.Next(700f + 1400f * t / 0.3f, Mono.Rate) * Mono.Pulse(t, 0.06f);
        }
        Mono.Fade(x, 0.002f, 0.08f);
        return Mono.Clip("side-collect-stair", x, 0.55f);
    }

    private static AudioClip MakeCoin()
    {
        var x = Mono.ForSeconds(0.4f);
        Strokes.Ring(x, 0f, 1976f, Bell, 0.06f, 0.5f); // B6
        Strokes.Ring(x, 0.07f, 2637f, Bell, 0.12f, 0.6f); // E7
        Mono.Fade(x, 0.002f, 0.1f);
        return Mono.Clip("side-coin", x, 0.5f);
    }

    private static AudioClip MakeForceBack()
    {
        var x = Mono.ForSeconds(0.5f);
        var tone = new Oscillator(Waveform.Sine);
        for (var i = 0; i < x.Length; i++)
        {
            var t = Mono.TimeAt(i);
            var wobble = 1f + 0.18f * MathF.Sin(t * 38f) * Mono.Decay(t, 0.2f);
            var hz = (420f - 260f * t / 0.5f) * wobble;
            x[i] = tone.Next(hz, Mono.Rate) * Mono.Decay(t, 0.18f);
        }
        Strokes.Boom(x, 0f, 160f, 70f, 0.08f, 0.6f);
        Mono.Fade(x, 0.002f, 0.1f);
        return Mono.Clip("side-force-back", x, 0.6f);
    }

    private static AudioClip MakeHitObstacle()
    {
        var x = Mono.ForSeconds(0.3f);
        Strokes.Boom(x, 0f, 130f, 50f, 0.09f, 1f);
        Strokes.Rush(x, 0f, 0.06f, 0.004f, 0.05f, 1200f, 300f, 0.4f, 911, NoiseColor.Pink);
        Mono.Fade(x, 0.001f, 0.08f);
        return Mono.Clip("side-hit-obstacle", x, 0.7f);
    }

    private static AudioClip MakeCompletedLevel()
    {
        var x = Mono.ForSeconds(1.4f);
        float[] notes = [523f, 659f, 784f, 1047f]; // C5 E5 G5 C6
        for (var k = 0; k < notes.Length; k++)
            Pluck(x, k * 0.11f, notes[k], k == notes.Length - 1 ? 0.6f : 0.18f, 0.5f);
        Pluck(x, 0.44f, 784f, 0.6f, 0.3f);
        Strokes.Ring(x, 0.5f, 2093f, Bell, 0.35f, 0.25f);
        Strokes.Ring(x, 0.6f, 3136f, Bell, 0.3f, 0.2f);
        Mono.Fade(x, 0.003f, 0.3f);
        return Mono.Clip("side-completed-level", x, 0.7f);
    }

    private static AudioClip MakeLevelFailed()
    {
        var x = Mono.ForSeconds(1.1f);
        var tone = new Oscillator(Waveform.Triangle);
        float[] notes = [392f, 349f, 294f]; // G4 F4 D4
        for (var i = 0; i < x.Length; i++)
        {
            var t = Mono.TimeAt(i);
            var k = Math.Min((int)(t / 0.22f), notes.Length - 1);
            var local = t - k * 0.22f;
            var slide = k == notes.Length - 1 ? 1f - 0.12f * Math.Min(local / 0.6f, 1f) : 1f;
            var vibrato = 1f + 0.012f * MathF.Sin(t * 34f);
            x[i] =
                0.5f
                * tone.Next(notes[k] * slide * vibrato, Mono.Rate)
                * Mono.Pulse(local + 0.02f, 0.05f)
                * (k == notes.Length - 1 ? Mono.Decay(local, 0.5f) * 2.7f : 1f);
        }
        Mono.Fade(x, 0.004f, 0.25f);
        return Mono.Clip("side-level-failed", x, 0.6f);
    }

    /// <summary>A plucked, slightly hollow note: a square's odd harmonics softened as it dies away.</summary>
    private static void Pluck(float[] x, float at, float hz, float decay, float gain)
    {
        var tone = new Oscillator(Waveform.Square, 0.35f);
        var soft = new OnePole(FilterKind.LowPass, 2400f, Mono.Rate);
        var start = Mono.FrameAt(at);
        var end = Math.Min(x.Length, start + Mono.FrameAt(decay * 5f));
        for (var i = start; i < end; i++)
        {
            var t = Mono.TimeAt(i - start);
            x[i] += gain * soft.Process(tone.Next(hz, Mono.Rate)) * Math.Min(t / 0.003f, 1f) * Mono.Decay(t, decay);
        }
    }
}
