/*
 * Tests how the service's settings are read and which ones stop it. ServiceOptions.Parse turns
 * arguments and an optional JSON file into options, and ServiceHost.StartAsync then takes them or
 * throws. Bad arguments fail in Parse, while bad web board codes fail at the start of the host.
 * Tests that start a host use a temporary folder and remove it afterwards.
 */
using Rampline.Backend.Hosting;

namespace Rampline.Tests.Backend;

public sealed class ServiceOptionsTests
{
    /// <summary>
    /// Constants rather than static fields, because attribute arguments such as those of InlineData
    /// must be compile-time constants.
    /// </summary>
    private const string WriteCode = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJ0123_-xy";
    private const string ReadCode = "0123456789abcdef01234567";

    [Fact]
    public async Task The_command_line_and_config_file_set_port_data_clock_and_the_web_board_codes()
    {
        var dir = Directory.CreateTempSubdirectory("rampline-options-").FullName;
        try
        {
            var config = Path.Combine(dir, "service.json");
            File.WriteAllText(
                config,
                $$"""{ "port": 6001, "ticketHours": 2, "webBoard": { "writeCode": "{{WriteCode}}", "readCode": "{{ReadCode}}" } }"""
            );
            // The port is given twice: 6001 in the file and 0 on the command line, and the command
            // line wins. The ticket lifetime is set just in the file, so the two hours show that
            // the file was read.
            var o = ServiceOptions.Parse(["--config", config, "--port", "0", "--data", dir, "--clock-file", "now.txt"]);
            Assert.Equal((0, dir, TimeSpan.FromHours(2)), (o.Port, o.DataFolder, o.TicketLifetime));
            // A relative clock path is resolved against the current directory, not against the
            // data folder.
            Assert.Equal(Path.GetFullPath("now.txt"), o.ClockFile);
            // No --bind was passed, so this checks the default address.
            Assert.True(System.Net.IPAddress.IsLoopback(o.Bind));
            await using var host = await ServiceHost.StartAsync(o);
            Assert.Equal(new Rampline.Backend.Web.WebBoardCodes(WriteCode, ReadCode), host.WebCodes);
            // With both codes configured, the host must use them and not write a code file of its
            // own into the data folder.
            Assert.False(File.Exists(Path.Combine(dir, Rampline.Backend.Web.WebBoardCodes.FileName)));
        }
        finally
        {
            // Pooled SQLite connections keep the database file open after they are closed, and
            // Windows refuses to delete an open file. The pools are therefore emptied before the
            // folder goes.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// The cases are a missing read code, a write code that is too short, and a read code with the
    /// right 24 characters that are not hex digits.
    /// </summary>
    [Theory]
    [InlineData(WriteCode, null)]
    [InlineData("short", ReadCode)]
    [InlineData(WriteCode, "not-hex-not-hex-not-hex!")]
    public async Task Half_a_pair_or_a_malformed_code_stops_the_service_from_starting(string? write, string? read)
    {
        var dir = Directory.CreateTempSubdirectory("rampline-options-").FullName;
        try
        {
            var options = new ServiceOptions
            {
                Port = 0,
                DataFolder = dir,
                WebWriteCode = write,
                WebReadCode = read,
            };
            await Assert.ThrowsAsync<ArgumentException>(() => ServiceHost.StartAsync(options));
        }
        finally
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Port 70000 is above the limit of 65535, and the bind value is a host name where an IP
    /// address is needed. Assert.Throws wants exactly ArgumentException; a derived type would fail
    /// the test.
    /// </summary>
    [Theory]
    [InlineData("--port", "70000")]
    [InlineData("--port", "-1")]
    [InlineData("--bind", "example.org")]
    [InlineData("--frobnicate", "1")]
    public void A_bad_option_is_refused_with_a_line_for_the_operator(string option, string value) =>
        Assert.Throws<ArgumentException>(() => ServiceOptions.Parse([option, value]));
}
