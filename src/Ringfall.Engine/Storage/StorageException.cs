namespace Ringfall.Engine.Storage;

/// <summary>The data folder cannot be used; the message is meant for the player.</summary>
public sealed class StorageException(string message, Exception? cause = null) : Exception(message, cause);
