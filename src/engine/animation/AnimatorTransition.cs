namespace Rampline.Engine.Animation;

/// <summary>A way from one state (or from any) to another, taken when every condition holds and any exit time has come.</summary>
/// <param name="From">The state it leaves; null for any state.</param>
/// <param name="To">The state it enters.</param>
public sealed record AnimatorTransition(string? From, string To)
{
    public static AnimatorTransition FromAny(string to) => new(null, to);

    public List<AnimatorCondition> Conditions { get; init; } = [];

    /// <summary>
    /// Normalized time of the state being left before which it may not be taken: below 1 on a loop, at that
    /// point of every pass; otherwise from then on. Null for none.
    /// </summary>
    public float? ExitTime { get; init; }

    /// <summary>Seconds over which the two poses blend; 0 switches at once.</summary>
    public float FadeSeconds { get; init; }

    /// <summary>Whether taking it resets the triggers its conditions test.</summary>
    public bool ConsumesTrigger { get; init; } = true;
}
