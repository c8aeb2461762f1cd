namespace Rampline.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Takes the first transition that may be taken: those from any state, then those of the current one.</summary>
    private void FollowTransitions(AnimationState head, double before)
    {
        foreach (var route in graph!.Any)
            if ((route.To != head.Slot || route.MayReenter) && MayTake(route, head, before))
            {
                Take(route);
                return;
            }
        foreach (var route in graph.From[head.Slot])
            if (MayTake(route, head, before))
            {
                Take(route);
                return;
            }
    }

    private bool MayTake(Route route, AnimationState head, double before)
    {
        foreach (var (p, test) in route.Tests)
            if (!test.Holds(values[p]))
                return false;
        return route.Source.ExitTime is not { } exit || ExitReached(exit, before, head.Passes, head.WrapMode);
    }

    /// <summary>
    /// On a loop an exit time below 1 comes round each pass, so it is reached only in the frame that passes it;
    /// otherwise it stays reached once passed.
    /// </summary>
    private static bool ExitReached(float exit, double before, double now, WrapMode wrap)
    {
        if (wrap != WrapMode.Loop || exit >= 1f)
            return now >= exit;
        return Math.Floor(now - exit) > Math.Floor(before - exit);
    }

    private void Take(Route route)
    {
        if (route.Source.ConsumesTrigger)
            foreach (var t in route.Triggers)
                values[t] = 0;
        Enter(route.To, 0f, route.Source.FadeSeconds);
    }
}
