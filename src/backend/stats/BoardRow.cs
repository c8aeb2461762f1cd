namespace Rampline.Backend.Stats;

/// <summary>One row of a statistic's board: 0-based position, the player and the value.</summary>
public sealed record BoardRow(int Position, string PublicId, string DisplayName, string AvatarUrl, int Value);
