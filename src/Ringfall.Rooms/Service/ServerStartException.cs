namespace Ringfall.Rooms.Service;

/// <summary>A server cannot start; the message is one line for whoever runs it.</summary>
public sealed class ServerStartException(string message) : Exception(message);
