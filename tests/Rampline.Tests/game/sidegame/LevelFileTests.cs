/*
 * Checks how level text becomes LevelData and back, and how LevelLibrary finds files by number.
 * The parsing tests hand the text straight to LevelFile.Parse, whose second argument is only the
 * file name used in messages. The library test writes real files into a temporary folder that is
 * removed after the test.
 */
using System.Numerics;
using Rampline.Game.Sidegame.Level;

namespace Rampline.Tests.Game.Sidegame;

/// <summary>The level file's one reader and writer, and which file a level number plays.</summary>
public sealed class LevelFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("levels").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>
    /// Defaults apply at each depth: the position has no y and reads as 0, and the platform has no
    /// scale and reads as one on each axis. A list given as null becomes an empty list, so callers
    /// can loop over it.
    /// </summary>
    [Fact]
    public void A_missing_key_keeps_its_default_and_blanks_round_the_text_are_trimmed()
    {
        var level = LevelFile.Parse(
            "\n  {\"ListPlatformData\":[{\"PlatformID\":\"Green_Platform_0\",\"Position\":{\"x\":2,\"z\":-1.5}}],\"ListObstacleData\":null} \r\n",
            "7.json"
        );
        Assert.Equal(1, level.LevelNumber);
        Assert.Equal(5, level.FirstStairNumber);
        Assert.Equal("", level.FinishLineData.FinishLineID);
        var platform = Assert.Single(level.ListPlatformData);
        Assert.Equal(new Vector3(2f, 0f, -1.5f), platform.Position);
        Assert.Equal(Vector3.One, platform.Scale);
        Assert.Empty(level.ListObstacleData);
    }

    [Fact]
    public void The_writer_keeps_the_key_order_and_every_float_reads_back_the_same()
    {
        var level = new LevelData
        {
            LevelNumber = 12,
            FirstStairNumber = 0,
            FinishLineData = new FinishLineData
            {
                FinishLineID = "Green_Finish_Line",
                Position = new Vector3(0f, 0.1f, 1f / 3f),
            },
        };
        level.ListObstacleData.Add(
            new ObstacleData
            {
                ObstacleID = "ObstacleID_0",
                Scale = new Vector3(3.5f, 1f, 1f),
                HexColor = "804C00",
            }
        );
        // Neither 1/3 nor 123.456789 has an exact float form, so these values show whether enough
        // digits are written. The checks below compare without a tolerance.
        level.ListCoinItemData.Add(new CoinItemData { Position = new Vector3(-2f, 0.75f, 123.456789f) });
        var text = LevelFile.ToJson(level);
        Assert.StartsWith("{\"LevelNumber\":12,\"FirstStairNumber\":0,\"FinishLineData\":{\"FinishLineID\":", text);
        Assert.DoesNotContain("\n", text);
        var keys = new[] { "ListPlatformData", "ListObstacleData", "ListCollectableStairItemData", "ListCoinItemData" };
        // Sorting the keys by where they first occur in the text must leave them in the listed
        // order.
        Assert.Equal(keys, keys.OrderBy(k => text.IndexOf(k, StringComparison.Ordinal)));
        var back = LevelFile.Parse(text, "12.json");
        // Writing the parsed level again must give the same text, which covers the fields not
        // compared one by one.
        Assert.Equal(text, LevelFile.ToJson(back));
        Assert.Equal(1f / 3f, back.FinishLineData.Position.Z);
        Assert.Equal(123.456789f, back.ListCoinItemData[0].Position.Z);
    }

    /// <summary>
    /// Blank text counts as empty once trimmed. The text "null" is valid JSON but yields no object,
    /// so it has a message of its own. Only the start of a message is compared, which leaves room
    /// for details after it.
    /// </summary>
    [Theory]
    [InlineData("", "The level file 3.json is empty.")]
    [InlineData(" \n\t ", "The level file 3.json is empty.")]
    [InlineData("{\"LevelNumber\":", "The level file 3.json is not a valid level")]
    [InlineData(
        "{\"ListPlatformData\":[{\"Position\":{\"x\":\"left\"}}]}",
        "The level file 3.json is not a valid level"
    )]
    [InlineData("{\"FirstStairNumber\":\"five\"}", "The level file 3.json is not a valid level")]
    [InlineData("[1,2]", "The level file 3.json is not a valid level")]
    [InlineData("null", "The level file 3.json holds no level.")]
    public void A_broken_file_is_reported_by_its_name(string text, string message)
    {
        var e = Assert.Throws<LevelFileException>(() => LevelFile.Parse(text, "3.json"));
        Assert.StartsWith(message, e.Message);
    }

    /// <summary>
    /// The result follows ((level - 1) mod files) + 1: for level 45 of 20 files, 44 mod 20 is 4,
    /// which gives file 5. Without files, or for level 0, it is 0, which is no file number.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 1)]
    [InlineData(20, 20, 20)]
    [InlineData(21, 20, 1)]
    [InlineData(45, 20, 5)]
    [InlineData(3, 0, 0)]
    [InlineData(0, 20, 0)]
    public void After_the_last_file_the_files_repeat_while_the_number_goes_on(int level, int files, int file) =>
        Assert.Equal(file, LevelLibrary.FileFor(level, files));

    [Fact]
    public void The_library_counts_the_files_up_to_the_first_missing_one_and_names_what_it_cannot_find()
    {
        // File 3 is left out, so counting stops at 2, yet file 4 can still be read by its number.
        foreach (var n in new[] { 1, 2, 4 })
            File.WriteAllText(Path.Combine(folder, n + ".json"), $"{{\"LevelNumber\":{n}}}");
        Assert.Equal(2, LevelLibrary.Count(folder));
        Assert.Equal(2, LevelLibrary.Read(4, folder).LevelNumber);
        // A folder that doesn't exist is reported like a missing file, with the level's own
        // exception type.
        Assert.Contains(
            "There is no level file 1.json",
            Assert.Throws<LevelFileException>(() => LevelLibrary.Read(1, Path.Combine(folder, "none"))).Message
        );
    }
}
