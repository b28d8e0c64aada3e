using Ringfall.Game.Match.Spawning;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Brings bots into a match; disposing it stops those that are still to come.</summary>
public interface IBotSpawner : IDisposable
{
    void CreateAndSpawnBots(ICharacterSpawner characterSpawner, int botsCount, bool enableRespawn);

    /// <summary>The first bot at once and the others spread over the duration, each of them invulnerable.</summary>
    void CreateAndSpawnBotsWithDelay(
        ICharacterSpawner characterSpawner, int botsCount, bool enableRespawn, float duration);
}
