namespace Rampline.Engine.Audio.Synth;

/// <summary>A stereo effect with memory, run over a buffer one frame at a time.</summary>
public interface IEffect
{
    void Process(ref float left, ref float right);
}
