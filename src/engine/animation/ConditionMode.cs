namespace Rampline.Engine.Animation;

/// <summary>How an animator condition compares its parameter.</summary>
public enum ConditionMode
{
    Greater,
    Less,
    Equal,
    NotEqual,

    /// <summary>A bool parameter is true.</summary>
    True,

    /// <summary>A bool parameter is false.</summary>
    False,

    /// <summary>A trigger parameter is set.</summary>
    Trigger,
}
