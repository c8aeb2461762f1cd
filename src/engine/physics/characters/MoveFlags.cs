namespace Rampline.Engine.Physics.Characters;

/// <summary>What a character's last move ran into.</summary>
[Flags]
public enum MoveFlags
{
    None = 0,

    /// <summary>A wall or anything too steep to stand on.</summary>
    Sides = 1,

    /// <summary>A ceiling.</summary>
    Above = 2,

    /// <summary>Ground it can stand on.</summary>
    Below = 4,
}
