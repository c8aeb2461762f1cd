namespace Rampline.Engine.Animation;

/// <summary>Where an animator is: the state's name, its time in passes, its length in seconds and whether it loops.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    /// <summary>What an animator without a controller reports.</summary>
    public static readonly AnimatorStateInfo None = new("", 0f, 0f, false);
}
