using Rampline.Engine.Storage;
using Rampline.Tests.Support;

namespace Rampline.Tests.Engine.Storage;

public sealed class SaveFileTests : IDisposable
{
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
        new SaveFile(SavePath).Write(store.Snapshot().Values);

        var loaded = new PrefStore();
        loaded.Replace(new SaveFile(SavePath).Load());
        Assert.Equal(250, loaded.GetInt("money"));
        Assert.Equal(0.25f, loaded.GetFloat("CarTireTractionLevel-7"));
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
        file.Write([new("money", PrefValue.Of(100))]);
        file.Write([new("money", PrefValue.Of(200))]);
        File.WriteAllText(SavePath, damage);

        var loaded = file.Load();

        Assert.Equal(100, Assert.Single(loaded).Value.Int);
        var aside = Assert.Single(Directory.GetFiles(folder, "prefs.json.damaged-*"));
        Assert.Equal(damage, File.ReadAllText(aside));
    }

    [Fact]
    public void Changes_reach_the_disk_within_a_second_and_closing_writes_the_rest()
    {
        Prefs.Open(SavePath);
        Prefs.SetInt("money", 5);
        var deadline = DateTime.UtcNow.AddSeconds(1);
        while (!File.Exists(SavePath) && DateTime.UtcNow < deadline)
            Thread.Sleep(20);
        Assert.True(File.Exists(SavePath), "nothing was written within a second");
        Prefs.SetInt("money", 6);
        Prefs.Close();
        var store = new PrefStore();
        store.Replace(new SaveFile(SavePath).Load());
        Assert.Equal(6, store.GetInt("money"));
        Prefs.UseMemory();
    }

    [Fact]
    public void A_second_game_cannot_open_the_same_folder()
    {
        using var first = DataFolder.Open(folder);
        var e = Assert.Throws<DataFolderException>(() => DataFolder.Open(folder));
        Assert.Contains("already running", e.Message);
    }
}
