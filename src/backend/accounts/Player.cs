namespace Rampline.Backend.Accounts;

/// <summary>A signed-in player as a request sees it.</summary>
public sealed record Player(long Id, string PublicId, string DisplayName);
