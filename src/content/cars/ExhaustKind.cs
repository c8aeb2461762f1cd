namespace Rampline.Content.Cars;

/// <summary>The exhaust tips at the tail.</summary>
public enum ExhaustKind
{
    Single,
    Twin,
    Quad,

    /// <summary>Two tips close together in the middle of the tail.</summary>
    Centre,
}
