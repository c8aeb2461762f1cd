/*
 * Turns the playing states into transform and property values, once per Apply. Sample evaluates a
 * state's curves into channels that both states share, and Apply then blends and writes each
 * touched channel. Raising the stamp makes older samples stale without clearing them. Each target
 * must be synced before its first write and flushed after its last.
 */
namespace Rampline.Engine.Animation;

internal sealed partial class Mixer
{
    private readonly List<Channel> touched = [];
    private readonly List<RigTarget> synced = [];
    private int stamp;

    /// <summary>Samples the states and writes the blended pose; values that no curve drives are left alone.</summary>
    public void Apply()
    {
        if (!dirty)
            return;
        // Cleared before the writes, so a Play made during them still marks the pose for the next
        // Apply.
        dirty = false;
        stamp++;
        touched.Clear();
        synced.Clear();
        if (IsFading && Outgoing is not null)
            Sample(Outgoing, outgoing: true);
        if (Current is not null)
            Sample(Current, outgoing: false);
        var fading = IsFading;
        var w = Weight;
        foreach (var channel in touched)
        {
            if (channel.IsGone)
                continue;
            var target = channel.Target;
            // Syncing first keeps outside changes: if only PositionX is driven, a Y moved by game
            // code is read here and survives the flush.
            if (target.Stamp != stamp)
            {
                target.Stamp = stamp;
                target.Sync();
                synced.Add(target);
            }
            channel.Write(fading ? channel.Blend(stamp, w) : channel.Incoming);
        }
        foreach (var target in synced)
            if (!target.Transform.Object.IsDestroyed)
                target.Flush();
    }

    private void Sample(AnimationState state, bool outgoing)
    {
        var curves = state.Clip.Curves;
        var bound = rig.Bind(state.Clip);
        var t = state.SampleTime;
        for (var i = 0; i < bound.Length; i++)
        {
            var channel = bound[i];
            if (channel is null)
                continue;
            var v = curves[i].Curve.Evaluate(t);
            if (outgoing)
                (channel.Outgoing, channel.OutgoingStamp) = (v, stamp);
            else
                (channel.Incoming, channel.IncomingStamp) = (v, stamp);
            // A channel driven by both states is listed once, so it is written once.
            if (channel.TouchedStamp != stamp)
            {
                channel.TouchedStamp = stamp;
                touched.Add(channel);
            }
        }
    }
}
