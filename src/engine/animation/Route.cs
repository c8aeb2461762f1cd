namespace Rampline.Engine.Animation;

/// <summary>A transition with its states and parameters looked up by index.</summary>
internal sealed record Route(
    AnimatorTransition Source,
    int To,
    (int Parameter, AnimatorCondition Test)[] Tests,
    int[] Triggers
)
{
    /// <summary>Whether it may enter the state that is playing: only by using up a trigger, so it cannot repeat every frame.</summary>
    public bool MayReenter => Source.ConsumesTrigger && Triggers.Length > 0;
}
