using System.Numerics;
using Jitter2.Dynamics;

namespace Rampline.Engine.Physics.Simulation;

/// <summary>
/// Turns the library's contacts and our trigger overlaps into begin and end reports, once per pair of bodies
/// (a collider without a body counts as its own side), each delivered to both sides.
/// </summary>
internal sealed partial class ContactTracker
{
    // A swept body is slowed before it touches; how many steps a predicted hit may wait for the real touch.
    private const int ImpactMemorySteps = 10;

    // How many steps in a row a touch may go without a manifold from the library.
    private const int BridgedSteps = 2;

    private Dictionary<long, Touch> touching = [];
    private Dictionary<long, Touch> touchingBefore = [];
    private Dictionary<long, (Collider Trigger, Collider Other)> overlapsBefore = [];
    private readonly Dictionary<long, (Vector3 Relative, long Step)> predicted = [];
    private readonly List<long> stale = [];
    private readonly List<Report> reports = [];

    public static int OwnerId(Collider c) => c.State?.Body?.Id ?? c.State?.Id ?? 0;

    public static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    public void Update(PhysicsWorld world)
    {
        (touching, touchingBefore) = (touchingBefore, touching);
        touching.Clear();
        var bodies = world.BodyStates;
        for (var i = 0; i < bodies.Count; i++)
            foreach (var arbiter in bodies[i].Rb.Contacts)
                Collect(world, arbiter);
        Bridge();
        foreach (var (key, touch) in touching)
            if (!touchingBefore.ContainsKey(key))
                reports.Add(new Report(ReportKind.ContactBegin, Impact(key, touch, world.StepCount), default));
        foreach (var (key, touch) in touchingBefore)
            if (!touching.ContainsKey(key))
                reports.Add(new Report(ReportKind.ContactEnd, touch, default));
        var overlaps = world.Triggers;
        foreach (var (key, pair) in overlaps)
            if (!overlapsBefore.Remove(key))
                reports.Add(new Report(ReportKind.TriggerEnter, default, pair));
        foreach (var (_, pair) in overlapsBefore)
            reports.Add(new Report(ReportKind.TriggerExit, default, pair));
        overlapsBefore.Clear();
        foreach (var (key, pair) in overlaps)
            overlapsBefore[key] = pair;
        ForgetOldPredictions(world.StepCount);
        Dispatch();
    }

    /// <summary>Drops every pair a removed body or collider took part in, without reports.</summary>
    public void Forget(int id)
    {
        Drop(touching, id);
        Drop(touchingBefore, id);
        Drop(overlapsBefore, id);
    }

    public void Clear()
    {
        touching.Clear();
        touchingBefore.Clear();
        overlapsBefore.Clear();
        predicted.Clear();
    }

    private void Collect(PhysicsWorld world, Arbiter arbiter)
    {
        ref var d = ref arbiter.Handle.Data;
        var a = world.ColliderOfShape(d.Key.Key1);
        var b = world.ColliderOfShape(d.Key.Key2);
        if (a is null || b is null)
            return;
        int ia = OwnerId(a),
            ib = OwnerId(b);
        if (ia == ib)
            return;
        var key = PairKey(ia, ib);
        if (touching.ContainsKey(key))
            return;
        var held = touchingBefore.TryGetValue(key, out var before);
        var live = TouchingSlots(ref d, held);
        if (live != 0)
        {
            touching[key] = Build(arbiter, ref d, a, b, ia < ib, live, held ? before : null);
            return;
        }
        // Only points the sweep predicted, short of the surface: remember how fast the two closed before it
        // slowed them, for the touch that follows.
        if (!held && d.UsageMask != 0 && !predicted.ContainsKey(key))
            predicted[key] = (Relative(a, b, arbiter.Body1.Position.V(), ia < ib), world.StepCount);
    }

    /// <summary>
    /// Keeps a touch through a step or two in which the library has no manifold for the pair, while its last
    /// points, carried along with both bodies, are still within reach: the narrow phase can miss a sub-millimetre
    /// overlap, and the sweep can leave a landing body hanging just short of the surface for a step.
    /// </summary>
    private void Bridge()
    {
        foreach (var (key, touch) in touchingBefore)
            if (touch.Bridged < BridgedSteps && !touching.ContainsKey(key) && touch.Anchors.WithinReach())
                touching[key] = touch with { Bridged = touch.Bridged + 1 };
    }

    private static void Drop<T>(Dictionary<long, T> map, int id)
    {
        List<long>? gone = null;
        foreach (var key in map.Keys)
            if ((int)(key >> 32) == id || (int)(key & 0xffffffff) == id)
                (gone ??= []).Add(key);
        if (gone is not null)
            foreach (var key in gone)
                map.Remove(key);
    }

    private Touch Impact(long key, Touch touch, long step)
    {
        if (!predicted.Remove(key, out var p) || step - p.Step > ImpactMemorySteps)
            return touch;
        return p.Relative.LengthSquared() > touch.Relative.LengthSquared()
            ? touch with
            {
                Relative = p.Relative,
            }
            : touch;
    }

    private void ForgetOldPredictions(long step)
    {
        foreach (var (key, p) in predicted)
            if (step - p.Step > ImpactMemorySteps)
                stale.Add(key);
        foreach (var key in stale)
            predicted.Remove(key);
        stale.Clear();
    }
}
