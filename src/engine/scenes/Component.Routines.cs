using System.Collections;

namespace Rampline.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Starts a routine; its first step runs at once. It dies when its object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (!Object.ActiveInHierarchy || IsDestroyed)
        {
            routine.Stop();
            return routine;
        }
        Runtime.AddRoutine(routine);
        routine.Advance();
        return routine;
    }

    public static void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Runtime.StopRoutinesOf(this);

    /// <summary>Calls an action once after a delay in scaled seconds.</summary>
    public void Invoke(Action action, float delay) => Runtime.AddTimer(this, action, delay, -1f);

    /// <summary>Calls an action after a delay and then every <paramref name="rate"/> scaled seconds.</summary>
    public void InvokeRepeating(Action action, float delay, float rate) =>
        Runtime.AddTimer(this, action, delay, Math.Max(rate, 0.0001f));

    /// <summary>Cancels every delayed or repeating call of this component, or those of one action.</summary>
    public void CancelInvoke(Action? action = null) => Runtime.CancelTimers(this, action);

    public bool IsInvoking(Action? action = null) => Runtime.HasTimer(this, action);
}
