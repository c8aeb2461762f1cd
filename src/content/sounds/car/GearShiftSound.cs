using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;

namespace Rampline.Content.Sounds.Car;

/// <summary>A gear change: the lever's knock, the gear's engaging clunk, and a quick blip of the revs between them.</summary>
internal static class GearShiftSound
{
    public static AudioClip Build()
    {
        var x = Mono.ForSeconds(0.35f);
        Knock.Add(x, 0, 170f, 0.025f, 0.9f, 81);
        Knock.Add(x, Mono.FrameAt(0.075f), 120f, 0.035f, 0.6f, 82);
        // The revs flick up and settle: 3000 to 4300 and back within a quarter second.
        var blip = EngineFiring.Sweep(
            0.3f,
            t => 3000f + 1300f * MathF.Sin(MathF.PI * Math.Clamp(t / 0.25f, 0f, 1f)),
            EngineTone.Medium
        );
        var revs = EngineSound.Exhaust(blip, EngineTone.Medium, looped: false);
        Mono.Fade(revs, 0.02f, 0.08f);
        Mono.Add(x, revs, Mono.FrameAt(0.02f), 0.3f);
        Mono.Fade(x, 0f, 0.05f);
        return Mono.Clip("gear-shift", x, 0.6f);
    }
}
