/*
 * Stores the routines and timers of all components and resumes them at fixed points of Tick.
 * Stopping or cancelling only marks an entry, so it can happen while a list is being walked; the
 * sweeps in ResumeRoutines and RunTimers remove marked entries after their loops.
 */
namespace Rampline.Engine.Scenes;

public static partial class Runtime
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<TimerCall> Timers = [];

    internal static void AddRoutine(Routine r) => Routines.Add(r);

    /// <summary>
    /// Stops routines only; the overload for a component cancels its timers as well.
    /// </summary>
    internal static void StopRoutinesOf(SceneObject obj)
    {
        foreach (var r in Routines)
            if (r.IsRunning && r.Owner.Object == obj)
                r.Stop();
    }

    internal static void StopRoutinesOf(Component c)
    {
        foreach (var r in Routines)
            if (r.IsRunning && r.Owner == c)
                r.Stop();
        CancelTimers(c, null);
    }

    private static void ResumeRoutines(RoutinePhase phase)
    {
        // Routines added during the pass have already taken their first step in StartRoutine and
        // wait for a later pass.
        var n = Routines.Count;
        var finished = false;
        for (var i = 0; i < n; i++)
        {
            var r = Routines[i];
            if (!r.IsRunning)
            {
                finished = true;
                continue;
            }
            // List order matters when one routine waits on another: if the awaited one stands
            // earlier and ends in this frame pass, the waiter resumes in the same pass, otherwise
            // a frame later.
            if (r.ReadyIn(phase))
                r.Advance();
        }
        if (finished && phase == RoutinePhase.EndOfFrame)
            Routines.RemoveAll(r => !r.IsRunning);
    }

    /// <summary>
    /// A negative delay counts as zero, and a negative rate marks a single call.
    /// </summary>
    internal static void AddTimer(Component owner, Action action, float delay, float rate) =>
        Timers.Add(new TimerCall(owner, action, Clock.Time + Math.Max(0f, delay), rate));

    internal static void CancelTimers(Component owner, Action? action)
    {
        // Delegates compare by target and method, so passing the same method again matches; null
        // matches every action of the owner.
        foreach (var t in Timers)
            if (t.Owner == owner && (action is null || t.Action == action))
                t.Cancelled = true;
    }

    internal static bool HasTimer(Component owner, Action? action)
    {
        foreach (var t in Timers)
            if (!t.Cancelled && t.Owner == owner && (action is null || t.Action == action))
                return true;
        return false;
    }

    private static void RunTimers()
    {
        // A timer added by a timer's action waits until the next frame, even with no delay.
        var n = Timers.Count;
        var cancelled = false;
        for (var i = 0; i < n; i++)
        {
            var t = Timers[i];
            if (t.Cancelled || t.Owner.IsDestroyed)
            {
                t.Cancelled = true;
                cancelled = true;
                continue;
            }
            if (Clock.Time < t.Due)
                continue;
            // The timer is updated before its action runs, so inside a single call IsInvoking no
            // longer counts it.
            if (t.Rate < 0f)
                t.Cancelled = cancelled = true;
            else
                t.Due += t.Rate;
            Guard(t.Owner, t.Action, t.Action.Method.Name);
        }
        if (cancelled)
            Timers.RemoveAll(t => t.Cancelled);
    }

    /// <summary>A delayed or repeating call owned by a component.</summary>
    private sealed class TimerCall(Component owner, Action action, float due, float rate)
    {
        public Component Owner { get; } = owner;
        public Action Action { get; } = action;
        public float Due { get; set; } = due;

        /// <summary>Seconds between calls; negative for a single call.</summary>
        public float Rate { get; } = rate;
        public bool Cancelled { get; set; }
    }
}
