/*
 * Tests that preferences survive quitting, failed writes, damaged files and read-only storage. The
 * tests set values through the engine's store, end or restart the engine to force them to disk,
 * and tamper with the SQLite file directly between runs. The engine must be disposed before its
 * file is rewritten, since it saves as it closes. Query opens a connection of its own to look at
 * or alter the database behind the store's back.
 */
using Microsoft.Data.Sqlite;
using Ringfall.Driver;
using Ringfall.Engine.Storage;

namespace Ringfall.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// Has to equal the page size of the database file, because the damage test uses it to
    /// overwrite exactly one page.
    /// </summary>
    private const int PageSize = 4096;

    private readonly EngineRig _rig = new();

    /// <summary>
    /// Read through the rig on each use, so that after a restart the tests talk to the new engine's
    /// store and not to the disposed one.
    /// </summary>
    private PreferenceStore Preferences => _rig.Engine.Preferences;

    private string DatabasePath => Path.Combine(_rig.Host.DataFolder, PreferenceStore.FileName);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Values_and_deletions_outlive_a_quit_in_mid_tick()
    {
        Preferences.SetInt("gone", 1);
        _rig.Step();
        // The value was saved by the step above, but nothing after this line is followed by a
        // step; the restart has to write it all out, the deletion included.
        Preferences.Delete("gone");
        Preferences.SetInt("count", int.MinValue);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetText("Name", "007");
        // A value set while the engine is quitting must be saved too. The quote and dashes in the
        // key would break a statement put together by joining strings.
        _rig.Engine.Lifetime.OnQuitting += () => Preferences.SetText("name'; --", "Жук");

        _rig.Restart();

        Assert.False(Preferences.Has("gone"));
        Assert.Equal(int.MinValue, Preferences.GetInt("count"));
        Assert.Equal(0.1f, Preferences.GetFloat("volume"));
        // Keys differ by case, and "007" must stay a text and not come back as the number 7.
        Assert.Equal(("007", ""), (Preferences.GetText("Name"), Preferences.GetText("name")));
        Assert.Equal("Жук", Preferences.GetText("name'; --"));
    }

    [Fact]
    public void A_failed_save_stores_nothing_of_its_tick_and_is_tried_again()
    {
        var failures = 0;
        Preferences.OnSaveFailed += () => failures++;
        // In SQLite, RAISE(FAIL) stops the statement but keeps what was written before it, so the
        // coins vanish only if the store rolls back its whole transaction.
        Query("""
            CREATE TRIGGER full BEFORE INSERT ON preferences WHEN NEW.key = 'weapon'
            BEGIN SELECT RAISE(FAIL, 'disk full'); END
            """);

        Preferences.SetInt("coins", 5);
        Preferences.SetText("weapon", "Bat");
        // One and a half retry periods cover the first attempt and one retry, hence two failures;
        // a third attempt would come after two periods.
        _rig.Wait(PreferenceStore.RetrySeconds * 1.5f);

        Assert.Equal(2, failures);
        Assert.Equal(0L, Query("SELECT count(*) FROM preferences"));
        _rig.Log.ExpectError("disk full");

        Query("DROP TRIGGER full");
        // No value is set again: both rows must come from the changes the store held on to.
        _rig.WaitUntil(() => !Preferences.IsSaveFailing);
        Assert.Equal(2L, Query("SELECT count(*) FROM preferences"));
    }

    [Fact]
    public void Damaged_files_are_moved_aside_and_none_replaces_another()
    {
        var kept = new Dictionary<string, byte[]>();

        // First the header is ruined, then the page that holds the values.
        foreach (var offset in new[] { 0, 4096 })
        {
            Preferences.SetInt("coins", 5);
            // Disposing writes the pending value and ends the engine's use of the file, so the
            // bytes read next are complete.
            _rig.Engine.Dispose();
            var bytes = File.ReadAllBytes(DatabasePath);
            bytes.AsSpan(offset, 64).Fill(0xAB);
            File.WriteAllBytes(DatabasePath, bytes);

            _rig.Restart();

            Assert.False(Preferences.Has("coins"));
            // Add throws on a key it already has, so two damaged files given the same path fail
            // here.
            kept.Add(Preferences.DamagedFile!, bytes);
        }

        // The files moved aside must hold exactly the damaged bytes, which also shows that the
        // second did not overwrite the first.
        Assert.All(kept, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }

    [Fact]
    public void A_profile_with_one_damaged_page_keeps_every_value_that_can_still_be_read()
    {
        const int Count = 2000;
        for (var i = 0; i < Count; i++)
            Preferences.SetText($"key{i:D4}", ValueOf(i));

        _rig.Engine.Dispose();
        var bytes = File.ReadAllBytes(DatabasePath);
        var pages = bytes.Length / PageSize;
        // The integer division comes first, which puts the offset on a page boundary: with 41
        // pages it is 20 * 4096.
        bytes.AsSpan(pages / 2 * PageSize, PageSize).Fill(0xAB);
        File.WriteAllBytes(DatabasePath, bytes);

        _rig.Restart();

        var kept = Enumerable.Range(0, Count).Where(i => Preferences.Has($"key{i:D4}")).ToList();
        Assert.NotNull(Preferences.DamagedFile);
        Assert.Equal(kept.Count, Preferences.KeptValues);
        // A value and its key take some 50 bytes, so one page holds about 80 of the 2000, well
        // within the tenth allowed. The upper bound proves that the damage did cost something.
        Assert.InRange(kept.Count, Count * 9 / 10, Count - 1);
        Assert.All(kept, i => Assert.Equal(ValueOf(i), Preferences.GetText($"key{i:D4}")));

        // What was carried over is in the new file, not only in memory.
        _rig.Restart();
        Assert.Equal((kept.Count, null), (kept.Count(i => Preferences.Has($"key{i:D4}")), Preferences.DamagedFile));
    }

    /// <summary>
    /// The cases are a table of the right name with other columns, a database without that table,
    /// and a folder where the file should be.
    /// </summary>
    [Theory]
    [InlineData("DROP TABLE preferences; CREATE TABLE preferences (name TEXT, amount INTEGER)")]
    [InlineData("DROP TABLE preferences; CREATE TABLE scores (value INTEGER)")]
    [InlineData("")]
    public void A_profile_of_the_wrong_shape_or_a_folder_in_its_place_is_damage_and_a_fresh_one_begins(string sql)
    {
        Preferences.SetInt("coins", 5);
        _rig.Engine.Dispose();
        if (sql.Length == 0)
        {
            File.Delete(DatabasePath);
            Directory.CreateDirectory(DatabasePath);
        }
        else
        {
            Query(sql);
        }

        _rig.Restart();

        Assert.Equal((false, 0), (Preferences.Has("coins"), Preferences.KeptValues));
        // Path.Exists accepts folders as well as files, which the folder case needs.
        Assert.True(Path.Exists(Preferences.DamagedFile));
        // The fresh store must be usable: its value survives a restart that reports no damage.
        Preferences.SetInt("coins", 7);
        _rig.Restart();
        Assert.Equal((7, null), (Preferences.GetInt("coins"), Preferences.DamagedFile));
    }

    [Fact]
    public void A_profile_that_may_not_be_written_says_so()
    {
        Preferences.SetInt("coins", 5);
        _rig.Engine.Dispose();
        using (ReadOnly(DatabasePath))
        {
            _rig.Restart();
            Preferences.SetInt("coins", 6);
            _rig.Step();

            // The new value is readable in memory although it could not be written.
            Assert.Equal((true, true, 6), (Preferences.IsSaveFailing, Preferences.IsReadOnly, Preferences.GetInt("coins")));
            _rig.Log.ExpectError("could not be saved");
            // Must happen while the file is still locked. Disposed later, the engine could write
            // the 6 on quitting, and the 5 expected below would be gone.
            _rig.Engine.Dispose();
        }

        _rig.Restart();
        Assert.Equal((5, false), (Preferences.GetInt("coins"), Preferences.IsReadOnly));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        // Shares the running engine's host and therefore its data folder, which is what the
        // constructor has to refuse.
        var options = new EngineOptions(_rig.Engine.Content, _rig.Host, _rig.Log);

        var refusal = Assert.Throws<StorageException>(() => new GameEngine(options));

        Assert.Contains("already running", refusal.Message);
    }

    /// <summary>Makes a file read-only, even for an administrator, until it is disposed.</summary>
    private static Attribute ReadOnly(string path) => new(path);

    private static string ValueOf(int number) => $"a value long enough to fill pages, number {number}";

    private object? Query(string sql)
    {
        // Without pooling, disposing the connection really closes the file; a pooled one could
        // keep it open while a test replaces or moves it.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        // Gives the first column of the first row, or null when there are no rows. SQLite counts
        // arrive as long, hence the 0L and 2L in the assertions.
        return command.ExecuteScalar();
    }

    private sealed class Attribute : IDisposable
    {
        private readonly string _path;

        public Attribute(string path)
        {
            _path = path;
            File.SetAttributes(path, FileAttributes.ReadOnly);
            // Root on Linux may write in spite of the permission bits, so the file is also made
            // immutable.
            if (Environment.IsPrivilegedProcess && OperatingSystem.IsLinux())
                Run("chattr", "+i", path);
        }

        public void Dispose()
        {
            // The immutable flag has to go first, because while it is set the attributes cannot be
            // changed back.
            if (Environment.IsPrivilegedProcess && OperatingSystem.IsLinux())
                Run("chattr", "-i", _path);

            File.SetAttributes(_path, FileAttributes.Normal);
        }

        private static void Run(string program, params string[] arguments)
        {
            using var process = System.Diagnostics.Process.Start(program, arguments);
            process.WaitForExit();
            // If the flag could not be changed, the test stops here and does not go on with a file
            // that is still writable.
            Assert.Equal(0, process.ExitCode);
        }
    }
}
