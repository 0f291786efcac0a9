/*
 * Exercises preferences, folders, atomic writes and name checks on real files. Worlds from
 * StartWorld share the data folder of _scratch, so disposing one and starting another imitates a
 * restart of the game, and a test can plant damaged files there before the world opens.
 */
using System.Text;

namespace Seabrook.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly FolderSet _scratch = new(null);

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void Preferences_outlive_a_run_that_lost_focus_but_later_changes_die_with_it()
    {
        using (var world = StartWorld())
        {
            Preferences.SetInt("level", 12);
            Preferences.SetFloat("zoom", 1.25f);
            // A key holds one value of one type: the string set next replaces this number, so the
            // later GetInt falls back to -1.
            Preferences.SetInt("country", 82);
            Preferences.SetString("country", "KR");
            Preferences.SetInt("gone", 1);
            Preferences.DeleteKey("gone");
            // Losing focus is what saves the preferences. The 13 set afterwards is not saved when
            // the world is disposed, so the next run reads 12.
            world.SetFocus(false);
            Preferences.SetInt("level", 13);
        }

        using var next = StartWorld();
        Assert.Equal((12, 1.25f, "KR"), (Preferences.GetInt("level"), Preferences.GetFloat("zoom"), Preferences.GetString("country")));
        Assert.Equal(-1, Preferences.GetInt("country", -1));
        Assert.False(Preferences.HasKey("gone"));
    }

    /// <summary>
    /// The first text breaks off in the middle; the second is valid JSON with a null where a table
    /// belongs. Both must lead to the caller's default.
    /// </summary>
    [Theory]
    [InlineData("{\"Ints\":{\"level\"")]
    [InlineData("{\"Ints\":null}")]
    public void A_damaged_preference_file_reads_as_empty(string content)
    {
        File.WriteAllText(Path.Combine(_scratch.Data, PreferenceStore.FileName), content);

        using var world = StartWorld();
        Assert.Equal(1, Preferences.GetInt("level", 1));
    }

    [Fact]
    public void Only_a_scratch_folder_goes_with_its_world()
    {
        string scratchCache, keptCache;
        // The path has to be read while its world is alive; whether the folder still exists is
        // checked after both worlds are gone.
        using (new World())
            scratchCache = Folders.Cache;
        using (StartWorld())
            keptCache = Folders.Cache;

        Assert.Equal((false, true), (Directory.Exists(scratchCache), Directory.Exists(keptCache)));
    }

    [Fact]
    public void An_atomic_write_replaces_the_file_and_leaves_nothing_behind_even_when_it_fails()
    {
        using var world = StartWorld();
        var folder = Path.Combine(_scratch.Data, "saves");
        var path = Path.Combine(folder, "save.dat");
        // The saves folder does not exist yet, so the write has to create it. The second text is
        // shorter, which would expose leftovers of the first: the file must hold just the three
        // bytes of the UTF-8 mark and "B".
        AtomicFile.WriteAllText(path, "a longer first text");
        AtomicFile.WriteAllText(path, "B", Encoding.UTF8);

        // A folder in the way of the temporary copy, which cannot be set aside because a file has the name it would take.
        var blocked = Path.Combine(folder, "blocked.dat");
        Directory.CreateDirectory(blocked + ".tmp");
        File.WriteAllText(blocked + ".tmp.damaged", "");
        var failure = Assert.Throws<IOException>(() => AtomicFile.WriteAllText(blocked, "the way is blocked"));
        Assert.StartsWith($"{blocked} cannot be written", failure.Message);
        // The obstacles are cleared away so that the listing below, which covers subfolders too,
        // can demand save.dat as the only file.
        File.Delete(blocked + ".tmp.damaged");
        Directory.Delete(blocked + ".tmp");

        Assert.Equal([0xEF, 0xBB, 0xBF, (byte)'B'], File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFiles(_scratch.Data, "*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Whichever touches the path first, the read or the write, has to move the folder to
    /// save.dat.damaged with its contents intact and log a problem.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_in_a_files_place_is_set_aside_and_reads_as_missing_until_the_file_is_written(bool readFirst)
    {
        using var world = StartWorld();
        var path = Path.Combine(_scratch.Data, "save.dat");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "note.txt"), "kept");

        if (readFirst)
            Assert.Null(StoredFile.ReadAllText(path));
        AtomicFile.WriteAllText(path, "saved");

        Assert.Equal(("saved", "kept"), (File.ReadAllText(path), File.ReadAllText(Path.Combine(path + ".damaged", "note.txt"))));
        Assert.Contains(world.Log.Problems, line => line.Message.StartsWith("save.dat", StringComparison.Ordinal));
    }

    /// <summary>
    /// PathIn answers null for a refused name. Backslashes and drive prefixes are refused on every
    /// platform, including those where they are legal in file names.
    /// </summary>
    [Theory]
    [InlineData("episode_10011-a.png", true)]
    [InlineData("", false)]
    [InlineData("..", false)]
    [InlineData("../save.dat", false)]
    [InlineData("/etc/hosts", false)]
    [InlineData(@"a\b", false)]
    [InlineData("C:save", false)]
    public void A_name_from_outside_cannot_leave_its_folder(string name, bool isSafe) =>
        Assert.Equal(isSafe, SafeName.PathIn(_scratch.Data, name) is not null);

    private World StartWorld() => new(new WorldOptions { DataFolder = _scratch.Data });
}
