/*
 * Compares the addresses ShareAddress.Feed builds with their full expected text, then checks that
 * unusable dialog addresses give null.
 */
using Rampline.Game.Sidegame.Services;

namespace Rampline.Tests.Game.Sidegame;

/// <summary>The share's feed-dialog address: its values escaped, and only a web address used.</summary>
public sealed class ShareAddressTests
{
    [Fact]
    public void Every_value_is_escaped_so_it_stays_one_value_and_an_empty_picture_is_left_out()
    {
        var address = ShareAddress.Feed(
            "https://share.example/dialog/feed",
            "12&34",
            "https://store.example/game?id=7&ref=share",
            "",
            "Check out My New Score: 120 #1",
            "Fun & free"
        );
        Assert.Equal(
            "https://share.example/dialog/feed?app_id=12%2634"
                + "&link=https%3A%2F%2Fstore.example%2Fgame%3Fid%3D7%26ref%3Dshare"
                + "&caption=Check%20out%20My%20New%20Score%3A%20120%20%231&description=Fun%20%26%20free",
            address
        );
        var uri = new Uri(address!);
        // Four parameters remain: app_id, link, caption and description. An "&" left unescaped
        // inside a value would raise this count.
        Assert.Equal(4, uri.Query.Split('&').Length);
    }

    /// <summary>
    /// The dialog address already has a query, so the parameters are joined on with "&amp;" and no
    /// second "?" is written.
    /// </summary>
    [Fact]
    public void A_picture_is_added_when_set()
    {
        var address = ShareAddress.Feed(
            "http://share.example/feed?v=2",
            "1",
            "l",
            "http://pic.example/a b.png",
            "c",
            "d"
        );
        Assert.Equal(
            "http://share.example/feed?v=2&app_id=1&link=l&picture=http%3A%2F%2Fpic.example%2Fa%20b.png&caption=c&description=d",
            address
        );
    }

    /// <summary>
    /// Null is returned for an empty address, for schemes other than http and https, and for an
    /// address with no scheme.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("share.example/feed")]
    public void Only_an_http_or_https_dialog_address_makes_an_address(string dialog) =>
        Assert.Null(ShareAddress.Feed(dialog, "1", "l", "", "c", "d"));
}
