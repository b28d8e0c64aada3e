/*
 * Keeps a lock file open for the object's lifetime, so the open handle is the claim on the folder
 * and not the file's existence.
 */
namespace Ringfall.Engine.Storage;

/// <summary>One game's claim on a data folder. The operating system lifts it when the process ends, however.</summary>
internal sealed class FolderLock : IDisposable
{
    private const string FileName = "game.lock";

    private readonly FileStream _file;

    public FolderLock(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // FileShare.None makes a second lock on the folder fail while this handle is open;
            // OpenOrCreate accepts a file left by an earlier run.
            _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new StorageException(
                $"The game is already running with the data folder {folder}. Close that copy first.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StorageException($"The data folder {folder} cannot be used: {exception.Message}", exception);
        }
    }

    public void Dispose() => _file.Dispose();
}
