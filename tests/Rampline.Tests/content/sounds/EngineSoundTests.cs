using Rampline.Content.Sounds;
using Rampline.Content.Sounds.Car;
using Rampline.Engine.Audio;

namespace Rampline.Tests.Content.Sounds;

public sealed class EngineSoundTests
{
    public static TheoryData<string, int> Loops() =>
        new()
        {
            { GameSounds.EngineIdle.Name, EngineTone.Idle.Rpm },
            { GameSounds.EngineLow.Name, EngineTone.Low.Rpm },
            { GameSounds.EngineMedium.Name, EngineTone.Medium.Rpm },
            { GameSounds.EngineHigh.Name, EngineTone.High.Rpm },
        };

    [Theory]
    [MemberData(nameof(Loops))]
    public void An_engine_loop_fires_at_its_revs_with_cylinders_that_differ(string name, int rpm)
    {
        var clip = GameSounds.All.Single(c => c.Name == name);
        var x = clip.Samples.ToArray();
        // Four cylinders fire twice a revolution; the engine cycle (two revolutions) repeats at a quarter of that.
        var firing = rpm / 30f;
        Assert.True(Amplitude(x, firing) > 5f * Amplitude(x, firing * 1.07f), $"{name} does not fire at {rpm} rpm.");
        // A buzzer puts everything on the firing harmonics; uneven cylinders put some between them.
        double on = 0,
            between = 0;
        for (var k = 1; k * firing / 4f < 2000f; k++)
        {
            var a = Amplitude(x, k * firing / 4f);
            if (k % 4 == 0)
                on += a * a;
            else
                between += a * a;
        }
        Assert.InRange(between / (on + between), 0.015, 0.5);
    }

    /// <summary>The amplitude of one frequency over the whole clip (Goertzel).</summary>
    private static float Amplitude(float[] x, float hz)
    {
        var w = 2.0 * Math.PI * hz / 44100.0;
        var c = 2.0 * Math.Cos(w);
        double s1 = 0,
            s2 = 0;
        foreach (var v in x)
        {
            var s = v + c * s1 - s2;
            s2 = s1;
            s1 = s;
        }
        var power = s1 * s1 + s2 * s2 - c * s1 * s2;
        return (float)(2.0 * Math.Sqrt(Math.Max(power, 0.0)) / x.Length);
    }
}
