using Microsoft.Extensions.Logging;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Hosting;

namespace Ringfall.Engine;

/// <summary>Everything that an engine takes from the outside world.</summary>
public sealed record EngineOptions(ContentIndex Content, IHost Host, ILogger Log)
{
    public int Seed { get; init; } = Random.Shared.Next();

    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
