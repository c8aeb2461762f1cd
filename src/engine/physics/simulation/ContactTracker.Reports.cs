using System.Numerics;
using Jitter2.Dynamics;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Physics.Simulation;

internal sealed partial class ContactTracker
{
    private readonly List<Component> receivers = [];

    /// <summary>
    /// A touching pair: Low is the side with the smaller owner id; the normal points towards it. Bridged counts
    /// the steps in a row it was kept without a manifold.
    /// </summary>
    private readonly record struct Touch(
        Collider Low,
        Collider High,
        Vector3 Point,
        Vector3 Normal,
        Vector3 Relative,
        Vector3[] Points,
        Anchors Anchors,
        int Bridged = 0
    );

    private enum ReportKind
    {
        ContactBegin,
        ContactEnd,
        TriggerEnter,
        TriggerExit,
    }

    private readonly record struct Report(ReportKind Kind, Touch Touch, (Collider Trigger, Collider Other) Pair);

    /// <summary>
    /// The pair's touch this step. A pair held from the last step with as many points keeps its arrays, so a
    /// lasting touch (a car against a wall) makes no garbage; reports hand out copies of a begun touch's points.
    /// </summary>
    private static Touch Build(
        Arbiter arbiter,
        ref ContactData d,
        Collider a,
        Collider b,
        bool aIsLow,
        uint live,
        Touch? held
    )
    {
        var origin = arbiter.Body1.Position.V();
        var count = BitCount(live);
        var reuse = held is { } h && h.Points.Length == count;
        var points = reuse ? held!.Value.Points : new Vector3[count];
        var anchors = reuse ? held!.Value.Anchors : new Anchors(count);
        anchors.Bind(arbiter.Body1, arbiter.Body2);
        var n = Vector3.Zero;
        var k = 0;
        for (var i = 0; i < 4; i++)
        {
            if ((live & (1u << i)) == 0)
                continue;
            ref var c = ref ContactAt(ref d, i);
            anchors.Set(k, in c);
            points[k++] = origin + c.RelativePosition1.V();
            if (n == Vector3.Zero)
                n = c.Normal.V();
        }
        // The library's normal pushes the second shape (b) along it, so it points from a towards b.
        var point = points[0];
        return aIsLow
            ? new Touch(a, b, point, -n, Relative(a, b, point, true), points, anchors)
            : new Touch(b, a, point, n, Relative(a, b, point, false), points, anchors);
    }

    /// <summary>Velocity of the high side's material relative to the low side's, from before the step.</summary>
    private static Vector3 Relative(Collider a, Collider b, Vector3 point, bool aIsLow)
    {
        var va = a.State?.Body?.PointVelocityBefore(point) ?? Vector3.Zero;
        var vb = b.State?.Body?.PointVelocityBefore(point) ?? Vector3.Zero;
        return aIsLow ? vb - va : va - vb;
    }

    private void Dispatch()
    {
        for (var i = 0; i < reports.Count; i++)
        {
            var r = reports[i];
            switch (r.Kind)
            {
                case ReportKind.ContactBegin:
                case ReportKind.ContactEnd:
                    var t = r.Touch;
                    var begin = r.Kind == ReportKind.ContactBegin;
                    // A begun touch goes on, and its arrays with it; what is handed out must not change later.
                    var points = begin ? [.. t.Points] : t.Points;
                    Deliver(t.Low, new Contact(t.High, t.Point, t.Normal, t.Relative, t.Low, points), begin);
                    Deliver(t.High, new Contact(t.Low, t.Point, -t.Normal, -t.Relative, t.High, points), begin);
                    break;
                default:
                    var enter = r.Kind == ReportKind.TriggerEnter;
                    Deliver(r.Pair.Trigger, r.Pair.Other, enter);
                    Deliver(r.Pair.Other, r.Pair.Trigger, enter);
                    break;
            }
        }
        reports.Clear();
    }

    private void Deliver(Collider self, Contact contact, bool begin)
    {
        Gather(self);
        foreach (var c in receivers)
        {
            if (!c.IsLive)
                continue;
            if (begin)
                Runtime.Guard(c, () => c.RaiseContactBegin(contact), "OnContactBegin");
            else
                Runtime.Guard(c, () => c.RaiseContactEnd(contact), "OnContactEnd");
        }
        receivers.Clear();
    }

    private void Deliver(Collider self, Collider other, bool enter)
    {
        Gather(self);
        foreach (var c in receivers)
        {
            if (!c.IsLive)
                continue;
            if (enter)
                Runtime.Guard(c, () => c.RaiseTriggerEnter(other), "OnTriggerEnter");
            else
                Runtime.Guard(c, () => c.RaiseTriggerExit(other), "OnTriggerExit");
        }
        receivers.Clear();
    }

    /// <summary>The components of the collider's object and, when another, of its body's object.</summary>
    private void Gather(Collider self)
    {
        receivers.AddRange(self.Object.Components);
        var bodyObject = self.AttachedBody?.Object;
        if (bodyObject is not null && bodyObject != self.Object)
            receivers.AddRange(bodyObject.Components);
    }
}
