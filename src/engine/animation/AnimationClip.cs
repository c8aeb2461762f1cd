namespace Rampline.Engine.Animation;

/// <summary>An authored motion: curves bound to properties of an object and its children, and timed events.</summary>
public sealed class AnimationClip
{
    /// <summary>The state an animator plays when it has no clip: no curves, one second long.</summary>
    internal static readonly AnimationClip Empty = new("", 1f);

    /// <param name="name">What players look it up by.</param>
    /// <param name="length">Seconds of one pass.</param>
    /// <param name="wrapMode">What happens past the end.</param>
    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        if (!(length >= 0f) || float.IsInfinity(length))
            throw new ArgumentOutOfRangeException(nameof(length), "A clip lasts zero or more seconds.");
        Name = name;
        Length = length;
        WrapMode = wrapMode;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    public WrapMode WrapMode { get; set; }

    public List<CurveBinding> Curves { get; } = [];

    /// <summary>Calls at clip times; each fires once every time playback passes it.</summary>
    public List<AnimationEvent> Events { get; } = [];

    public override string ToString() => Name;
}
