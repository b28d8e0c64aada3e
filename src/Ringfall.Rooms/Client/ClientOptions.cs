using System.Net;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Client;

/// <summary>Where a client finds the service, and what it takes from the process around it.</summary>
public sealed record ClientOptions(ServerAddress NameServer)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>
    /// Whether a thread keeps the connection alive between pumps. Without it nothing happens outside the pump, which
    /// suits a client whose <see cref="Time"/> is stepped by hand.
    /// </summary>
    public bool KeepsAlive { get; init; } = true;

    /// <summary>Runs at the start of every connect: the moment to host a server if there is none.</summary>
    public Action? BeforeConnect { get; init; }

    /// <summary>
    /// The address that the client's sockets are bound to; none binds loopback for a server on this machine and any
    /// address otherwise. Many clients on one machine can so come from many loopback addresses.
    /// </summary>
    public IPAddress? LocalAddress { get; init; }

    public ILogger Log { get; init; } = NullLogger.Instance;
}
