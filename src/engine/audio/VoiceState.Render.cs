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
        if (p.Serial != Serial)
            Begin(p, ring);
        var n = mixLeft.Length;
        if (!Active)
        {
            ring.Silence(frame0, n);
            return;
        }
        var clip = p.Clip!;
        UpdateFilters(p, n, g);
        var data = clip.Data;
        var channels = clip.Channels;
        var frames = clip.Frames;
        var step = (double)clip.SampleRate / sampleRate;
        var silent = p.Stop || p.Paused;
        var loop = p.Loop;
        // The loop keeps the voice's gliding values and the settings it glides to in locals (the same arithmetic
        // in the same order), so they are not read back from memory for every sample.
        float toLL = p.LeftFromLeft,
            toLR = p.LeftFromRight,
            toRL = p.RightFromLeft,
            toRR = p.RightFromRight,
            toPitch = p.Pitch;
        float ll = leftFromLeft,
            lr = leftFromRight,
            rl = rightFromLeft,
            rr = rightFromRight,
            pitchNow = pitch,
            levelNow = level;
        var frame = Frame;
        bool lowPass = lowOn,
            highPass = highOn;
        GlidingFilter lowL = lowLeft,
            lowR = lowRight,
            highL = highLeft,
            highR = highRight;
        float gain = g.Gain,
            glide = g.Pitch,
            fade = g.Fade;
        var i = 0;
        var ended = false;
        for (; i < n; i++)
        {
            levelNow = silent ? Math.Max(0f, levelNow - fade) : Math.Min(1f, levelNow + fade);
            if (silent && levelNow <= 0f)
            {
                if (p.Stop)
                {
                    ended = true;
                    break;
                }
                ring.Write(frame0 + i, 0f, 0f);
                continue;
            }
            ll += (toLL - ll) * gain;
            lr += (toLR - lr) * gain;
            rl += (toRL - rl) * gain;
            rr += (toRR - rr) * gain;
            pitchNow += (toPitch - pitchNow) * glide;

            var at = (int)frame;
            var t = (float)(frame - at);
            var l = Read(data, channels, frames, at, t, 0, loop);
            var r = channels == 1 ? l : Read(data, channels, frames, at, t, 1, loop);
            if (lowPass)
            {
                l = lowL.Process(l);
                r = channels == 1 ? l : lowR.Process(r);
            }
            if (highPass)
            {
                l = highL.Process(l);
                r = channels == 1 ? l : highR.Process(r);
            }
            var outLeft = (l * ll + r * lr) * levelNow;
            var outRight = (l * rl + r * rr) * levelNow;
            mixLeft[i] += outLeft;
            mixRight[i] += outRight;
            ring.Write(frame0 + i, outLeft, outRight);

            frame += pitchNow * step;
            if (frame < frames)
                continue;
            if (loop && frames > 0)
                frame %= frames;
            else
            {
                i++;
                ended = true;
                break;
            }
        }
        leftFromLeft = ll;
        leftFromRight = lr;
        rightFromLeft = rl;
        rightFromRight = rr;
        pitch = pitchNow;
        level = levelNow;
        Frame = frame;
        lowLeft = lowL;
        lowRight = lowR;
        highLeft = highL;
        highRight = highR;
        if (ended)
            End(ring, frame0 + i, n - i);
    }

    private void End(SampleRing ring, long frame, int rest)
    {
        Active = false;
        ring.Silence(frame, rest);
    }

    /// <summary>Four-point cubic (Catmull-Rom) read between frames; a loop wraps its neighbours, a one-shot sees silence past its end.</summary>
    private static float Read(float[] data, int channels, int frames, int at, float t, int channel, bool loop)
    {
        float x0,
            x1,
            x2,
            x3;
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
        var c1 = 0.5f * (x2 - x0);
        var c2 = x0 - 2.5f * x1 + 2f * x2 - 0.5f * x3;
        var c3 = 0.5f * (x3 - x0) + 1.5f * (x1 - x2);
        return ((c3 * t + c2) * t + c1) * t + x1;
    }

    private static float Tap(float[] data, int channels, int frames, int frame, int channel, bool loop)
    {
        if (loop)
            frame = ((frame % frames) + frames) % frames;
        else if (frame < 0)
            frame = 0;
        else if (frame >= frames)
            return 0f;
        return data[frame * channels + channel];
    }
}
