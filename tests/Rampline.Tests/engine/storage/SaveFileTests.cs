/*
 * Exercises SaveFile, PrefStore, Prefs and DataFolder against a real folder on disk. The SaveFile
 * tests write through one path, damage or lock the file there, then check what Load returns, what
 * it logs and which files are left beside it. LoadLogged captures the log by swapping the static
 * Log.Sink, and Shown turns a value into text for comparison. The test of timed writing goes
 * through the static Prefs, which has to be opened, closed and then put back to memory in that
 * order.
 */
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Storage;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Storage;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case works in an empty folder of its
    /// own and Dispose removes it with any files set aside.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("rampline-save-").FullName;

    private string SavePath => Path.Combine(folder, "prefs.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_keep_their_type_and_a_read_of_another_type_yields_the_default()
    {
        var store = new PrefStore();
        store.SetInt("money", 250);
        store.SetFloat("CarTireTractionLevel-7", 0.25f);
        store.SetString("nickName", "Ödön \"Q\"");
        // One SaveFile writes and another reads, so the values can only have travelled through the
        // file.
        new SaveFile(SavePath).Write(store.Snapshot().Values);

        var loaded = new PrefStore();
        loaded.Replace(new SaveFile(SavePath).Load());
        Assert.Equal(250, loaded.GetInt("money"));
        Assert.Equal(0.25f, loaded.GetFloat("CarTireTractionLevel-7"));
        // The key exists but holds a float, so GetInt gives its default of 0 instead of converting
        // 0.25.
        Assert.Equal(0, loaded.GetInt("CarTireTractionLevel-7"));
        Assert.Equal(7, loaded.GetInt("absent", 7));
        Assert.Equal("Ödön \"Q\"", loaded.GetString("nickName"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"format\":1,\"checksum\":\"00\",\"values\":{\"money\":{\"int\":999999}}}")]
    [InlineData("{\"format\":1,\"checks")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_is_loaded(string damage)
    {
        var file = new SaveFile(SavePath);
        // Two writes are needed: the second makes the first one the last good copy. With the main
        // file then damaged, the expected value is 100, not 200.
        file.Write([new("money", PrefValue.Of(100))]);
        file.Write([new("money", PrefValue.Of(200))]);
        File.WriteAllText(SavePath, damage);

        var loaded = file.Load();

        Assert.Equal(100, Assert.Single(loaded).Value.Int);
        var aside = Assert.Single(Directory.GetFiles(folder, "prefs.json.damaged-*"));
        Assert.Equal(damage, File.ReadAllText(aside));
    }

    /// <summary>A save of three values, the second cut or damaged as each case says; no last good copy.</summary>
    [Theory]
    [InlineData("{\"format\":1,\"checksum\":\"X\",\"values\":{\"money\":{\"int\":7},\"nickName\":{\"str", "money=7")]
    [InlineData(
        "{\"format\":1,\"values\":{\"money\":{\"int\":7},\"keysCount\":{\"int\":\"many\"},\"nickName\":{\"string\":\"Q\"}}}",
        "money=7 nickName=Q"
    )]
    [InlineData(
        "{\"format\":1,\"values\":{\"money\":{\"int\":7},\"keysCount\":{\"int\":1e99},\"volume\":{\"float\":0.5}}}",
        "money=7 volume=0.5"
    )]
    [InlineData("{\"format\":1,\"values\":{\"money\":{\"int\":7},\"money\":{\"int\":8},\"bad\":[1]}}", "money=8")]
    [InlineData("{\"format\":9,\"values\":{\"money\":{\"int\":7}}} \u0000 garbage", "money=7")]
    [InlineData("garbage", "")]
    [InlineData("", "")]
    public void With_no_good_copy_every_whole_value_is_kept_and_the_log_says_so(string damage, string kept)
    {
        // SaveFile has not written here before, so there is no earlier copy and Load must salvage
        // from the damaged text itself. Values that are cut off, of the wrong kind or out of range
        // (1e99 as an int) are dropped while their neighbours stay, and of two entries for one key
        // the later wins, so money is 8.
        File.WriteAllText(SavePath, damage);
        var (loaded, log) = LoadLogged();
        Assert.Equal(kept, string.Join(" ", loaded.Select(p => $"{p.Key}={Shown(p.Value)}")));
        Assert.Contains(kept.Length > 0 ? "Kept" : "default preferences", log);
        Assert.Single(Directory.GetFiles(folder, "prefs.json.damaged-*"));
    }

    [Fact]
    public void A_huge_or_unreadable_save_is_set_aside_unread_and_the_last_good_copy_is_loaded()
    {
        var file = new SaveFile(SavePath);
        file.Write([new("money", PrefValue.Of(100))]);
        file.Write([new("money", PrefValue.Of(200))]);
        // SetLength makes the file one byte longer than the limit but leaves the JSON at its
        // start, so it is the length that must cause the refusal.
        using (var stream = File.OpenWrite(SavePath))
            stream.SetLength(SaveFile.MaxBytes + 1);
        var (loaded, log) = LoadLogged();
        Assert.Equal(100, Assert.Single(loaded).Value.Int);
        Assert.Contains("larger than any save", log);

        // The last good copy must still be 100 after the oversized file was set aside and a new
        // save written.
        file.Write([new("money", PrefValue.Of(300))]);
        // FileShare.None makes another open of the file fail while this handle lives, which brings
        // about the unreadable case.
        using (new FileStream(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            (loaded, log) = LoadLogged();
            Assert.Equal(100, Assert.Single(loaded).Value.Int);
            Assert.Contains("cannot be read", log);
        }
        // Neither was written over: both lie aside as they were.
        Assert.Equal(2, Directory.GetFiles(folder, "prefs.json.damaged-*").Length);
    }

    private (IReadOnlyList<KeyValuePair<string, PrefValue>> Values, string Log) LoadLogged()
    {
        var lines = new List<string>();
        var sink = Log.Sink;
        // The sink is static, so it is kept and put back in the finally block even when Load
        // throws. List is not safe for concurrent adds, hence the lock.
        Log.Sink = (_, line) =>
        {
            lock (lines)
                lines.Add(line);
        };
        try
        {
            // Tuple elements are evaluated left to right, so Load has finished logging before the
            // lines are joined.
            return (new SaveFile(SavePath).Load(), string.Join("\n", lines));
        }
        finally
        {
            Log.Sink = sink;
        }
    }

    /// <summary>
    /// The invariant culture keeps 0.5 from becoming "0,5" on a machine with another locale.
    /// </summary>
    private static string Shown(PrefValue v) =>
        v.Type switch
        {
            PrefType.Int => v.Int.ToString(System.Globalization.CultureInfo.InvariantCulture),
            PrefType.Float => v.Float.ToString(System.Globalization.CultureInfo.InvariantCulture),
            _ => v.Text ?? "",
        };

    [Fact]
    public void Changes_reach_the_disk_within_a_second_and_closing_writes_the_rest()
    {
        Prefs.Open(SavePath);
        Prefs.SetInt("money", 5);
        var deadline = DateTime.UtcNow.AddSeconds(1);
        // Nothing asks for a save here, so the file can only appear through the write that Prefs
        // makes by itself.
        while (!File.Exists(SavePath) && DateTime.UtcNow < deadline)
            Thread.Sleep(20);
        Assert.True(File.Exists(SavePath), "nothing was written within a second");
        // Closing follows at once, so the value 6 must reach the file without waiting for the next
        // timed write.
        Prefs.SetInt("money", 6);
        Prefs.Close();
        var store = new PrefStore();
        store.Replace(new SaveFile(SavePath).Load());
        Assert.Equal(6, store.GetInt("money"));
        // Prefs is static and outlives the test, while Dispose deletes the folder that it was
        // opened on.
        Prefs.UseMemory();
    }

    [Fact]
    public void A_second_game_cannot_open_the_same_folder()
    {
        // The first folder stays open until the method ends, so the second Open must fail. It is
        // released before Dispose deletes the directory.
        using var first = DataFolder.Open(folder);
        var e = Assert.Throws<DataFolderException>(() => DataFolder.Open(folder));
        Assert.Contains("already running", e.Message);
    }
}
