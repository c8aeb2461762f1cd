namespace Rampline.Engine.Audio;

public sealed partial class Mixer
{
    private readonly VoiceSlot[] slots;

    /// <summary>The main thread's parameters for each voice, published to <see cref="published"/> once a frame.</summary>
    private readonly VoiceParams[] staged;

    /// <summary>Voices in use, as the main thread last saw them.</summary>
    public int VoicesInUse
    {
        get
        {
            var n = 0;
            foreach (var s in slots)
                if (s.Busy)
                    n++;
            return n;
        }
    }

    /// <summary>A free voice, else the least important one if it matters no more than the newcomer, else −1.</summary>
    private int Allocate(int priority)
    {
        var best = -1;
        var bestRank = int.MinValue;
        for (var i = 0; i < slots.Length; i++)
        {
            var s = slots[i];
            if (!s.Busy)
                return i;
            var rank = s.Releasing ? int.MaxValue : s.Priority;
            if (rank > bestRank)
            {
                best = i;
                bestRank = rank;
            }
        }
        return bestRank >= priority ? best : -1;
    }

    /// <summary>Begins a clip in a voice, taking the voice from its holder if need be.</summary>
    private void Begin(int slot, AudioSource owner, AudioClip clip, double startFrame, bool oneShot, float scale)
    {
        var s = slots[slot];
        if (s.Busy)
            Free(slot);
        s.Busy = true;
        s.Owner = owner;
        s.OneShot = oneShot;
        s.Releasing = false;
        s.Priority = owner.Priority;
        s.VolumeScale = scale;
        owner.Voices++;
        ref var p = ref staged[slot];
        p.Serial++;
        p.Clip = clip;
        p.StartFrame = startFrame;
    }

    private void Release(int slot)
    {
        if (slot >= 0)
            slots[slot].Releasing = true;
    }

    private void Free(int slot)
    {
        var s = slots[slot];
        var owner = s.Owner!;
        if (owner.MainSlot == slot)
            owner.MainEnded();
        owner.Voices--;
        s.Busy = false;
        s.Owner = null;
        staged[slot].Clip = null;
        staged[slot].Stop = true;
    }

    /// <summary>Silences every voice and forgets every source: a fresh game begins.</summary>
    private void Reset()
    {
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].Busy)
                Free(i);
            staged[i].Serial++;
        }
        foreach (var s in AudioSource.Registry)
            s.InRegistry = false;
        AudioSource.Registry.Clear();
        AudioListener.ResetSettings();
        lock (gate)
            Array.Copy(staged, published, staged.Length);
    }
}
