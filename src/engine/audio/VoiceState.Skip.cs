namespace Rampline.Engine.Audio;

internal sealed partial class VoiceState
{
    /// <summary>
    /// Moves this voice on by <paramref name="n"/> frames as <see cref="Render"/> would, but in one step and without
    /// making a sound: the playhead follows the pitch's glide, loops wrap, one-shots end and stopped voices fade out.
    /// For a mix that no one hears.
    /// </summary>
    public void Skip(in VoiceParams p, int n, SampleRing ring, in Glides g)
    {
        if (p.Serial != Serial)
            Begin(p, ring);
        if (!Active || n <= 0)
            return;
        var clip = p.Clip!;
        var frames = clip.Frames;
        if (p.Stop || p.Paused)
        {
            // The fade down takes level / fade frames; a paused voice then holds its playhead.
            var fading = (int)Math.Min(n, Math.Ceiling(level / g.Fade));
            level = Math.Max(0f, level - n * g.Fade);
            if (level <= 0f && p.Stop)
            {
                Active = false;
                return;
            }
            n = fading;
        }
        else
            level = Math.Min(1f, level + n * g.Fade);
        Glide(ref leftFromLeft, p.LeftFromLeft, g.Gain, n);
        Glide(ref leftFromRight, p.LeftFromRight, g.Gain, n);
        Glide(ref rightFromLeft, p.RightFromLeft, g.Gain, n);
        Glide(ref rightFromRight, p.RightFromRight, g.Gain, n);
        // The pitch glides by a fixed share each frame towards its aim, so the frames it moves are a geometric sum.
        var step = (double)clip.SampleRate / sampleRate;
        var keep = Math.Pow(1.0 - g.Pitch, n);
        var gap = (double)pitch - p.Pitch;
        Frame += step * (n * (double)p.Pitch + gap * (1.0 - g.Pitch) * (1.0 - keep) / g.Pitch);
        pitch = (float)(p.Pitch + gap * keep);
        if (Frame < frames)
            return;
        if (p.Loop && frames > 0)
            Frame %= frames;
        else
            Active = false;
    }

    private static void Glide(ref float value, float aim, float share, int n) =>
        value = aim + (value - aim) * MathF.Pow(1f - share, n);
}
