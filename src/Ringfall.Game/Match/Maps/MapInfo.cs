using Ringfall.Engine.Scenes;
using Ringfall.Game.Core;

namespace Ringfall.Game.Match.Maps;

/// <summary>A map and the modes that it serves. The template's name is the map's key.</summary>
public sealed record MapInfo(IReadOnlyList<EGameMode> Modes, Template Template);
