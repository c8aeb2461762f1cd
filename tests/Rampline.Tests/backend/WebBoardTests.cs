/*
 * Tests the web board, which is written and read through plain GET addresses that carry a code.
 * Each test starts a LiveService, takes the pair of codes from its host, and calls paths under
 * web/. The write code adds rows and clears them, and the read code fetches the text, one
 * "name|level" line per row. The last test follows the codes themselves through a restart and into
 * their file.
 */
using System.Text.Json;
using Rampline.Backend.Web;

namespace Rampline.Tests.Backend;

public sealed class WebBoardTests
{
    private static readonly DateTime Noon = new(2030, 5, 10, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public async Task Rows_are_written_with_the_write_code_and_read_with_the_read_code_as_name_and_level_lines()
    {
        await using var s = await LiveService.Start(Noon);
        var codes = s.Host.WebCodes;
        Assert.True(WebBoardCodes.IsWriteCode(codes.WriteCode));
        Assert.True(WebBoardCodes.IsReadCode(codes.ReadCode));
        Assert.Equal(200, (await s.Get($"web/{codes.WriteCode}/add-pipe/Ann%20Lee/3")).Status);
        Assert.Equal(200, (await s.Get($"web/{codes.WriteCode}/add-pipe/Bob/7")).Status);
        // Ann Lee's second entry replaces her first, so the board has two lines and not three.
        // Bob's 7 stands above her 5.
        Assert.Equal(200, (await s.Get($"web/{codes.WriteCode}/add-pipe/Ann%20Lee/5")).Status);
        Assert.Equal("Bob|7\nAnn Lee|5\n", (await s.Get($"web/{codes.ReadCode}/pipe")).Text);

        // The read code cannot write or clear, nor the write code read.
        Assert.Equal(403, (await s.Get($"web/{codes.ReadCode}/add-pipe/Eve/99")).Status);
        Assert.Equal(403, (await s.Get($"web/{codes.ReadCode}/clear")).Status);
        Assert.Equal(403, (await s.Get($"web/{codes.WriteCode}/pipe")).Status);
        Assert.Equal(200, (await s.Get($"web/{codes.WriteCode}/clear")).Status);
        Assert.Equal("", (await s.Get($"web/{codes.ReadCode}/pipe")).Text);
    }

    /// <summary>
    /// The names are percent-encoded. The first decodes to "Eve|99", a line break and "Mallory",
    /// which would forge a row if written as it stands. Among the levels, 99999999999 does not fit
    /// in 32 bits and "1e3" is not plain digits. The last name has 34 characters.
    /// </summary>
    [Theory]
    [InlineData("Eve%7C99%0AMallory", "3")]
    [InlineData("Eve%0A", "3")]
    [InlineData("%20Eve", "3")]
    [InlineData("Eve%2F..", "3")]
    [InlineData("..%5Cboard", "3")]
    [InlineData("Eve", "-1")]
    [InlineData("Eve", "1e3")]
    [InlineData("Eve", "99999999999")]
    [InlineData("ThisNameIsLongerThanThirtyTwoChars", "3")]
    public async Task A_wrong_code_or_a_name_that_could_break_the_board_is_refused_and_changes_nothing(
        string name,
        string level
    )
    {
        await using var s = await LiveService.Start(Noon);
        var codes = s.Host.WebCodes;
        await s.Get($"web/{codes.WriteCode}/add-pipe/Bob/7");
        // Changes just the last character, choosing 'b' when it is already 'a', so the result
        // always differs from the real code while keeping its length.
        var wrong = codes.WriteCode[..^1] + (codes.WriteCode[^1] == 'a' ? 'b' : 'a');
        Assert.Equal(403, (await s.Get($"web/{wrong}/add-pipe/Eve/99")).Status);
        Assert.Equal(403, (await s.Get($"web/{wrong}/clear")).Status);
        // Here the code is right, so the refusal is 400 for the input and not 403 for the code.
        Assert.Equal(400, (await s.Get($"web/{codes.WriteCode}/add-pipe/{name}/{level}")).Status);
        // Bob's row was added first so that a clear accepted by mistake would show as well as an
        // extra row.
        Assert.Equal("Bob|7\n", (await s.Get($"web/{codes.ReadCode}/pipe")).Text);
    }

    [Fact]
    public async Task The_codes_are_made_once_kept_apart_from_the_world_and_never_built_in()
    {
        await using var s = await LiveService.Start(Noon);
        var kept = Path.Combine(s.DataFolder, WebBoardCodes.FileName);
        // File.GetUnixFileMode is not supported on Windows, so the check for owner-only access is
        // skipped there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(kept));
        var first = s.Host.WebCodes;
        await s.Restart();
        // Restart uses the same data folder, so the new host has to load the stored pair instead
        // of making another.
        Assert.Equal(first, s.Host.WebCodes);
        var fresh = Directory.CreateTempSubdirectory("rampline-codes-").FullName;
        try
        {
            // An empty folder must yield a different pair, which it could not if the codes were
            // constants in the program.
            Assert.NotEqual(first, WebBoardCodes.LoadOrCreate(fresh));
        }
        finally
        {
            Directory.Delete(fresh, recursive: true);
        }
        Assert.Equal(
            first,
            JsonSerializer.Deserialize<WebBoardCodes>(File.ReadAllText(kept), JsonSerializerOptions.Web)
        );
    }
}
