/*
 * Keeps the score and raises an event whenever a count is set, even to the value it already had;
 * the Add methods go through the setters so that listeners hear of them too.
 */
using Ringfall.Engine;

namespace Ringfall.Game.Actors.Characters;

/// <summary>Counts a character's kills and deaths.</summary>
public sealed class CharacterGameStats(GameClock clock) : ICharacterGameStats
{
    public event Action<int>? OnChangeKills;

    public event Action<int>? OnChangeDeaths;

    public int Kills { get; private set; }

    public int Deaths { get; private set; }

    public DateTime DeathsTime { get; private set; }

    public DateTime SpawnTime { get; private set; }

    public void SetKills(int kills)
    {
        Kills = kills;
        OnChangeKills?.Invoke(kills);
    }

    public void SetDeaths(int deaths)
    {
        Deaths = deaths;
        OnChangeDeaths?.Invoke(deaths);
    }

    public void AddKills(int count) => SetKills(Kills + count);

    public void AddDeaths(int count)
    {
        // Handlers of OnChangeDeaths run before the new time is noted, so they still read the
        // previous DeathsTime.
        SetDeaths(Deaths + count);
        MarkDeathsTime();
    }

    public void MarkDeathsTime() => DeathsTime = clock.SteadyUtcNow;

    public void SetSpawnTime(DateTime time) => SpawnTime = time;

    public void Dispose()
    {
        OnChangeKills = null;
        OnChangeDeaths = null;
    }
}
