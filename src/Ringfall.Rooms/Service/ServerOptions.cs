using System.Net;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Service;

/// <summary>Where a server listens, what it lists and what it allows.</summary>
public sealed record ServerOptions
{
    public IPAddress Bind { get; init; } = IPAddress.Any;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; } = Wire.DefaultPort;

    public IReadOnlyList<RegionListing> Regions { get; init; } = [new(RegionCode.eu)];

    public ServerLimits Limits { get; init; } = new();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public ILogger Log { get; init; } = NullLogger.Instance;
}
