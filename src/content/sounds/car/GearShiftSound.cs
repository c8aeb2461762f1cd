using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;

namespace Rampline.Content.Sounds.Car;

/// <summary>A gear change: the lever's knock, the gear's engaging clunk, and a quick blip of the revs between them.</summary>
internal static class GearShiftSound
{
    /// <summary>Each change: the lever's and the gear's knocks (Hz), seconds between them, and the revs it blips from and to.</summary>
    private static readonly (float Lever, float Gear, float Gap, float From, float To)[] Variants =
    [
        (170f, 120f, 0.075f, 3000f, 4300f),
        (150f, 105f, 0.09f, 2700f, 3800f),
        (195f, 135f, 0.062f, 3400f, 4800f),
    ];

    public static int Count => Variants.Length;

    /// <summary>Change <paramref name="index"/>: the first is middling, the second slower and lower, the third quick and high.</summary>
    public static AudioClip Build(int index)
    {
        var (lever, gear, gap, from, to) = Variants[index];
        var seed = 81u + 2u * (uint)index;
        var x = Mono.ForSeconds(0.35f);
        Knock.Add(x, 0, lever, 0.025f, 0.9f, seed);
        Knock.Add(x, Mono.FrameAt(gap), gear, 0.035f, 0.6f, seed + 1);
        // The revs flick up and settle within a quarter second.
        var blip = EngineFiring.Sweep(
            0.3f,
            t => from + (to - from) * MathF.Sin(MathF.PI * Math.Clamp(t / 0.25f, 0f, 1f)),
            EngineTone.Medium
        );
        var revs = EngineSound.Exhaust(blip, EngineTone.Medium, looped: false);
        Mono.Fade(revs, 0.02f, 0.08f);
        Mono.Add(x, revs, Mono.FrameAt(0.02f), 0.3f);
        Mono.Fade(x, 0f, 0.05f);
        return Mono.Clip(index == 0 ? "gear-shift" : $"gear-shift-{index + 1}", x, 0.6f);
    }
}
