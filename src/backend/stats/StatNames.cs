namespace Rampline.Backend.Stats;

/// <summary>The statistics the game keeps.</summary>
public static class StatNames
{
    /// <summary>The player level; one version, never reset.</summary>
    public const string Level = "Level";

    /// <summary>Daily experience; a new version each UTC day.</summary>
    public const string XP = "XP";

    /// <summary>The gold currency's code.</summary>
    public const string Gold = "GD";

    public static bool IsKnown(string? name) => name is Level or XP;
}
