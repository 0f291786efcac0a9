/*
 * Follows a launch from the command line through the data folder lock and the settings file to the
 * opening scene. Tests that need a settings file write it with WriteSettings before SettingsLoader
 * reads it. Damaged text is reported through an out value while defaults apply, whereas a wrong
 * kind of value, an unusable folder or an unavailable scene raises LaunchException.
 */
using Seabrook.Desktop;

namespace Seabrook.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's folder.
    /// </summary>
    private readonly FolderSet _scratch = new(null);

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void Options_reach_the_game_and_an_unknown_one_stops_it_from_starting()
    {
        var launches = new List<LaunchOptions>();

        Assert.Equal(0, LaunchCommand.Invoke(["--offline", "--data-dir", "saves", "--scene", "_2_Lobby"], launches.Add));
        Assert.NotEqual(0, LaunchCommand.Invoke(["--fast"], launches.Add));
        // The list holds one entry because the refused command line never reached the callback.
        Assert.Equal([new LaunchOptions("saves", IsOffline: true, Scene: "_2_Lobby")], launches);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        // The lock is held just for this statement; taking it again below proves that disposing it
        // frees the folder.
        using (new DataFolderLock(_scratch.Data))
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolderLock(_scratch.Data)).Message);

        using var next = new DataFolderLock(_scratch.Data);
    }

    [Fact]
    public void Addresses_that_the_settings_leave_out_follow_the_local_server()
    {
        // The first name starts in lower case, so names must match regardless of case. Scene "a"
        // is there to lose against the "b" of the launch options.
        WriteSettings("""{ "gameServerAddress": "https://game.test/api", "StartScene": "a", "AttributionAppSecret": [1, 2, 3, 4, 5] }""");

        var settings = SettingsLoader.Load(new LaunchOptions(_scratch.Data, Scene: "b"), out _);
        // The local address is set after loading, so the content address must be derived when read
        // and not fixed at load.
        settings = settings with { LocalServerAddress = "http://local.test" };

        Assert.Equal(("https://game.test/api", "b"), (settings.GameServerAddress, settings.StartScene));
        Assert.StartsWith("http://local.test", settings.ContentServerAddress);
        Assert.Equal([1, 2, 3, 4, 5], settings.AttributionAppSecret);
    }

    [Theory]
    [InlineData("")]
    [InlineData(" \n")]
    public void An_empty_settings_file_is_no_settings(string text)
    {
        WriteSettings(text);

        var settings = SettingsLoader.Load(new LaunchOptions(_scratch.Data), out var damage);

        Assert.Null(damage);
        Assert.Equal(new GameSettings().GameServerAddress, settings.GameServerAddress);
    }

    [Theory]
    [InlineData("""{ "Dev": true, """)]
    [InlineData(null)]
    public void A_damaged_settings_file_is_left_out_and_reported(string? json)
    {
        // A folder under the settings file's name stands for a file that exists but cannot be
        // read.
        if (json is null)
            Directory.CreateDirectory(Path.Combine(_scratch.Data, SettingsLoader.FileName));
        else
            WriteSettings(json);

        // The broken text sets Dev to true before it breaks off, so false shows that no part of it
        // was used.
        Assert.False(SettingsLoader.Load(new LaunchOptions(_scratch.Data), out var damage).Dev);
        Assert.Contains(SettingsLoader.FileName, damage);
    }

    [Fact]
    public void A_setting_of_the_wrong_kind_stops_the_launch_with_a_message()
    {
        WriteSettings("""{ "Dev": "perhaps" }""");

        Assert.Throws<LaunchException>(() => SettingsLoader.Load(new LaunchOptions(_scratch.Data), out _));
    }

    [Theory]
    [InlineData("taken", "It is a file, not a folder.")]
    [InlineData("taken/saves/mine", "It would be inside \"$taken\", which is a file, not a folder.")]
    [InlineData("/proc/self", "You may not write to it.")]
    [InlineData(null, "It names no folder.")]
    public void A_data_folder_that_cannot_be_used_stops_the_launch_with_a_message(string? name, string reason)
    {
        var taken = Path.Combine(_scratch.Data, "taken");
        // Path.Combine drops the first part when the second is rooted, so "/proc/self" stays as it
        // is.
        var folder = name is null ? "" : Path.Combine(_scratch.Data, name);
        File.WriteAllText(taken, "");

        var message = Assert.Throws<LaunchException>(() => new DataFolderLock(folder)).Message;
        // The path of the blocking file is known only at run time, so the rows write $taken in its
        // place.
        var expected = $"Cannot use \"{folder}\" as the data folder. {reason.Replace("$taken", taken)} Choose another with --data-dir.";
        Assert.Equal(expected, message);
    }

    [Theory]
    [InlineData(nameof(TestIntro), false, "Add --dev")]
    [InlineData("Nowhere", true, nameof(TestIntro))]
    public void A_scene_that_cannot_be_opened_stops_the_launch_with_advice(string scene, bool dev, string advice)
    {
        var options = new LaunchOptions(_scratch.Data, Dev: dev, Scene: scene);

        // A developer scene without the switch earns advice to add it; an unknown name with the
        // switch gets a message that mentions a scene that does exist.
        Assert.Contains(advice, Assert.Throws<LaunchException>(() => DesktopGame.Run(options)).Message);
    }

    private void WriteSettings(string json) => File.WriteAllText(Path.Combine(_scratch.Data, SettingsLoader.FileName), json);
}
