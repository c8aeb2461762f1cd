using Rampline.Engine.Diagnostics;

namespace Rampline.Engine.Platform;

/// <summary>
/// Opens web pages in the player's browser through whatever the host installs; with none (tests, scripts)
/// nothing opens. Only absolute http and https addresses are ever passed on.
/// </summary>
public static class WebLinks
{
    /// <summary>The host's way of opening an address; null opens nothing.</summary>
    public static Action<Uri>? Opener { get; set; }

    /// <summary>Opens the address, or does nothing when it is empty; false when it was not a web address.</summary>
    public static bool Open(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
            return false;
        if (
            !Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        )
        {
            Log.Warning($"Not a web address, not opened: {address}");
            return false;
        }
        Opener?.Invoke(uri);
        return true;
    }
}
