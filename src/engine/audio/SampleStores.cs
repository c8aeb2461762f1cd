namespace Rampline.Engine.Audio;

/// <summary>A clip's samples as the voices read them, whatever they are kept as.</summary>
internal interface ISampleStore
{
    float this[int index] { get; }
}

/// <summary>Float samples, read as they are.</summary>
internal readonly struct FloatSamples(float[] data) : ISampleStore
{
    public float this[int index] => data[index];
}

/// <summary>16-bit samples, each step worth <c>scale</c>.</summary>
internal readonly struct PackedSamples(short[] data, float scale) : ISampleStore
{
    public float this[int index] => data[index] * scale;
}
