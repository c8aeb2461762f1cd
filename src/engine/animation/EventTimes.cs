namespace Rampline.Engine.Animation;

/// <summary>Finds the events a span of playback passes, in the order it passes them.</summary>
internal static class EventTimes
{
    private static readonly Comparer<EventDue> Forwards = Comparer<EventDue>.Create(
        (a, b) => a.At != b.At ? a.At.CompareTo(b.At) : a.Index - b.Index
    );

    private static readonly Comparer<EventDue> Backwards = Comparer<EventDue>.Create(
        (a, b) => a.At != b.At ? b.At.CompareTo(a.At) : a.Index - b.Index
    );

    /// <summary>
    /// Appends the events of <paramref name="span"/>'s clip that fall in it. A loop passes each event once a
    /// turn, ping-pong on the way out and on the way back, once and clamp-forever clips only once. The spans
    /// of successive advances meet without overlapping, so each pass fires exactly once.
    /// </summary>
    public static void Collect(EventSpan span, List<EventDue> into)
    {
        var events = span.State.Clip.Events;
        if (events.Count == 0 || span.From == span.To && !span.FromInclusive)
            return;
        var forward = span.To >= span.From;
        var lo = Math.Min(span.From, span.To);
        var hi = Math.Max(span.From, span.To);
        // Moving forwards the span is (from, to]; backwards it is [to, from): the starting end is open.
        var range = new Range(
            lo,
            hi,
            LoClosed: !forward || span.FromInclusive,
            HiClosed: forward || span.FromInclusive
        );
        var length = (double)span.State.Length;
        var wrap = length > 0 ? span.State.WrapMode : WrapMode.Once;
        var first = into.Count;
        for (var i = 0; i < events.Count; i++)
        {
            var e = Math.Clamp(events[i].Time, 0, length);
            switch (wrap)
            {
                case WrapMode.Loop:
                    range.Repeat(e, length, i, into);
                    break;
                case WrapMode.PingPong:
                    range.Repeat(e, 2 * length, i, into);
                    // The way back passes an inner event once more; an event at either end is a single pass.
                    if (e > 0 && e < length)
                        range.Repeat(2 * length - e, 2 * length, i, into);
                    break;
                default:
                    range.Add(e, i, into);
                    break;
            }
        }
        into.Sort(first, into.Count - first, forward ? Forwards : Backwards);
    }

    private readonly record struct Range(double Lo, double Hi, bool LoClosed, bool HiClosed)
    {
        public void Add(double at, int index, List<EventDue> into)
        {
            var inside = (at > Lo || LoClosed && at == Lo) && (at < Hi || HiClosed && at == Hi);
            if (inside)
                into.Add(new EventDue(at, index));
        }

        /// <summary>Adds <paramref name="at"/> + k·<paramref name="period"/> for every whole k that falls inside.</summary>
        public void Repeat(double at, double period, int index, List<EventDue> into)
        {
            // One extra turn at each end, so that rounding in the division cannot drop a pass; Add decides.
            var k0 = Math.Floor((Lo - at) / period) - 1;
            var k1 = Math.Ceiling((Hi - at) / period) + 1;
            for (var k = k0; k <= k1; k++)
                Add(at + k * period, index, into);
        }
    }
}
