using Microsoft.Data.Sqlite;
using Ringfall.Driver;
using Ringfall.Engine.Storage;

namespace Ringfall.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly EngineRig _rig = new();

    private PreferenceStore Preferences => _rig.Engine.Preferences;

    private string DatabasePath => Path.Combine(_rig.Host.DataFolder, PreferenceStore.FileName);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Values_and_deletions_outlive_a_quit_in_mid_tick()
    {
        Preferences.SetInt("gone", 1);
        _rig.Step();
        Preferences.Delete("gone");
        Preferences.SetInt("count", int.MinValue);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetText("Name", "007");
        _rig.Engine.Lifetime.OnQuitting += () => Preferences.SetText("name'; --", "Жук");

        _rig.Restart();

        Assert.False(Preferences.Has("gone"));
        Assert.Equal(int.MinValue, Preferences.GetInt("count"));
        Assert.Equal(0.1f, Preferences.GetFloat("volume"));
        Assert.Equal(("007", ""), (Preferences.GetText("Name"), Preferences.GetText("name")));
        Assert.Equal("Жук", Preferences.GetText("name'; --"));
    }

    [Fact]
    public void A_failed_save_stores_nothing_of_its_tick_and_is_tried_again()
    {
        var failures = 0;
        Preferences.OnSaveFailed += () => failures++;
        Query("""
            CREATE TRIGGER full BEFORE INSERT ON preferences WHEN NEW.key = 'weapon'
            BEGIN SELECT RAISE(FAIL, 'disk full'); END
            """);

        Preferences.SetInt("coins", 5);
        Preferences.SetText("weapon", "Bat");
        _rig.Wait(PreferenceStore.RetrySeconds * 1.5f);

        Assert.Equal(2, failures);
        Assert.Equal(0L, Query("SELECT count(*) FROM preferences"));
        _rig.Log.ExpectError("disk full");

        Query("DROP TRIGGER full");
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
            _rig.Engine.Dispose();
            var bytes = File.ReadAllBytes(DatabasePath);
            bytes.AsSpan(offset, 64).Fill(0xAB);
            File.WriteAllBytes(DatabasePath, bytes);

            _rig.Restart();

            Assert.False(Preferences.Has("coins"));
            kept.Add(Preferences.DamagedFile!, bytes);
        }

        Assert.All(kept, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        var options = new EngineOptions(_rig.Engine.Content, _rig.Host, _rig.Log);

        var refusal = Assert.Throws<StorageException>(() => new GameEngine(options));

        Assert.Contains("already running", refusal.Message);
    }

    private object? Query(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
