/*
 * Drives each frame and keeps the component lists that its passes walk. Tick moves the clocks,
 * then runs pending starts, fixed physics steps, the frame pass and the late pass, and ends in
 * EndFrame, which carries out queued destruction and scene loads. Components join the lists
 * through Register when first woken and are dropped by Compact once destroyed. Disabled ones stay
 * listed, and each pass skips them. FindAll and FindFirst answer type look-ups with the same test
 * for live components.
 */
namespace Rampline.Engine.Scenes;

public static partial class Runtime
{
    /// <summary>The most scaled seconds one frame may advance, so a stall cannot trigger a flood of steps.</summary>
    public const float MaxFrameSeconds = 0.25f;

    private static readonly List<Component> PhysicsList = [];
    private static readonly List<Component> FrameList = [];
    private static readonly List<Component> LateList = [];
    private static readonly List<Component> All = [];
    /// <summary>
    /// Two buffers that RunStarts swaps, so a start step can queue more starts while the other list
    /// is being walked.
    /// </summary>
    private static List<Component> pendingStarts = [];
    private static List<Component> startsRunning = [];
    private static readonly List<SceneObject> DestroyObjects = [];
    private static readonly List<Component> DestroyComponents = [];
    /// <summary>
    /// Scaled seconds not yet covered by physics steps; Tick carries at most one step's worth into
    /// the next frame.
    /// </summary>
    private static float stepDebt;
    /// <summary>
    /// Set when objects are destroyed or a scene unloads, and cleared by Compact.
    /// </summary>
    private static bool anyDestroyed;

    /// <summary>Advances the game by one frame of the given unscaled seconds.</summary>
    public static void Tick(float unscaledSeconds)
    {
        var dt = Math.Clamp(unscaledSeconds, 0f, MaxFrameSeconds);
        Clock.UnscaledDeltaTime = dt;
        Clock.UnscaledTime += dt;
        // The time scale applies after the clamp: a 1 s stall at scale 2 gives a FrameDelta of
        // 0.5.
        Clock.FrameDelta = dt * Clock.TimeScale;
        Clock.Time += Clock.FrameDelta;
        Clock.FrameCount++;

        // The clocks have already moved by now. A waiting load keeps the frame going, because
        // EndFrame is where it is processed.
        if (active is null && pendingLoad is null && asyncLoad is null)
            return;

        RunStarts();
        foreach (var s in Systems)
            s.BeginFrame();
        // BeginFrame may have enabled components, and Dispatch skips those whose start step has
        // not run.
        RunStarts();
        stepDebt += Clock.FrameDelta;
        var steps = 0;
        // The small tolerance stops float rounding from delaying a step that is due. If the step
        // were 0.02, a debt of 0.05 would run two steps and leave 0.01, a blend of 0.5.
        while (stepDebt >= Clock.PhysicsStep - 1e-6f && steps < 8)
        {
            PhysicsStepOnce();
            stepDebt -= Clock.PhysicsStep;
            steps++;
        }
        // After eight steps the excess is dropped: with a step of 0.02, a debt of 0.25 leaves
        // 0.09, cut to 0.02.
        if (stepDebt > Clock.PhysicsStep)
            stepDebt = Clock.PhysicsStep;
        Clock.StepBlend = Math.Clamp(stepDebt / Clock.PhysicsStep, 0f, 1f);

        RunStarts();
        Dispatch(FrameList, Step.Frame);
        ResumeRoutines(RoutinePhase.Frame);
        RunTimers();
        foreach (var s in Systems)
            s.Frame();

        RunStarts();
        Dispatch(LateList, Step.LateFrame);
        foreach (var s in Systems)
            s.LateFrame();

        ResumeRoutines(RoutinePhase.EndOfFrame);
        EndFrame();
        SettleAfterLoad();
    }

    private static void PhysicsStepOnce()
    {
        Clock.InPhysicsStep = true;
        RunStarts();
        Dispatch(PhysicsList, Step.PhysicsStep);
        foreach (var s in Systems)
            s.PhysicsStep();
        ResumeRoutines(RoutinePhase.PhysicsStep);
        Clock.InPhysicsStep = false;
    }

    /// <summary>
    /// The count is read once, so components registered during the pass wait for the next one, and
    /// nothing may shrink the list meanwhile. Liveness is tested at each turn, so one disabled by
    /// an earlier call is skipped.
    /// </summary>
    private static void Dispatch(List<Component> list, Step step)
    {
        var n = list.Count;
        for (var i = 0; i < n; i++)
        {
            var c = list[i];
            if (c.IsLive && c.IsStarted)
                Call(c, step);
        }
    }

    private static void RunStarts()
    {
        while (pendingStarts.Count > 0)
        {
            (pendingStarts, startsRunning) = (startsRunning, pendingStarts);
            foreach (var c in startsRunning)
            {
                // A component switched off and on before its start is queued twice, and the second
                // entry is dropped here. One that is off now is queued again by Wake.
                if (!c.IsLive || c.IsStarted)
                    continue;
                c.MarkStarted();
                Call(c, Step.Start);
            }
            startsRunning.Clear();
        }
    }

    /// <summary>
    /// Wake calls this once per component, before its create step, so list order is creation order.
    /// </summary>
    internal static void Register(Component c)
    {
        All.Add(c);
        allVersion++;
        var info = StepTable.For(c.GetType());
        if (info.PhysicsStep)
            PhysicsList.Add(c);
        if (info.Frame)
            FrameList.Add(c);
        if (info.LateFrame)
            LateList.Add(c);
    }

    internal static void QueueStart(Component c) => pendingStarts.Add(c);

    internal static void QueueDestroy(SceneObject obj) => DestroyObjects.Add(obj);

    internal static void QueueDestroy(Component c) => DestroyComponents.Add(c);

    private static void EndFrame()
    {
        // Count is read on every turn, so a component queued by another's destroy step is removed
        // in this same loop.
        for (var i = 0; i < DestroyComponents.Count; i++)
            DestroyComponents[i].DestroyNow();
        DestroyComponents.Clear();
        for (var i = 0; i < DestroyObjects.Count; i++)
        {
            SceneObject.DestroyImmediate(DestroyObjects[i]);
            anyDestroyed = true;
        }
        DestroyObjects.Clear();
        // Loads come after the frame's passes and queued destruction, so Tick does not swap scenes
        // in the middle of a pass.
        ProcessLoads();
        if (anyDestroyed || DestroyComponents.Count > 0)
            Compact();
    }

    /// <summary>
    /// RemoveAll keeps the remaining order. Pending starts need no sweep, since RunStarts skips
    /// components that are not live.
    /// </summary>
    private static void Compact()
    {
        anyDestroyed = false;
        All.RemoveAll(c => c.IsDestroyed);
        ForgetTypeIndexes();
        PhysicsList.RemoveAll(c => c.IsDestroyed);
        FrameList.RemoveAll(c => c.IsDestroyed);
        LateList.RemoveAll(c => c.IsDestroyed);
        Routines.RemoveAll(r => !r.IsRunning);
        Timers.RemoveAll(t => t.Cancelled);
    }

    /// <summary>
    /// Only forgets the entries; no disable or destroy step runs.
    /// </summary>
    private static void ClearLists()
    {
        All.Clear();
        ForgetTypeIndexes();
        PhysicsList.Clear();
        FrameList.Clear();
        LateList.Clear();
        pendingStarts.Clear();
        Routines.Clear();
        Timers.Clear();
        DestroyObjects.Clear();
        DestroyComponents.Clear();
        stepDebt = 0f;
    }

    /// <summary>Every live component of a type in the running scenes, in creation order.</summary>
    public static List<T> FindAll<T>()
        where T : class => FindAll(new List<T>());

    /// <summary>Fills <paramref name="list"/> with every live component of a type, in creation order, and returns it.</summary>
    public static List<T> FindAll<T>(List<T> list)
        where T : class
    {
        list.Clear();
        var candidates = TypeIndex<T>.Items();
        // T may be an interface, so the cast to Component goes through object.
        for (var i = 0; i < candidates.Count; i++)
            if (((Component)(object)candidates[i]).IsLive)
                list.Add(candidates[i]);
        return list;
    }

    /// <summary>The first live component of a type, in creation order.</summary>
    public static T? FindFirst<T>()
        where T : class
    {
        var candidates = TypeIndex<T>.Items();
        for (var i = 0; i < candidates.Count; i++)
            if (((Component)(object)candidates[i]).IsLive)
                return candidates[i];
        return null;
    }
}
