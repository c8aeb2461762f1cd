namespace Rampline.Engine.Animation;

/// <summary>
/// A call a clip makes when its time passes <see cref="Time"/>: the public method <see cref="Method"/> of every
/// component on the animated object that has one, taking nothing or one string, float or int parameter.
/// </summary>
public sealed record AnimationEvent(float Time, string Method)
{
    public string StringParameter { get; init; } = "";

    public float FloatParameter { get; init; }

    public int IntParameter { get; init; }
}
