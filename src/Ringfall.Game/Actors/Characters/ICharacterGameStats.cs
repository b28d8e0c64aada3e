namespace Ringfall.Game.Actors.Characters;

/// <summary>A character's score in the current match. Times are UTC.</summary>
public interface ICharacterGameStats : IDisposable
{
    event Action<int>? OnChangeKills;

    event Action<int>? OnChangeDeaths;

    int Kills { get; }

    int Deaths { get; }

    DateTime SpawnTime { get; }

    DateTime DeathsTime { get; }

    void SetKills(int kills);

    void SetDeaths(int deaths);

    void AddKills(int count);

    /// <summary>Counts deaths and notes the present as the time of the last one.</summary>
    void AddDeaths(int count);

    /// <summary>Notes the present as the time of the last death, for one that is counted elsewhere.</summary>
    void MarkDeathsTime();

    void SetSpawnTime(DateTime time);
}
