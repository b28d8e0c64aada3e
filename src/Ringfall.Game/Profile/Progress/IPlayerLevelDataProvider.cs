namespace Ringfall.Game.Profile.Progress;

/// <summary>The table of player levels.</summary>
public interface IPlayerLevelDataProvider
{
    void LoadData(string jsonPath);

    /// <summary>Null beyond the highest level.</summary>
    PlayerLevelData? GetData(int level);
}
