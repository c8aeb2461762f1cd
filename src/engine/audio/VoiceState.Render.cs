/*
 * Mixes one voice into a chunk, resampling its clip through gliding pitch, filters, gain matrix
 * and fade level. Render takes up a new start when the serial changes, aims the filters once for
 * the chunk, then hands over to Mix, which reads through Read and Tap. Each path accounts for the
 * whole chunk in the ring, with silence where the voice is quiet, so frames from an earlier lap
 * don't linger there. Skip makes the same moves in closed form, so a change to the fade, glides or
 * playhead here must be matched there.
 */
namespace Rampline.Engine.Audio;

internal sealed partial class VoiceState
{
    /// <summary>Adds this voice's next frames into the chunk and records what it added in its ring.</summary>
    public void Render(
        in VoiceParams p,
        Span<float> mixLeft,
        Span<float> mixRight,
        SampleRing ring,
        long frame0,
        in Glides g
    )
    {
        // This must precede the Active test, because Begin is what makes an ended voice active
        // again.
        if (p.Serial != Serial)
            Begin(p, ring);
        var n = mixLeft.Length;
        if (!Active)
        {
            ring.Silence(frame0, n);
            return;
        }
        // Begin leaves a voice active only if it has a clip, so the clip must not become null
        // under the same serial.
        var clip = p.Clip!;
        UpdateFilters(p, n, g);
        // Struct type arguments give each storage its own compiled loop, sparing an interface call
        // per sample.
        if (clip.PackedData is { } packed)
            Mix(new PackedSamples(packed, clip.PackedScale), p, mixLeft, mixRight, ring, frame0, g);
        else
            Mix(new FloatSamples(clip.Data!), p, mixLeft, mixRight, ring, frame0, g);
    }

    /// <summary>The voice's loop over the chunk, made for each kind of sample storage.</summary>
    private void Mix<T>(
        T data,
        in VoiceParams p,
        Span<float> mixLeft,
        Span<float> mixRight,
        SampleRing ring,
        long frame0,
        in Glides g
    )
        where T : struct, ISampleStore
    {
        var n = mixLeft.Length;
        var clip = p.Clip!;
        var channels = clip.Channels;
        var frames = clip.Frames;
        // Clip frames per output frame at pitch 1: a 22050 Hz clip mixed at 44100 Hz moves by 0.5.
        var step = (double)clip.SampleRate / sampleRate;
        var silent = p.Stop || p.Paused;
        for (var i = 0; i < n; i++)
        {
            // With a fade of 0.25, a full voice told to stop plays at 0.75, 0.5 and 0.25, and the
            // fourth frame is silent.
            level = silent ? Math.Max(0f, level - g.Fade) : Math.Min(1f, level + g.Fade);
            if (silent && level <= 0f)
            {
                if (p.Stop)
                {
                    End(ring, frame0 + i, n - i);
                    return;
                }
                // A held pause skips the glides and the playhead step, so the voice resumes where
                // it stopped and fades back in.
                ring.Write(frame0 + i, 0f, 0f);
                continue;
            }
            leftFromLeft += (p.LeftFromLeft - leftFromLeft) * g.Gain;
            leftFromRight += (p.LeftFromRight - leftFromRight) * g.Gain;
            rightFromLeft += (p.RightFromLeft - rightFromLeft) * g.Gain;
            rightFromRight += (p.RightFromRight - rightFromRight) * g.Gain;
            pitch += (p.Pitch - pitch) * g.Pitch;

            var at = (int)Frame;
            var t = (float)(Frame - at);
            var l = Read(data, channels, frames, at, t, 0, p.Loop);
            var r = channels == 1 ? l : Read(data, channels, frames, at, t, 1, p.Loop);
            if (lowOn)
            {
                l = lowLeft.Process(l);
                r = channels == 1 ? l : lowRight.Process(r);
            }
            if (highOn)
            {
                l = highLeft.Process(l);
                r = channels == 1 ? l : highRight.Process(r);
            }
            var outLeft = (l * leftFromLeft + r * leftFromRight) * level;
            var outRight = (l * rightFromLeft + r * rightFromRight) * level;
            mixLeft[i] += outLeft;
            mixRight[i] += outRight;
            ring.Write(frame0 + i, outLeft, outRight);

            Frame += pitch * step;
            if (Frame < frames)
                continue;
            // The remainder keeps the overshoot, so a 1000-frame loop reaching 1000.5 goes on from
            // 0.5 without drifting.
            if (p.Loop && frames > 0)
                Frame %= frames;
            else
            {
                // Frame i is already written, so silence starts one later; the stop above silences
                // frame i too.
                End(ring, frame0 + i + 1, n - i - 1);
                return;
            }
        }
    }

    private void End(SampleRing ring, long frame, int rest)
    {
        Active = false;
        ring.Silence(frame, rest);
    }

    /// <summary>Four-point cubic (Catmull-Rom) read between frames; a loop wraps its neighbours, a one-shot sees silence past its end.</summary>
    private static float Read<T>(T data, int channels, int frames, int at, float t, int channel, bool loop)
        where T : struct, ISampleStore
    {
        float x0,
            x1,
            x2,
            x3;
        // All four taps lie inside the clip here, so no wrapping is needed; with 10 frames this
        // covers 1 to 7.
        if (at >= 1 && at + 2 < frames)
        {
            var i = at * channels + channel;
            x0 = data[i - channels];
            x1 = data[i];
            x2 = data[i + channels];
            x3 = data[i + 2 * channels];
        }
        else
        {
            x0 = Tap(data, channels, frames, at - 1, channel, loop);
            x1 = Tap(data, channels, frames, at, channel, loop);
            x2 = Tap(data, channels, frames, at + 1, channel, loop);
            x3 = Tap(data, channels, frames, at + 2, channel, loop);
        }
        if (t == 0f)
            return x1;
        // The curve passes through x1 at t = 0 and x2 at t = 1 but may overshoot between: taps 0,
        // 1, 1, 0 give 1.125 halfway.
        var c1 = 0.5f * (x2 - x0);
        var c2 = x0 - 2.5f * x1 + 2f * x2 - 0.5f * x3;
        var c3 = 0.5f * (x3 - x0) + 1.5f * (x1 - x2);
        return ((c3 * t + c2) * t + c1) * t + x1;
    }

    private static float Tap<T>(T data, int channels, int frames, int frame, int channel, bool loop)
        where T : struct, ISampleStore
    {
        // The remainder of a negative number is negative in C#, hence the second step: in 10
        // frames, -1 becomes 9. A one-shot instead repeats its first frame before the start.
        if (loop)
            frame = ((frame % frames) + frames) % frames;
        else if (frame < 0)
            frame = 0;
        else if (frame >= frames)
            return 0f;
        return data[frame * channels + channel];
    }
}
