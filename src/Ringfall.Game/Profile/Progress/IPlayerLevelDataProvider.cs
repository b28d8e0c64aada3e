using Ringfall.Engine.Assets;

namespace Ringfall.Game.Profile.Progress;

/// <summary>The table of player levels.</summary>
public interface IPlayerLevelDataProvider
{
    void LoadData(string jsonPath);

    /// <summary>Null beyond the highest level.</summary>
    PlayerLevelData? GetData(int level);

    /// <summary>The row of a level that the table must have.</summary>
    PlayerLevelData Require(int level) =>
        GetData(level) ?? throw new ContentException($"The level table has no row for level {level}.");
}
