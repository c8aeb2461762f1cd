/*
 * Runs the level tools' command lines against a temporary project folder and checks the exit code,
 * the printed text and the files left behind. The constructor copies levels 1 to 7 there, and
 * Dispose deletes the folder. Commands passed in one call to Tools act on the same loaded level,
 * so a test lists them in working order.
 */
using System.Buffers.Binary;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Level.Authoring;
using Rampline.StairLevels;
using Rampline.Tests.Support;

namespace Rampline.Tests.Tools;

/// <summary>The level tools on the command line, on a copy of the game's level files.</summary>
public sealed class StairLevelsTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("sidegame").FullName;
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();

    private string Levels => Path.Combine(folder, "levels");

    public StairLevelsTests()
    {
        // With seven levels copied, 8 is the next free number and 12 has no file, which the tests
        // below count on.
        Directory.CreateDirectory(Levels);
        for (var n = 1; n <= 7; n++)
            File.Copy(Path.Combine(LevelLibrary.DefaultFolder, n + ".json"), Path.Combine(Levels, n + ".json"));
    }

    public override void Dispose()
    {
        // Deleted before the base class runs, because that ends in an assertion that can throw.
        Directory.Delete(folder, true);
        base.Dispose();
    }

    private int Tools(params string[] commands) => StairLevelsApp.Run(commands, folder, output, errors);

    private string Text(int n) => File.ReadAllText(Path.Combine(Levels, n + ".json"));

    [Fact]
    public void A_level_survives_load_and_save_and_its_picture_is_written_at_its_size()
    {
        // Level 7 has platforms of several lengths, obstacles, stair items and coins.
        var before = LevelFile.Parse(Text(7), "7.json");
        Assert.Equal(0, Tools("load 7", "save 7"));
        var after = LevelFile.Parse(Text(7), "7.json");
        // Compares the parsed levels written out again, so differences in the files' layout do not
        // matter.
        Assert.Equal(LevelFile.ToJson(before), LevelFile.ToJson(after));
        var png = File.ReadAllBytes(Path.Combine(folder, "screenshots", "7.png"));
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        // A PNG holds its width at byte 16 and its height at byte 20, both big-endian, after the
        // 8-byte signature and the 8 bytes that open the header chunk.
        Assert.Equal(
            (340, 500),
            (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)))
        );
    }

    [Fact]
    public void Rows_and_pieces_laid_by_the_tools_are_saved_and_removed_by_range()
    {
        // The last two coins test the edge of the removal around z 10: the one at 30 lies exactly
        // 20 away and goes, the one at 30.01 stays.
        Assert.Equal(
            0,
            Tools(
                "first 9",
                "platform 0 0 0 40",
                "finish 0 0 19",
                "obstacle 2 0 6 1 804C00",
                "coins 5 0 0.75 10",
                "coins 1 -2 0.75 30",
                "coins 1 -2 0.75 30.01",
                "stairs 0 2 2 0.3 4",
                "remove-coins 0 0 10",
                "save 8"
            )
        );
        var level = LevelFile.Parse(Text(8), "8.json");
        Assert.Equal(9, level.FirstStairNumber);
        Assert.Equal(19f, level.FinishLineData.Position.Z);
        Assert.Equal("804C00", Assert.Single(level.ListObstacleData).HexColor);
        // Two columns of one item each, 0.25 apart; of the coins only the one past 20 along z stays.
        Assert.Equal([0.3f, 0.55f], level.ListCollectableStairItemData.Select(s => s.Position.Y).Order());
        Assert.Equal(30.01f, Assert.Single(level.ListCoinItemData).Position.Z);
    }

    /// <summary>
    /// An even count puts the extra piece ahead: 4 at a spacing of 0.5 ends on 1 with no partner at
    /// -1. Zero and negative counts still lay one piece at the point.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0f, 0.5f, -0.5f, 1f, -1f })]
    [InlineData(4, new[] { 0f, 0.5f, -0.5f, 1f })]
    [InlineData(1, new[] { 0f })]
    [InlineData(0, new[] { 0f })]
    [InlineData(-3, new[] { 0f })]
    public void A_row_goes_out_from_its_point_ahead_and_behind_in_turn(int count, float[] offsets) =>
        Assert.Equal(offsets, RowLayout.Offsets(count, 0.5f));

    [Fact]
    public void A_new_level_is_an_empty_file_after_the_last_and_blanks_count_as_empty()
    {
        Assert.Equal(0, Tools("new", "empty 8", "count"));
        Assert.Equal(
            ["level 8 created, empty", "empty", "8"],
            output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
        );
        File.WriteAllText(Path.Combine(Levels, "8.json"), "  \n\r\n ");
        // LevelManager looks for levels under this static folder, so it must point at the copy
        // before the check.
        LevelManager.ProjectFolder = folder;
        Assert.True(LevelManager.IsLevelNullData(8));
    }

    [Theory]
    [InlineData("load 12", "no level file 12.json")]
    [InlineData("obstacle 0 0 5 1 RED", "'RED' is not a colour")]
    [InlineData("coins five 0 0 0", "coins five 0 0 0:")]
    [InlineData("jump 3", "unknown command 'jump'")]
    public void A_command_that_fails_stops_the_run_and_leaves_the_files_as_they_were(string bad, string message)
    {
        var before = Text(3);
        // The coins are laid before the bad command, so level 3 would change on disk if the run
        // went on to the save.
        Assert.Equal(1, Tools("load 3", "coins 5 0 0.75 10", bad, "save 3"));
        Assert.Contains(message, errors.ToString());
        Assert.Equal(before, Text(3));
        Assert.Empty(Directory.GetFiles(Levels, "*.tmp"));
    }
}
