using System.Text;

namespace Rampline.Game.Sidegame.Services;

/// <summary>
/// The feed dialog's address for a share: each value is escaped, so a caption or link with "&amp;", "#" or spaces
/// stays one value, and only an http or https dialog address makes an address at all.
/// </summary>
public static class ShareAddress
{
    /// <summary>The full address, or null when the dialog address is not an http or https address.</summary>
    public static string? Feed(
        string dialogAddress,
        string appId,
        string link,
        string picture,
        string caption,
        string description
    )
    {
        if (
            !Uri.TryCreate(dialogAddress, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        )
            return null;
        var s = new StringBuilder(dialogAddress);
        s.Append(dialogAddress.Contains('?') ? '&' : '?');
        s.Append("app_id=").Append(Uri.EscapeDataString(appId));
        s.Append("&link=").Append(Uri.EscapeDataString(link));
        if (picture.Length > 0)
            s.Append("&picture=").Append(Uri.EscapeDataString(picture));
        s.Append("&caption=").Append(Uri.EscapeDataString(caption));
        s.Append("&description=").Append(Uri.EscapeDataString(description));
        return s.ToString();
    }
}
