namespace Rampline.Game.Online.Client.Http;

/// <summary>The reply to a sign-in or a registration on the wire: the player, a fresh session ticket, and whether this was the first sign-in.</summary>
internal sealed record SignedInReply(string PlayFabId, string SessionTicket, bool NewlyCreated);
