namespace Ringfall.Driver;

/// <summary>The game did not do what a script expected of it.</summary>
public sealed class DriverException(string message) : Exception(message);
