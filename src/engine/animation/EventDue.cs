namespace Rampline.Engine.Animation;

/// <summary>One event of a clip falling due at a state time in seconds.</summary>
internal readonly record struct EventDue(double At, int Index);
