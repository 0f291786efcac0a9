/*
 * Checks what lands in error.txt when an error is logged, and how Filelogger looks after its
 * files. The constructor adds a CrashManager to the world's scene, and errors logged through
 * EngineLog or TLog then reach the file at LogPath, which the tests read back. That path is worked
 * out anew at each use.
 */
namespace Seabrook.Tests;

public sealed class CrashLogTests : IDisposable
{
    private readonly World _world = new();

    public CrashLogTests() => new Node().AddToScene().Add<CrashManager>();

    private static string LogPath => Filelogger.PathForTempLogFile("error.txt");

    [Fact]
    public void Errors_are_written_with_the_device_block_even_while_the_log_is_off()
    {
        EngineLog.Warning("Only a drizzle");
        new TLog("Harbour", logEnable: false).LogError("{0} boats sank", 3);

        // The first line is already the error, so the warning before it left nothing in the file.
        var lines = File.ReadAllLines(LogPath);
        Assert.Equal("20260302 09:00:00.000 Harbour: 3 boats sank", lines[0]);
        Assert.StartsWith(" Scene ", lines[2]);
        Assert.EndsWith(PlatformServices.Device.UniqueId, lines[4]);
        Assert.StartsWith("1920x1080 96dpi FullScreen False, ", lines[6]);
        Assert.StartsWith($" {SeabrookGame.Title} ", lines[7]);
    }

    [Fact]
    public void The_device_block_is_written_once_into_a_log_and_again_only_when_it_changes()
    {
        EngineLog.Error("First");
        EngineLog.Error("Second");
        var device = PlatformServices.Device.UniqueId;
        // A second world over the same data folder plays the part of a restart; it needs a
        // CrashManager of its own.
        using var nextRun = new World(new WorldOptions { DataFolder = _world.Folders.Data });
        new Node().AddToScene().Add<CrashManager>();
        EngineLog.Error("After a restart");
        PlatformServices.Device.Display = PlatformServices.Device.Display with { Width = 1280 };
        EngineLog.Error("In a smaller window");

        var text = File.ReadAllText(LogPath);
        // Splitting gives one piece more than there are matches. The device shows up twice, for
        // the first error and for the changed window, though four errors were written.
        Assert.Equal(2, text.Split(device).Length - 1);
        Assert.Equal(1, text.Split("1280x1080 96dpi").Length - 1);
        Assert.Equal(4, text.Split(" Scene ").Length - 1);
        _world.MakeCurrent();
    }

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    public void An_error_without_words_is_written_as_such_with_where_it_came_from(string message)
    {
        EngineLog.Error(message);

        // What stands before the first " Scene " is the message and its trace, where this test's
        // own name must appear.
        var entry = File.ReadAllText(LogPath).Split(" Scene ")[0];
        Assert.StartsWith($"20260302 09:00:00.000 {CrashManager.WordlessError}", entry);
        Assert.Contains(nameof(An_error_without_words_is_written_as_such_with_where_it_came_from), entry);
    }

    /// <summary>
    /// A log of exactly the greatest size stays where it is; one byte more moves it. As .max0 is
    /// taken, it moves to .max1.
    /// </summary>
    [Theory]
    [InlineData(Filelogger.MaxFileSize, false)]
    [InlineData(Filelogger.MaxFileSize + 1, true)]
    public void An_overgrown_log_moves_to_the_next_free_name(long size, bool moves)
    {
        File.WriteAllText(LogPath + ".max0", "an earlier run");
        using (var log = File.Create(LogPath))
            log.SetLength(size);

        Filelogger.ErrorLog("one more");

        Assert.Equal("an earlier run", File.ReadAllText(LogPath + ".max0"));
        Assert.Equal(moves, File.Exists(LogPath + ".max1"));
        Assert.Equal(moves, new FileInfo(LogPath).Length < 100);
    }

    [Fact]
    public void A_log_that_cannot_be_written_does_not_feed_on_its_own_failure()
    {
        // A folder in the log's place makes the write fail. Were that failure logged as an error
        // in turn, it would lead to another write and another failure.
        Directory.CreateDirectory(LogPath);

        EngineLog.Error("First");

        Assert.Equal("First", Assert.Single(_world.Log.Problems).Message);
    }

    [Fact]
    public void Debug_logs_older_than_three_days_are_cleared_away()
    {
        // The first name is three days old to the minute and just stays, while the one added below
        // is a minute older and goes. The last has no date to judge by and is kept.
        string[] kept = ["260227_09-00_DebugLog.txt", "260301_12-00_DebugLog.txt", "x_DebugLog.txt"];
        foreach (var name in kept.Append("260227_08-59_DebugLog.txt"))
            Filelogger.FileLog("text", name);

        Filelogger.InitFileLog();

        var folder = Filelogger.PathForTempLogFile("");
        Assert.Equal(kept, Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal([kept[1]], Filelogger.GetLogFiles(folder, 3).Select(Path.GetFileName));
    }

    public void Dispose() => _world.Dispose();
}
