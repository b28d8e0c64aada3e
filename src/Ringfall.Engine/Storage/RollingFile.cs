namespace Ringfall.Engine.Storage;

/// <summary>A text file of bounded size: when it is full it replaces the one before, and a new one begins.</summary>
public sealed class RollingFile(string path, long maxBytes)
{
    private readonly string _previousPath = Path.ChangeExtension(path, $".previous{Path.GetExtension(path)}");
    private readonly Lock _gate = new();

    /// <summary>False when the text could not be written: a full disk must not stop the game for a record.</summary>
    /// <remarks>Any thread may call it.</remarks>
    public bool TryAppend(string text)
    {
        try
        {
            lock (_gate)
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + text.Length > maxBytes)
                    file.MoveTo(_previousPath, overwrite: true);

                File.AppendAllText(path, text);
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
