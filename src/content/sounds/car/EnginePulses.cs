namespace Rampline.Content.Sounds.Car;

/// <summary>What the cylinders send down the exhaust: the pressure pulses, and the combustion noise that rides on each.</summary>
internal sealed class EnginePulses(int frames)
{
    public float[] Pressure { get; } = new float[frames];

    public float[] Rasp { get; } = new float[frames];

    public int Length => Pressure.Length;
}
