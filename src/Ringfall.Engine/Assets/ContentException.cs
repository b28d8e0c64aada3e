namespace Ringfall.Engine.Assets;

/// <summary>Content that is missing or malformed; the message names the file.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    public ContentException(ContentFile file, int line, string problem)
        : this($"{file}, line {line}: {problem}")
    {
    }
}
