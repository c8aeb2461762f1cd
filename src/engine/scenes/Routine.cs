using System.Collections;

namespace Rampline.Engine.Scenes;

/// <summary>A running sequence with waits, started by a component and resumed by the engine.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal object? Waiting { get; private set; }

    internal void Stop()
    {
        IsRunning = false;
        stack.Clear();
        Waiting = null;
    }

    /// <summary>True when its wait is over in the given phase.</summary>
    internal bool ReadyIn(RoutinePhase phase) =>
        Waiting switch
        {
            null => phase == RoutinePhase.Frame,
            Routine r => !r.IsRunning && phase == RoutinePhase.Frame,
            Wait w when ReferenceEquals(w, Wait.PhysicsStep) => phase == RoutinePhase.PhysicsStep,
            Wait w when ReferenceEquals(w, Wait.EndOfFrame) => phase == RoutinePhase.EndOfFrame,
            Wait w => phase == RoutinePhase.Frame && w.Ready,
            _ => phase == RoutinePhase.Frame,
        };

    /// <summary>Runs the routine to its next wait; nested sequences run inside it.</summary>
    internal void Advance()
    {
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Stop();
                Diagnostics.Log.Exception($"Routine of {Owner}", e);
                return;
            }
            if (!IsRunning)
                return;
            if (!more)
            {
                stack.Pop();
                Waiting = null;
                if (stack.Count == 0)
                {
                    IsRunning = false;
                    return;
                }
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }
            Waiting = top.Current;
            return;
        }
        IsRunning = false;
    }
}

/// <summary>The points in a frame at which waiting routines are resumed.</summary>
internal enum RoutinePhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}
