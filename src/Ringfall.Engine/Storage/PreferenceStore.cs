using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Ringfall.Engine.Storage;

/// <summary>
/// Integers, floats and texts by key, kept between runs. Reads come from memory, and the writes of one tick reach
/// the disk in one transaction.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "profile.db";
    public const float RetrySeconds = 3f;

    private readonly HashSet<string> _changedKeys = [];
    private readonly Dictionary<string, object> _values;
    private readonly FolderLock _folderLock;
    private readonly PreferenceDatabase _database;
    private readonly ILogger _log;
    private float _secondsToRetry;

    internal PreferenceStore(string folder, ILogger log)
    {
        var path = Path.Combine(folder, FileName);
        _log = log;
        _folderLock = new FolderLock(folder);
        _database = new PreferenceDatabase(path);
        try
        {
            _values = _database.Load();
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            Close();
            throw new StorageException($"{path} cannot be opened: {exception.Message}", exception);
        }

        if (DamagedFile is not null)
        {
            log.LogWarning(
                "{File} was damaged and has been moved to {Target}; {Count} values could still be read and are kept.",
                path,
                DamagedFile,
                KeptValues);
        }
    }

    /// <summary>Raised by each attempt to save that fails. The changes are kept, and tried again shortly.</summary>
    public event Action? OnSaveFailed;

    /// <summary>Where the last run's file was put because it was damaged, or null when it was sound.</summary>
    public string? DamagedFile => _database.DamagedFile;

    /// <summary>How many values the damaged file still gave up, and the new one starts with.</summary>
    public int KeptValues => _database.KeptValues;

    public bool IsSaveFailing { get; private set; }

    /// <summary>True while saves fail because the file may not be written, rather than for want of space.</summary>
    public bool IsReadOnly { get; private set; }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        long value and >= int.MinValue and <= int.MaxValue => (int)value,
        _ => Missing(key, fallback),
    };

    public float GetFloat(string key, float fallback = 0f) => _values.GetValueOrDefault(key) switch
    {
        double value => (float)value,
        long value => value,
        _ => Missing(key, fallback),
    };

    public string GetText(string key, string fallback = "") =>
        _values.GetValueOrDefault(key) as string ?? Missing(key, fallback);

    public void SetInt(string key, int value) => Set(key, (long)value);

    public void SetFloat(string key, float value)
    {
        // The database has no form for it, and one such value would fail every later save.
        if (float.IsNaN(value))
            throw new ArgumentOutOfRangeException(nameof(value), $"{key} cannot be set to NaN.");

        Set(key, (double)value);
    }

    public void SetText(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (_values.Remove(key))
            _changedKeys.Add(key);
    }

    /// <summary>Logs a value that makes no sense and treats it as missing; on disk it stays until replaced.</summary>
    public void SetAsideUnreadable(string key)
    {
        if (_values.Remove(key, out var value))
            _log.LogWarning("The stored value of \"{Key}\" cannot be read and is ignored: {Value}", key, value);
    }

    internal void EndTick(float seconds)
    {
        _secondsToRetry = MathF.Max(0f, _secondsToRetry - seconds);
        if (_secondsToRetry == 0f)
            Save();
    }

    /// <summary>Saves what is left and gives up the data folder.</summary>
    internal void Close()
    {
        Save();
        _database.Dispose();
        _folderLock.Dispose();
    }

    private T Missing<T>(string key, T fallback)
    {
        SetAsideUnreadable(key);
        return fallback;
    }

    private void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;

        _values[key] = value;
        _changedKeys.Add(key);
    }

    private void Save()
    {
        if (_changedKeys.Count == 0)
            return;

        try
        {
            _database.Save(_changedKeys.Select(key => (key, _values.GetValueOrDefault(key))));
            _changedKeys.Clear();
            IsSaveFailing = IsReadOnly = false;
        }
        catch (SqliteException exception)
        {
            IsReadOnly = exception.SqliteErrorCode == PreferenceDatabase.ReadOnlyCode;
            if (!IsSaveFailing)
                _log.LogError(exception, "The preferences could not be saved.");

            IsSaveFailing = true;
            _secondsToRetry = RetrySeconds;
            OnSaveFailed?.Invoke();
        }
    }
}
