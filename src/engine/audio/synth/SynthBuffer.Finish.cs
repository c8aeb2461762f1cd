namespace Rampline.Engine.Audio.Synth;

public sealed partial class SynthBuffer
{
    /// <summary>The largest sample, either channel.</summary>
    public float Peak()
    {
        var peak = 0f;
        for (var i = 0; i < Frames; i++)
            peak = Math.Max(peak, Math.Max(Math.Abs(Left[i]), Math.Abs(Right[i])));
        return peak;
    }

    public void Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
    }

    public void Scale(float gain)
    {
        for (var i = 0; i < Frames; i++)
        {
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }

    /// <summary>Scales the whole buffer so its peak sits at <paramref name="peak"/> (0.89 is −1 dBFS); silence stays silent.</summary>
    public void Normalize(float peak = 0.89f)
    {
        var now = Peak();
        if (now > 0f)
            Scale(peak / now);
    }

    /// <summary>Rounds every sample through <see cref="Saturation.Soft"/>.</summary>
    public void Saturate(float drive)
    {
        for (var i = 0; i < Frames; i++)
        {
            Left[i] = Saturation.Soft(Left[i], drive);
            Right[i] = Saturation.Soft(Right[i], drive);
        }
    }

    /// <summary>Raised-cosine fades at the start and at the end, in seconds, so the sound begins and ends at silence.</summary>
    public void Fade(float inSeconds, float outSeconds)
    {
        var fadeIn = Math.Min(FrameAt(inSeconds), Frames);
        var fadeOut = Math.Min(FrameAt(outSeconds), Frames);
        for (var i = 0; i < fadeIn; i++)
            ScaleFrame(i, Ease((float)i / fadeIn));
        for (var i = 0; i < fadeOut; i++)
            ScaleFrame(Frames - 1 - i, Ease((float)i / fadeOut));
    }

    private void ScaleFrame(int i, float gain)
    {
        Left[i] *= gain;
        Right[i] *= gain;
    }

    private static float Ease(float x) => 0.5f - 0.5f * MathF.Cos(MathF.PI * x);
}
