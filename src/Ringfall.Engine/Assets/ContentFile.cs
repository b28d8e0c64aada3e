namespace Ringfall.Engine.Assets;

/// <summary>One text file that ships with the game; its path has forward slashes and no extension.</summary>
public sealed record ContentFile(string Path, string Extension, Func<string> ReadText)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public override string ToString() => Path + Extension;
}
