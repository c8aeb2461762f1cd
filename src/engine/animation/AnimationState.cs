using System.Globalization;

namespace Rampline.Engine.Animation;

/// <summary>A clip being played: where it is, how fast it goes and how much it counts in a blend.</summary>
public sealed class AnimationState
{
    // Seconds as a double, so a menu loop that runs for hours keeps its frame-accurate timing.
    private double time;

    internal AnimationState(AnimationClip clip, string name)
    {
        Clip = clip;
        Name = name;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    /// <summary>Multiplies the passing of time; negative plays backwards.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds since the start; past the length for loops. Setting it jumps without firing events on the way.</summary>
    public float Time
    {
        get => (float)time;
        set => JumpTo(value);
    }

    /// <summary>Time in passes of the clip: 0.5 halfway through the first pass, 2.5 halfway through the third.</summary>
    public float NormalizedTime
    {
        get => Length > 0f ? (float)(time / Length) : 1f;
        set => JumpTo(value * (double)Length);
    }

    /// <summary>Seconds of one pass.</summary>
    public float Length => Clip.Length;

    public WrapMode WrapMode { get; internal set; }

    /// <summary>0..1: how much of the pose this state makes now.</summary>
    public float Weight { get; internal set; }

    public bool IsPlaying { get; internal set; }

    /// <summary>What an animator knows this state by; −1 for the legacy player's.</summary>
    internal int Slot { get; init; } = -1;

    /// <summary>Time in passes at full precision, for exit times.</summary>
    internal double Passes => Length > 0f ? time / Length : 1;

    /// <summary>True until the first advance after a start or a jump, so an event at the starting time fires too.</summary>
    internal bool FromInclusive { get; private set; } = true;

    /// <summary>The time within the clip that the pose is sampled at, 0..length.</summary>
    internal float SampleTime
    {
        get
        {
            var length = (double)Length;
            if (length <= 0)
                return 0f;
            var t = WrapMode switch
            {
                WrapMode.Loop => time - Math.Floor(time / length) * length,
                WrapMode.PingPong => length - Math.Abs(time - Math.Floor(time / (2 * length)) * 2 * length - length),
                _ => time,
            };
            return (float)Math.Clamp(t, 0, length);
        }
    }

    internal void Start(double at = 0)
    {
        JumpTo(at);
        IsPlaying = true;
    }

    internal void Stop()
    {
        IsPlaying = false;
        Weight = 0f;
        JumpTo(0);
    }

    /// <summary>Moves on by <paramref name="seconds"/> times the speed; a once clip that reaches an end stops there.</summary>
    internal EventSpan Advance(float seconds)
    {
        var from = time;
        var inclusive = FromInclusive;
        FromInclusive = false;
        time += seconds * (double)Speed;
        if (WrapMode == WrapMode.Once && (time >= Length || time < 0 || Length <= 0f))
        {
            time = Math.Clamp(time, 0, Length);
            IsPlaying = false;
        }
        return new EventSpan(this, from, time, inclusive);
    }

    private void JumpTo(double at)
    {
        time = at;
        FromInclusive = true;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name} at {Time:0.###} s");
}
