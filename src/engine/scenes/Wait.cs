namespace Rampline.Engine.Scenes;

/// <summary>What a routine yields to pause: a span of game time, real time, the end of the frame or a condition.</summary>
public abstract class Wait
{
    /// <summary>Resumes after the next physics step.</summary>
    public static readonly Wait PhysicsStep = new Marker();

    /// <summary>Resumes at the end of this frame, after everything else has run.</summary>
    public static readonly Wait EndOfFrame = new Marker();

    private protected Wait() { }

    /// <summary>Scaled seconds; stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new Until(null, Clock.Time + seconds, false);

    /// <summary>Unscaled seconds; runs on while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new Until(null, Clock.UnscaledTime + seconds, true);

    public static Wait For(Func<bool> condition) => new Until(condition, 0f, false);

    public static Wait While(Func<bool> condition) => new Until(() => !condition(), 0f, false);

    internal abstract bool Ready { get; }

    private sealed class Marker : Wait
    {
        internal override bool Ready => true;
    }

    private sealed class Until(Func<bool>? condition, float due, bool real) : Wait
    {
        internal override bool Ready =>
            condition is not null ? condition() : (real ? Clock.UnscaledTime : Clock.Time) >= due;
    }
}
