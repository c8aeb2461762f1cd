namespace Rampline.Engine.Audio.Synth;

/// <summary>Warm overdrive: a smooth curve that rounds peaks off instead of cutting them.</summary>
public static class Saturation
{
    /// <summary>tanh(drive·x), scaled so ±1 stays ±1; drive near 0 is clean, 1 warm, 5 heavy.</summary>
    public static float Soft(float x, float drive)
    {
        if (drive < 1e-3f)
            return x;
        return MathF.Tanh(drive * x) / MathF.Tanh(drive);
    }
}
