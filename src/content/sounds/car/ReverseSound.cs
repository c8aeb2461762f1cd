using Rampline.Content.Sounds.Shaping;
using Rampline.Engine.Audio;
using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Car;

/// <summary>
/// Reverse gear's whine: straight-cut teeth meshing, a tone with its harmonics that rolls once a turn of the idler
/// gear, over the drivetrain's hum. Its pitch is meant to follow the car's speed.
/// </summary>
internal static class ReverseSound
{
    private const float Seconds = 1f;

    /// <summary>Hz of the tooth mesh at pitch 1, the top of reverse.</summary>
    private const float Mesh = 980f;

    /// <summary>Teeth on the idler gear: its turn rocks the whine's loudness.</summary>
    private const int Teeth = 23;

    public static AudioClip Loop()
    {
        var frames = Mono.FrameAt(Seconds);
        var drift = Periodic.Wander(frames, 4, 111);
        var hz = new float[frames];
        var shaftHz = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            hz[i] = Mesh * (1f + 0.006f * drift[i]);
            shaftHz[i] = hz[i] / Teeth;
        }
        var mesh = Periodic.Phase(hz);
        var shaft = Periodic.Phase(shaftHz);
        var hum = Mono.Noise(frames, NoiseColor.Brown, 112);
        var air = Mono.Noise(frames, NoiseColor.White, 113);
        var drone = new Biquad(FilterKind.LowPass, 220f, 0.7f, Mono.Rate);
        var bearing = new Biquad(FilterKind.BandPass, 2600f, 1.5f, Mono.Rate);
        var x = new float[frames];
        Looped.Process(
            x,
            (_, i) =>
            {
                var p = mesh[i];
                // A tooth a little out of true comes round once a turn: the whine swells and its edge sharpens.
                var turn = Periodic.Sine(shaft[i], 1);
                var lumpy = 0.5f + 0.5f * Periodic.Sine(shaft[i], 2);
                var whine =
                    Periodic.Sine(p, 1) * (1f + 0.25f * turn)
                    + 0.45f * Periodic.Sine(p, 2) * (0.8f + 0.4f * lumpy)
                    + 0.2f * Periodic.Sine(p, 3)
                    + 0.08f * Periodic.Sine(p, 4);
                return 0.6f * whine + 0.5f * drone.Process(hum[i]) + 0.06f * bearing.Process(air[i]);
            }
        );
        return Mono.Clip("reverse-whine", x, 0.4f);
    }
}
