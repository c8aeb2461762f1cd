using Rampline.Engine.Audio.Synth;

namespace Rampline.Content.Sounds.Shaping;

/// <summary>Curves and tones that come back to where they began at a loop's end, so what they steer loops cleanly.</summary>
internal static class Periodic
{
    /// <summary>
    /// A smooth random curve in about −1..1: <paramref name="points"/> seeded values spaced evenly round the loop,
    /// joined by a cyclic cubic, so it wanders without corners and its end runs into its start.
    /// </summary>
    public static float[] Wander(int frames, int points, uint seed)
    {
        points = Math.Max(points, 2);
        var noise = new Noise(NoiseColor.White, seed);
        var values = new float[points];
        for (var i = 0; i < points; i++)
            values[i] = noise.Next();
        var curve = new float[frames];
        for (var f = 0; f < frames; f++)
        {
            var at = (double)f * points / frames;
            var k = (int)at;
            var t = (float)(at - k);
            var p0 = values[(k + points - 1) % points];
            var p1 = values[k % points];
            var p2 = values[(k + 1) % points];
            var p3 = values[(k + 2) % points];
            curve[f] =
                p1 + 0.5f * t * (p2 - p0 + t * (2f * p0 - 5f * p1 + 4f * p2 - p3 + t * (3f * (p1 - p2) + p3 - p0)));
        }
        return curve;
    }

    /// <summary>
    /// The phase (in cycles) of a tone sweeping through the given frequencies, tuned by a hair so that it makes a
    /// whole number of cycles round the loop; any whole harmonic of it then loops as well.
    /// </summary>
    public static double[] Phase(float[] hz)
    {
        var total = 0.0;
        foreach (var f in hz)
            total += f / (double)Mono.Rate;
        var tune = total > 0.0 ? Math.Max(1.0, Math.Round(total)) / total : 0.0;
        var phase = new double[hz.Length];
        var at = 0.0;
        for (var i = 0; i < hz.Length; i++)
        {
            phase[i] = at;
            at += hz[i] / (double)Mono.Rate * tune;
        }
        return phase;
    }

    /// <summary>sin(2π·h·phase), for a whole harmonic h of a <see cref="Phase"/> tone.</summary>
    public static float Sine(double phase, int harmonic) =>
        (float)Math.Sin(2.0 * Math.PI * (phase * harmonic - Math.Floor(phase * harmonic)));
}
