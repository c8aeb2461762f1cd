namespace Rampline.Game.Online.Client;

/// <summary>The names that the game and its service share.</summary>
public static class Statistics
{
    /// <summary>The player level; one version that never resets.</summary>
    public const string Level = "Level";

    /// <summary>The daily experience; a new version starts each UTC day, and the old one's top ten win gold.</summary>
    public const string XP = "XP";

    /// <summary>The gold currency's code.</summary>
    public const string Gold = "GD";
}
