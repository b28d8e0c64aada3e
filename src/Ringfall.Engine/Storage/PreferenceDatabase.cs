using Microsoft.Data.Sqlite;

namespace Ringfall.Engine.Storage;

/// <summary>The file behind the preferences: one table of keys, each with an integer, a real or a text.</summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private const int CorruptCode = 11;
    private const int NotADatabaseCode = 26;
    private const int BusyTimeoutSeconds = 1;

    private static readonly string[] FileSuffixes = ["", "-wal", "-shm"];

    private readonly string _path;
    private readonly SqliteConnection _connection;

    public PreferenceDatabase(string path)
    {
        _path = path;
        _connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                DefaultTimeout = BusyTimeoutSeconds,
            }.ToString());
    }

    /// <summary>Where a damaged file was put when the database was opened, if there was one.</summary>
    public string? DamagedFile { get; private set; }

    /// <summary>Opens or creates the file and reads all of it. A damaged one is moved aside for a new one.</summary>
    public Dictionary<string, object> Load()
    {
        try
        {
            return OpenAndRead();
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is CorruptCode or NotADatabaseCode)
        {
            _connection.Close();
            DamagedFile = MoveAside();
            return OpenAndRead();
        }
    }

    /// <summary>Writes every change or none; a key without a value is deleted.</summary>
    public void Save(IEnumerable<(string Key, object? Value)> changes)
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = Command(value is null
                ? "DELETE FROM preferences WHERE key = $key"
                : "REPLACE INTO preferences (key, value) VALUES ($key, $value)");
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => _connection.Dispose();

    private Dictionary<string, object> OpenAndRead()
    {
        _connection.Open();

        using var check = Command("PRAGMA quick_check");
        if (check.ExecuteScalar() is string verdict and not "ok")
            throw new SqliteException(verdict, CorruptCode);

        // A commit to the write-ahead log outlives the process without making the tick wait for the disk.
        using var setUp = Command("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID;
            """);
        setUp.ExecuteNonQuery();

        using var select = Command("SELECT key, value FROM preferences");
        using var rows = select.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1);

        return values;
    }

    private string MoveAside()
    {
        var target = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{_path}.damaged-{number}")
            .First(candidate => !File.Exists(candidate));

        foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(_path + suffix)))
            File.Move(_path + suffix, target + suffix);

        return target;
    }

    private SqliteCommand Command(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
