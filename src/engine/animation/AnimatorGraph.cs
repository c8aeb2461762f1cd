/*
 * Turns a controller's lists, which refer to each other by name, into arrays an animator can walk
 * by index each frame. Compile fills the name tables first, because Resolve looks up every
 * transition's states and parameters in them. Animator uses a state's index as the Slot of what it
 * plays and a parameter's index as the place in its values, so both arrays keep the controller's
 * order.
 */
using Rampline.Engine.Diagnostics;

namespace Rampline.Engine.Animation;

/// <summary>A controller made ready to run: names resolved to indices, faulty transitions reported and left out.</summary>
internal sealed class AnimatorGraph
{
    private AnimatorGraph(AnimatorController controller) => Controller = controller;

    public AnimatorController Controller { get; }

    public AnimatorState[] States { get; private set; } = [];

    public Dictionary<string, int> StateIndex { get; } = new(StringComparer.Ordinal);

    public AnimatorParameter[] Parameters { get; private set; } = [];

    public Dictionary<string, int> ParameterIndex { get; } = new(StringComparer.Ordinal);

    /// <summary>Transitions from any state.</summary>
    public Route[] Any { get; private set; } = [];

    /// <summary>Transitions by the index of the state they leave.</summary>
    public Route[][] From { get; private set; } = [];

    /// <summary>The state entered first; −1 when there are none.</summary>
    public int Default { get; private set; } = -1;

    public static AnimatorGraph Compile(AnimatorController c)
    {
        var g = new AnimatorGraph(c) { States = [.. c.States], Parameters = [.. c.Parameters] };
        // On a duplicate name the first state keeps it; the later one stays in the array, so
        // indices still match the controller's list.
        for (var i = 0; i < g.States.Length; i++)
            if (!g.StateIndex.TryAdd(g.States[i].Name, i))
                Log.Error($"Animator '{c.Name}' has two states called '{g.States[i].Name}'.");
        for (var i = 0; i < g.Parameters.Length; i++)
            if (!g.ParameterIndex.TryAdd(g.Parameters[i].Name, i))
                Log.Error($"Animator '{c.Name}' has two parameters called '{g.Parameters[i].Name}'.");
        g.Default = g.States.Length == 0 ? -1 : 0;
        if (c.DefaultState is { } name)
        {
            // With states Idle and Run, a default of Run gives 1; an unknown name leaves the 0 set
            // above.
            if (g.StateIndex.TryGetValue(name, out var first))
                g.Default = first;
            else
                Log.Error($"Animator '{c.Name}' starts in '{name}', which it does not have.");
        }
        var any = new List<Route>();
        // One list for every state, even one without transitions, so From can be indexed by any
        // Slot.
        var from = g.States.Select(_ => new List<Route>()).ToArray();
        foreach (var t in c.Transitions)
        {
            var route = g.Resolve(t);
            if (route is null)
                continue;
            // Resolve has already checked that From exists, so the lookup below cannot throw.
            // Adding in list order keeps the controller's priority within each group.
            if (t.From is null)
                any.Add(route);
            else
                from[g.StateIndex[t.From]].Add(route);
        }
        g.Any = [.. any];
        g.From = [.. from.Select(l => l.ToArray())];
        return g;
    }

    private Route? Resolve(AnimatorTransition t)
    {
        var label = $"Animator '{Controller.Name}': transition {t.From ?? "(any)"} → {t.To}";
        if (t.From is not null && !StateIndex.ContainsKey(t.From) || !StateIndex.TryGetValue(t.To, out var to))
        {
            Log.Error($"{label} names a state it does not have; it is left out.");
            return null;
        }
        var tests = new List<(int, AnimatorCondition)>();
        var triggers = new List<int>();
        foreach (var condition in t.Conditions)
        {
            if (!ParameterIndex.TryGetValue(condition.Parameter, out var p))
            {
                Log.Error($"{label} tests '{condition.Parameter}', which is not a parameter; it is left out.");
                // The whole transition goes, not just this test: with one test fewer it could be
                // taken too easily.
                return null;
            }
            tests.Add((p, condition));
            // Goes by the parameter's type, not the condition's mode, so a trigger tested with
            // False is listed for reset too.
            if (Parameters[p].Type == AnimatorParameterType.Trigger)
                triggers.Add(p);
        }
        return new Route(t, to, [.. tests], [.. triggers]);
    }
}
