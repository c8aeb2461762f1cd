namespace Rampline.Engine.Animation;

/// <summary>The stretch of a state's time that one advance covered: (From, To], or [From, To] after a start.</summary>
internal readonly record struct EventSpan(AnimationState State, double From, double To, bool FromInclusive);
