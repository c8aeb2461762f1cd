namespace Rampline.Engine.Audio;

/// <summary>One voice as the mixing thread sees it: playhead, gliding gains and pitch, filter memory.</summary>
internal sealed partial class VoiceState(int sampleRate)
{
    private readonly int sampleRate = sampleRate;
    private float leftFromLeft,
        leftFromRight,
        rightFromLeft,
        rightFromRight;
    private float pitch;

    /// <summary>0..1; ramps over 5 ms as the voice starts mid-clip, stops or pauses.</summary>
    private float level;
    private bool lowOn,
        highOn;
    private float lowCut,
        highCut;
    private GlidingFilter lowLeft,
        lowRight,
        highLeft,
        highRight;

    public int Serial { get; private set; }

    public bool Active { get; private set; }

    /// <summary>The playhead in clip frames.</summary>
    public double Frame { get; private set; }

    public VoiceStatus Status =>
        new()
        {
            Serial = Serial,
            Frame = Frame,
            Playing = Active,
        };

    /// <summary>Takes up a new start: gains jump to their targets, so the first sample is as the clip has it.</summary>
    private void Begin(in VoiceParams p, SampleRing ring)
    {
        Serial = p.Serial;
        Active = p.Clip is not null && !p.Stop;
        Frame = Math.Clamp(p.StartFrame, 0.0, p.Clip?.Frames ?? 0);
        level = Frame > 0.0 ? 0f : 1f;
        leftFromLeft = p.LeftFromLeft;
        leftFromRight = p.LeftFromRight;
        rightFromLeft = p.RightFromLeft;
        rightFromRight = p.RightFromRight;
        pitch = p.Pitch;
        lowOn = highOn = false;
        lowCut = highCut = 0f;
        ring.Clear();
    }

    /// <summary>Filters glide in octaves, aimed once a chunk; one that was off starts at its target.</summary>
    private void UpdateFilters(in VoiceParams p, int frames, in Glides g)
    {
        UpdateFilter(p.LowPass, false, ref lowOn, ref lowCut, ref lowLeft, ref lowRight, frames, g);
        UpdateFilter(p.HighPass, true, ref highOn, ref highCut, ref highLeft, ref highRight, frames, g);
    }

    private void UpdateFilter(
        in AudioFilter f,
        bool highPass,
        ref bool on,
        ref float cut,
        ref GlidingFilter left,
        ref GlidingFilter right,
        int frames,
        in Glides g
    )
    {
        on = f.Enabled;
        if (!on)
        {
            cut = 0f;
            return;
        }
        var top = sampleRate * 0.45f;
        var target = float.IsFinite(f.Cutoff) ? Math.Clamp(f.Cutoff, 10f, top) : top;
        var q = f.Resonance > 0f && float.IsFinite(f.Resonance) ? Math.Clamp(f.Resonance, 0.1f, 20f) : AudioFilter.Flat;
        if (cut <= 0f)
        {
            cut = target;
            left.Reset(highPass, cut, q, sampleRate);
            right.Reset(highPass, cut, q, sampleRate);
            return;
        }
        cut *= MathF.Pow(target / cut, g.Cutoff);
        left.Retune(cut, q, sampleRate, frames);
        right.Retune(cut, q, sampleRate, frames);
    }
}
