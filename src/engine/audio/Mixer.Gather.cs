/*
 * Carries each frame's state between the sources and the mixing side, on the main thread.
 * LateFrame calls Publish, may then advance the mix, and calls Collect last. Publish turns
 * requests into voices, stages their parameters and copies them out under the gate; Collect copies
 * statuses back the same way, so the gate is held only for copying.
 */
using System.Numerics;

namespace Rampline.Engine.Audio;

public sealed partial class Mixer
{
    /// <summary>What the mixing side last said of each voice, copied out for the main thread.</summary>
    private readonly VoiceStatus[] statusView;

    /// <summary>Main thread, once a frame: takes the sources' requests, works out every voice's gains and publishes them.</summary>
    private void Publish()
    {
        var listener = AudioListener.Current?.Transform;
        var ears = listener?.Position ?? Vector3.Zero;
        var earsRight = listener?.Right ?? Vector3.UnitX;
        var listenerPaused = AudioListener.Pause;
        var registry = AudioSource.Registry;
        // Runs backwards because removal moves the last entry into i, and that entry has already
        // been visited.
        for (var i = registry.Count - 1; i >= 0; i--)
        {
            var s = registry[i];
            if (!s.IsLive)
            {
                // A disabled source stays listed until its fading voices are freed.
                if (s.Voices == 0)
                {
                    s.InRegistry = false;
                    registry[i] = registry[^1];
                    registry.RemoveAt(registry.Count - 1);
                }
                continue;
            }
            if (s.Voices == 0 && !s.PlayRequested && s.OneShots.Count == 0)
            {
                s.StopRequested = false;
                continue;
            }
            Spatial.Shape(s, ears, earsRight, listenerPaused);
            TakeRequests(s);
        }
        // Comes after every request is taken, so a voice begun this frame has its gains before it
        // is published.
        for (var i = 0; i < slots.Length; i++)
            if (slots[i].Busy)
                Shape(i);
        lock (gate)
        {
            Array.Copy(staged, published, staged.Length);
            publishedVolume = AudioListener.Volume;
        }
    }

    private void TakeRequests(AudioSource s)
    {
        if (s.StopRequested || s.PlayRequested)
        {
            Release(s.MainSlot);
            // Cleared before Allocate, which may hand back this same releasing voice; Free would
            // otherwise call MainEnded and clear the new play's playing flag.
            s.MainSlot = -1;
            s.StopRequested = false;
        }
        if (s.PlayRequested)
        {
            s.PlayRequested = false;
            var slot = s.Clip is null ? -1 : Allocate(s.Priority);
            if (slot < 0)
                s.MainEnded();
            else
            {
                Begin(slot, s, s.Clip!, s.RequestedStart, oneShot: false, 1f);
                s.MainSlot = slot;
            }
        }
        foreach (var shot in s.OneShots)
        {
            // An equal priority is enough to take a voice: with all voices busy at 128, a shot at
            // 128 gets the first, while one at 200 gets -1 and is dropped.
            var slot = Allocate(s.Priority);
            if (slot >= 0)
                Begin(slot, s, shot.Clip, 0.0, oneShot: true, shot.VolumeScale);
        }
        s.OneShots.Clear();
    }

    /// <summary>A voice's parameters from its source's shape for this frame.</summary>
    private void Shape(int slot)
    {
        var v = slots[slot];
        var owner = v.Owner!;
        // Releasing stays set until Begin reuses the slot, so enabling the source again does not
        // revive a fading voice.
        if (!owner.IsLive)
            v.Releasing = true;
        ref readonly var shape = ref owner.Shape;
        ref var p = ref staged[slot];
        var scale = v.VolumeScale;
        p.LeftFromLeft = shape.LeftFromLeft * scale;
        p.LeftFromRight = shape.LeftFromRight * scale;
        p.RightFromLeft = shape.RightFromLeft * scale;
        p.RightFromRight = shape.RightFromRight * scale;
        p.Pitch = shape.Pitch;
        p.LowPass = shape.LowPass;
        p.HighPass = shape.HighPass;
        p.Loop = !v.OneShot && owner.Loop;
        p.Paused = shape.Paused || (!v.OneShot && owner.Paused);
        p.Stop = v.Releasing;
    }

    /// <summary>Main thread: reads back where each voice is, frees the voices that have ended.</summary>
    private void Collect()
    {
        lock (gate)
            Array.Copy(statuses, statusView, statuses.Length);
        for (var i = 0; i < slots.Length; i++)
        {
            ref readonly var status = ref statusView[i];
            // A differing serial means the status belongs to the slot's previous sound, whose end
            // must not free the new one.
            if (!slots[i].Busy || status.Serial != staged[i].Serial)
                continue;
            if (!status.Playing)
                Free(i);
            else if (slots[i].Owner!.MainSlot == i)
                slots[i].Owner!.ReportedFrame = status.Frame;
        }
    }
}
