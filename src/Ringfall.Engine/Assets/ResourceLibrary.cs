namespace Ringfall.Engine.Assets;

/// <summary>Resources by type and case-exact path, each made when it is first asked for.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<(Type Type, string Path), Entry> _entries = [];
    private readonly ContentIndex _content;

    public ResourceLibrary(ContentIndex content)
    {
        _content = content;
        foreach (var file in content.Files.Where(file => file.Extension is ".json" or ".txt"))
            Register(file.Path, () => new TextAsset(file.Name, file.ReadText()));
    }

    public void Register<T>(string path, Func<T> create)
        where T : class => _entries.Add((typeof(T), path), new Entry(create));

    /// <summary>Registers each file of one kind under a content folder, at its own path.</summary>
    public void RegisterFiles<T>(string folder, string extension, Func<ContentFile, T> read)
        where T : class
    {
        foreach (var file in _content.Under(folder, extension))
            Register(file.Path, () => read(file));
    }

    public T? Find<T>(string path)
        where T : class => (T?)_entries.GetValueOrDefault((typeof(T), path))?.Load();

    public T Get<T>(string path)
        where T : class => Find<T>(path) ?? throw new ContentException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>The paths of one type in a folder and its subfolders, in ordinal order; "" lists them all.</summary>
    public IEnumerable<string> Paths<T>(string folder)
        where T : class
    {
        var prefix = folder.Length == 0 ? "" : folder + '/';
        return _entries.Keys
            .Where(key => key.Type == typeof(T) && key.Path.StartsWith(prefix, StringComparison.Ordinal))
            .Select(key => key.Path)
            .Order(StringComparer.Ordinal);
    }

    public T[] GetAll<T>(string folder)
        where T : class => [.. Paths<T>(folder).ToList().Select(Get<T>)];

    /// <summary>Lets go of everything loaded; what is still in use elsewhere is found again, not made again.</summary>
    public void ReleaseUnused()
    {
        foreach (var entry in _entries.Values)
            entry.Release();
    }

    private sealed class Entry(Func<object> create)
    {
        private WeakReference? _released;
        private object? _held;

        public object Load() => _held ??= _released?.Target ?? create();

        public void Release()
        {
            if (_held is not null)
                _released = new WeakReference(_held);

            _held = null;
        }
    }
}
