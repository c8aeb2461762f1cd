namespace Rampline.Engine.Animation;

/// <summary>A state of an animator controller: the clip it plays, how fast and whether it loops.</summary>
public sealed class AnimatorState
{
    /// <param name="name">What transitions and <see cref="Animator.Play"/> name it by.</param>
    /// <param name="clip">Null for a state that moves nothing and lasts a second.</param>
    public AnimatorState(string name, AnimationClip? clip = null)
    {
        Name = name;
        Clip = clip;
        Loop = clip?.WrapMode is WrapMode.Loop or WrapMode.PingPong;
    }

    public string Name { get; }

    public AnimationClip? Clip { get; }

    /// <summary>Multiplies the passing of the clip's time.</summary>
    public float Speed { get; init; } = 1f;

    /// <summary>Starts over at the end, or else holds the last pose; follows the clip's wrap mode unless set.</summary>
    public bool Loop { get; init; }

    public override string ToString() => Name;
}
