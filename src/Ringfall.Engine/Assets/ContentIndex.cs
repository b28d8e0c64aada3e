namespace Ringfall.Engine.Assets;

/// <summary>The list of the files that ship. Names are looked up here, never joined onto a file path.</summary>
public sealed class ContentIndex
{
    private readonly SortedDictionary<string, ContentFile> _files = new(StringComparer.Ordinal);

    public ContentIndex(IEnumerable<ContentFile> files)
    {
        foreach (var file in files)
            _files[file.ToString()] = file;
    }

    /// <summary>Every file, in ordinal order.</summary>
    public IEnumerable<ContentFile> Files => _files.Values;

    /// <summary>The content folder beside the program.</summary>
    public static ContentIndex Shipped()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "content");
        if (!Directory.Exists(root))
            throw new ContentException($"The content folder is missing: {root}");

        return new ContentIndex(
            from file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            let path = Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/')
            select new ContentFile(path, Path.GetExtension(file), () => File.ReadAllText(file)));
    }

    /// <summary>The file at a path with its extension, such as "Shaders/Lit.glsl".</summary>
    public ContentFile? Find(string fileName) => _files.GetValueOrDefault(fileName);

    public ContentFile Get(string fileName) => Find(fileName) ?? throw new ContentException($"{fileName} is missing.");

    /// <summary>The files with an extension in a folder and its subfolders.</summary>
    public IEnumerable<ContentFile> Under(string folder, string extension) =>
        Files.Where(file =>
            file.Extension == extension && file.Path.StartsWith(folder + '/', StringComparison.Ordinal));

    /// <summary>A copy in which one file is added or replaced.</summary>
    public ContentIndex With(string fileName, string text) => new(
        Files.Append(new ContentFile(Path.ChangeExtension(fileName, null), Path.GetExtension(fileName), () => text)));
}
