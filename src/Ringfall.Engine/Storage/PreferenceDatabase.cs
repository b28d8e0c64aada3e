using Microsoft.Data.Sqlite;

namespace Ringfall.Engine.Storage;

/// <summary>The file behind the preferences: one table of keys, each with an integer, a real or a text.</summary>
internal sealed class PreferenceDatabase : IDisposable
{
    public const int ReadOnlyCode = 8;

    private const int CorruptCode = 11;
    private const int CannotOpenCode = 14;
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

    /// <summary>How many values of the damaged file could still be read, and were carried into the new one.</summary>
    public int KeptValues { get; private set; }

    /// <summary>
    /// Opens or creates the file and reads all of it. A damaged one, whatever the damage, is moved aside for a new
    /// one, which starts with every value of the old one that can still be read.
    /// </summary>
    public Dictionary<string, object> Load()
    {
        try
        {
            return OpenAndRead();
        }

        // A folder in the file's place is as useless as a ruined file, and is moved aside the same way.
        catch (SqliteException exception) when (exception.SqliteErrorCode is CorruptCode or NotADatabaseCode
            || (exception.SqliteErrorCode is CannotOpenCode && Directory.Exists(_path)))
        {
            _connection.Close();
            DamagedFile = MoveAside();
            var kept = Salvage(DamagedFile);
            var values = OpenAndRead();
            Save(kept.Select(pair => (pair.Key, (object?)pair.Value)));
            foreach (var (key, value) in kept)
                values[key] = value;

            KeptValues = kept.Count;
            return values;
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

    /// <summary>Every row that a damaged file still gives up, read from both ends up to the damage.</summary>
    private static Dictionary<string, object> Salvage(string path)
    {
        var kept = new Dictionary<string, object>();
        try
        {
            using var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder
                {
                    DataSource = path,
                    Mode = SqliteOpenMode.ReadOnly,
                    Pooling = false,
                }.ToString());
            connection.Open();
            foreach (var order in new[] { "ASC", "DESC" })
                ReadUntilDamage(connection, $"SELECT key, value FROM preferences ORDER BY key {order}", kept);
        }
        catch (SqliteException)
        {
            // Not even its first page can be read.
        }

        return kept;
    }

    private static void ReadUntilDamage(SqliteConnection connection, string sql, Dictionary<string, object> kept)
    {
        try
        {
            using var command = new SqliteCommand(sql, connection);
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                if (rows.GetValue(0) is string key && rows.GetValue(1) is long or double or string)
                    kept[key] = rows.GetValue(1);
            }
        }
        catch (SqliteException)
        {
            // The rest lies beyond the damage.
        }
    }

    private Dictionary<string, object> OpenAndRead()
    {
        _connection.Open();

        using var check = Command("PRAGMA quick_check");
        if (check.ExecuteScalar() is string verdict and not "ok")
            throw new SqliteException(verdict, CorruptCode);

        // A file that has tables, but not this one in its shape, is as damaged as one that cannot be read.
        using var shape = Command("SELECT group_concat(name, ',') FROM pragma_table_info('preferences')");
        using var tables = Command("SELECT count(*) FROM sqlite_master");
        var columns = shape.ExecuteScalar();
        if (columns is not "key,value" && (columns is not DBNull || tables.ExecuteScalar() is not 0L))
            throw new SqliteException("The file holds no table of preferences in their shape.", CorruptCode);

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
            .First(candidate => !Path.Exists(candidate));

        if (Directory.Exists(_path))
            Directory.Move(_path, target);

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
