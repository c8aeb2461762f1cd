using Rampline.Engine.Maths;
using Rampline.Engine.Scenes;

namespace Rampline.Engine.Animation;

/// <summary>
/// Plays one state on a player's object, or cross-fades from one to the next: advances them, blends their poses
/// linearly by weight (angles by the shortest arc) and fires the events they pass.
/// </summary>
internal sealed partial class Mixer(SceneObject owner)
{
    private readonly Rig rig = new(owner);
    private readonly EventRelay relay = new(owner);
    private readonly List<EventSpan> spans = [];
    private readonly List<EventDue> due = [];
    private float fadeSeconds;
    private float fadeElapsed;

    // Set when the pose must be written this frame: something advanced, faded or was started.
    private bool dirty;

    public SceneObject Owner { get; } = owner;

    /// <summary>The state playing, or fading in.</summary>
    public AnimationState? Current { get; private set; }

    /// <summary>The state fading out; null when a fade starts from a held pose instead.</summary>
    public AnimationState? Outgoing { get; private set; }

    public bool IsFading { get; private set; }

    /// <summary>How much of the pose the current state makes, 0..1.</summary>
    public float Weight => IsFading ? Mathx.Clamp01(fadeElapsed / fadeSeconds) : 1f;

    /// <summary>Switches to <paramref name="state"/> at once; the caller has started it.</summary>
    public void Play(AnimationState state)
    {
        StopOthers(state);
        Current = state;
        Outgoing = null;
        IsFading = false;
        dirty = true;
        SetWeights();
    }

    /// <summary>Fades <paramref name="state"/> in over <paramref name="seconds"/>; the caller has started it.</summary>
    public void CrossFade(AnimationState state, float seconds)
    {
        if (!(seconds > 0f))
        {
            Play(state);
            return;
        }
        if (state == Current)
            return;
        rig.Bind(state.Clip);
        if (IsFading)
        {
            // A fade broken off by another goes on from the pose it had reached.
            StopOthers(state);
            Outgoing = null;
        }
        else
            Outgoing = Current is { IsPlaying: true } ? Current : null;
        foreach (var channel in rig.Channels)
            channel.TakeSnapshot();
        Current = state;
        IsFading = true;
        fadeSeconds = seconds;
        fadeElapsed = 0f;
        dirty = true;
        SetWeights();
    }

    public void Stop()
    {
        Current?.Stop();
        Outgoing?.Stop();
        Current = Outgoing = null;
        IsFading = dirty = false;
    }

    /// <summary>Moves the states on by <paramref name="seconds"/> and the fade with them.</summary>
    public void Advance(float seconds)
    {
        spans.Clear();
        if (Outgoing is { IsPlaying: true })
            spans.Add(Outgoing.Advance(seconds));
        if (Current is { IsPlaying: true })
            spans.Add(Current.Advance(seconds));
        dirty |= spans.Count > 0 || IsFading;
        if (IsFading)
        {
            fadeElapsed += MathF.Abs(seconds);
            if (fadeElapsed >= fadeSeconds)
            {
                IsFading = false;
                Outgoing?.Stop();
                Outgoing = null;
            }
        }
        SetWeights();
    }

    /// <summary>Fires the events that the last advance passed, for as long as <paramref name="player"/> stays live.</summary>
    public void FireEvents(Component player)
    {
        foreach (var span in spans)
        {
            due.Clear();
            EventTimes.Collect(span, due);
            relay.Fire(span.State.Clip, due, player);
        }
        spans.Clear();
    }

    private void StopOthers(AnimationState keep)
    {
        if (Outgoing is not null && Outgoing != keep)
            Outgoing.Stop();
        if (Current is not null && Current != keep)
            Current.Stop();
    }

    private void SetWeights()
    {
        var w = Weight;
        if (Current is not null)
            Current.Weight = w;
        if (Outgoing is not null)
            Outgoing.Weight = 1f - w;
    }
}
