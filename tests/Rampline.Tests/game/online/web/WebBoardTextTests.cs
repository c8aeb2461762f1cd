/*
 * Checks the text format of the web board, where each line is an entry and a bar separates its
 * fields. The name rule and the escaping in the add path belong together with the reading: a name
 * that held a bar or a line break could pass for further fields or rows.
 */
using Rampline.Game.Online.Web;

namespace Rampline.Tests.Game.Online.Web;

/// <summary>The web board's lines read into rows, the names it takes, and the paths made from them.</summary>
public sealed class WebBoardTextTests
{
    [Fact]
    public void Lines_without_a_name_and_a_whole_level_are_skipped_and_the_rest_sorted_by_level()
    {
        // Only Ann, Bo, Fay and Gus have both a name and a whole level. A third field is ignored,
        // a negative level counts, 99999999999 is too large for an int, and markup in a name is
        // kept as it stands.
        const string reply =
            "Ann|4|2025-01-01\r\n"
            + "\n"
            + "Bo|12\n"
            + "|7\n"
            + "NoLevel\n"
            + "Cem|seven\n"
            + "Dee|3.5\n"
            + "Eve|99999999999\n"
            + "Fay|-2\n"
            + "<b>Gus</b>|8\n";
        var rows = WebBoardText.ConvertData(reply);
        Assert.Equal(["Bo", "<b>Gus</b>", "Ann", "Fay"], rows.Select(r => r.Name));
        Assert.Equal([12, 8, 4, -2], rows.Select(r => r.Level));
    }

    /// <summary>
    /// Spaces may follow a name but not lead it. "ab\n" has its own case because a .NET pattern
    /// ending in $ also matches before a final line break.
    /// </summary>
    [Theory]
    [InlineData("ab", true)]
    [InlineData("Ann Lee", true)]
    [InlineData("J.R. Bob", true)]
    [InlineData("ab  ", true)]
    [InlineData("a", false)]
    [InlineData("1ab", false)]
    [InlineData(" ab", false)]
    [InlineData("a|b", false)]
    [InlineData("ab\n", false)]
    [InlineData("a\nb|9", false)]
    [InlineData("a\tb", false)]
    [InlineData("ab/c", false)]
    public void A_user_name_can_never_split_a_line_or_a_field_of_the_board(string name, bool taken) =>
        Assert.Equal(taken, WebBoardText.IsUsername(name));

    /// <summary>
    /// Spaces, brackets and the backslash are percent-encoded, so the name stays one segment:
    /// "x\.." becomes "x%5C..", and its dots never stand as a segment of their own.
    /// </summary>
    [Theory]
    [InlineData("Ann Lee", 7, "/add-pipe/Ann%20Lee/7")]
    [InlineData("a[b]^_`c", 0, "/add-pipe/a%5Bb%5D%5E_%60c/0")]
    [InlineData("x\\..", 12, "/add-pipe/x%5C../12")]
    public void The_add_path_holds_the_name_as_one_escaped_segment(string name, int level, string path) =>
        Assert.Equal(path, WebBoardText.AddPath(name, level));
}
