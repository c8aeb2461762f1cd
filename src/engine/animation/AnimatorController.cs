namespace Rampline.Engine.Animation;

/// <summary>An authored state machine: states with clips, parameters, and the transitions between states.</summary>
public sealed class AnimatorController(string name)
{
    public string Name { get; } = name;

    /// <summary>The state entered first; the first in <see cref="States"/> when null.</summary>
    public string? DefaultState { get; init; }

    public List<AnimatorState> States { get; init; } = [];

    public List<AnimatorParameter> Parameters { get; init; } = [];

    /// <summary>Tried in order each frame, those from any state first; the first that may be taken is.</summary>
    public List<AnimatorTransition> Transitions { get; init; } = [];

    public override string ToString() => Name;
}
