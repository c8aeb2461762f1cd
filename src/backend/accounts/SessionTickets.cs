using System.Security.Cryptography;
using System.Text;

namespace Rampline.Backend.Accounts;

/// <summary>
/// Session tickets: 32 random bytes as URL-safe text. The service keeps only their SHA-256, so a copy of its
/// database signs nobody in.
/// </summary>
public static class SessionTickets
{
    public const int MaxTicketLength = 128;

    public static string NewTicket() =>
        Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    public static byte[] Digest(string ticket) => SHA256.HashData(Encoding.UTF8.GetBytes(ticket));
}
