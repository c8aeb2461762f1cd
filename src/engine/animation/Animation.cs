using Rampline.Engine.Diagnostics;

namespace Rampline.Engine.Animation;

/// <summary>The simple player: a list of clips, one playing at a time, with cross-fades between them.</summary>
public sealed partial class Animation : AnimationPlayer
{
    private List<AnimationState> order = [];
    private Dictionary<string, AnimationState> byName = new(StringComparer.Ordinal);

    // The mixer the states were made with; a copy from a template brings the original's states and mixer.
    // (Not the owning object: the copier would point that at the copy.)
    private Mixer? statesMixer;

    /// <summary>The clips it can play, by their names; the first plays on start when <see cref="PlayAutomatically"/>.</summary>
    public List<AnimationClip> Clips { get; set; } = [];

    /// <summary>Plays the first clip on start, unless one was played before.</summary>
    public bool PlayAutomatically { get; set; } = true;

    /// <summary>When set, every state plays with this wrap mode instead of its clip's.</summary>
    public WrapMode? WrapMode { get; set; }

    /// <summary>True while a state plays or fades out.</summary>
    public bool IsPlaying => Mixer.Current is { IsPlaying: true } || Mixer.Outgoing is { IsPlaying: true };

    /// <summary>The state of the clip called <paramref name="name"/>; throws when there is none.</summary>
    public AnimationState this[string name] =>
        Find(name) ?? throw new ArgumentException($"'{Object?.Path}' has no clip '{name}'.", nameof(name));

    /// <summary>A state for each clip, in list order.</summary>
    public IReadOnlyList<AnimationState> States
    {
        get
        {
            Sync();
            return order;
        }
    }

    /// <summary>
    /// Plays the clip at once, stopping the others. One that is playing already goes on where it is; one that
    /// is not starts from the beginning. False, with a warning, when there is no such clip.
    /// </summary>
    public bool Play(string name)
    {
        var state = Ready(name);
        if (state is null)
            return false;
        Mixer.Play(state);
        return true;
    }

    /// <summary>Fades the clip in over <paramref name="seconds"/> while the one playing fades out.</summary>
    public bool CrossFade(string name, float seconds = 0.3f)
    {
        var state = Ready(name);
        if (state is null)
            return false;
        Mixer.CrossFade(state, seconds);
        return true;
    }

    /// <summary>Stops every state and rewinds it; the pose stays where it is.</summary>
    public void Stop() => Mixer.Stop();

    /// <summary>Sets the speed of every state.</summary>
    public void SetSpeed(float speed)
    {
        foreach (var s in States)
            s.Speed = speed;
    }

    protected override void OnStart()
    {
        // A clip played while the scene was built is left playing.
        if (PlayAutomatically && !IsPlaying && Clips.Count > 0)
            Play(Clips[0].Name);
    }

    internal override void Advance(float seconds)
    {
        var mixer = Mixer;
        Sync();
        foreach (var s in order)
            s.WrapMode = WrapMode ?? s.Clip.WrapMode;
        mixer.Advance(seconds);
        mixer.Apply();
        mixer.FireEvents(this);
    }

    private AnimationState? Ready(string name)
    {
        var state = Find(name);
        if (state is null)
        {
            Log.Warning($"'{Object?.Path}' has no clip '{name}' to play.");
            return null;
        }
        state.WrapMode = WrapMode ?? state.Clip.WrapMode;
        if (!state.IsPlaying)
            state.Start();
        return state;
    }
}
