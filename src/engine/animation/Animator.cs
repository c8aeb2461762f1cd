using Rampline.Engine.Diagnostics;

namespace Rampline.Engine.Animation;

/// <summary>Plays an <see cref="AnimatorController"/> on its object: follows transitions as parameters change.</summary>
public sealed partial class Animator : AnimationPlayer
{
    private AnimatorController? controller;
    private AnimatorGraph? graph;

    // The mixer the graph and parameter values were made with; a copy from a template brings the original's.
    // (Not the owning object: the copier would point that at the copy.)
    private Mixer? graphMixer;

    /// <summary>The state machine it runs; setting another starts over in that one's first state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            graph = null;
        }
    }

    /// <summary>Multiplies the passing of time for every state and fade.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>True while a cross-fade runs.</summary>
    public bool IsInTransition => Ready() && Mixer.IsFading;

    /// <summary>Jumps to a state at a normalized time, without a fade; false, with a warning, when there is none.</summary>
    public bool Play(string stateName, float normalizedTime = 0f)
    {
        if (!TryState(stateName, out var index))
            return false;
        Enter(index, normalizedTime, 0f);
        return true;
    }

    /// <summary>Fades into a state from its start over <paramref name="seconds"/>.</summary>
    public bool CrossFade(string stateName, float seconds)
    {
        if (!TryState(stateName, out var index))
            return false;
        Enter(index, 0f, seconds);
        return true;
    }

    /// <summary>The state playing, or during a fade the one being left.</summary>
    public AnimatorStateInfo GetCurrentState()
    {
        if (!Ready() || (Mixer.Outgoing ?? Mixer.Current) is not { } head)
            return AnimatorStateInfo.None;
        return new AnimatorStateInfo(head.Name, head.NormalizedTime, head.Length, head.WrapMode == WrapMode.Loop);
    }

    internal override void Advance(float seconds)
    {
        if (!Ready())
            return;
        var mixer = Mixer;
        var head = mixer.Current;
        var before = head?.Passes ?? 0;
        mixer.Advance(seconds * Speed);
        if (head is not null && !mixer.IsFading)
            FollowTransitions(head, before);
        mixer.Apply();
        mixer.FireEvents(this);
    }

    /// <summary>Compiles the controller for this object when needed and enters its first state.</summary>
    private bool Ready()
    {
        if (controller is null)
            return false;
        if (graph is not null && graphMixer == Mixer)
            return true;
        var kept = graph?.Controller == controller ? values : null;
        graph = AnimatorGraph.Compile(controller);
        graphMixer = Mixer;
        reported = new(StringComparer.Ordinal);
        values = kept is null ? [.. graph.Parameters.Select(p => p.Default)] : [.. kept];
        if (graph.Default >= 0)
            Enter(graph.Default, 0f, 0f);
        return true;
    }

    private bool TryState(string name, out int index)
    {
        index = -1;
        if (!Ready())
            return false;
        if (graph!.StateIndex.TryGetValue(name, out index))
            return true;
        Log.Warning($"Animator '{controller!.Name}' on '{Object?.Path}' has no state '{name}'.");
        return false;
    }

    private void Enter(int index, float normalizedTime, float fadeSeconds)
    {
        var state = graph!.States[index];
        var head = new AnimationState(state.Clip ?? AnimationClip.Empty, state.Name)
        {
            Speed = state.Speed,
            Slot = index,
            WrapMode = state.Loop ? WrapMode.Loop : WrapMode.ClampForever,
        };
        head.Start(normalizedTime * (double)head.Length);
        Mixer.CrossFade(head, fadeSeconds);
    }
}
