using Ringfall.Engine;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Core;

/// <summary>The application's registry: its services, and the few values that one entity leaves for the next.</summary>
public sealed class SharedContainer
{
    public required GameEngine Engine { get; init; }

    public required IEngineEventMediator EngineEventMediator { get; init; }

    public required IEngineAPI EngineApi { get; init; }

    public required IEngineResourceProvider EngineResourceProvider { get; init; }

    public required IPoolWrapper PoolWrapper { get; init; }

    /// <summary>The mode of the match that was started last.</summary>
    public EGameMode GameMode { get; set; }

    /// <summary>The level that sets the weapons and hit points of the match that was started last.</summary>
    public int WeaponsLevel { get; set; }

    /// <summary>The map of the last online match.</summary>
    public string MapName { get; set; } = "";

    /// <summary>Set by a match that raised the battle-pass rank; the lobby clears it.</summary>
    public bool BattlePassRankComplete { get; set; }

    /// <summary>Set by a match that raised the player's level; the lobby clears it.</summary>
    public bool LevelUpped { get; set; }

    public bool Disconnected { get; set; }
}
