/*
 * Creates bots through the factory and hands them to a character spawner, either all in one call
 * or one by one from a routine. Both ways end in SpawnBot; only the delayed one makes the bots
 * invulnerable.
 */
using Ringfall.Engine.Routines;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Match.Spawning;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Creates bots and scatters them round a map's spawn points.</summary>
public sealed class BotSpawner(IBotFactory botFactory, IEngineAPI engineApi) : IBotSpawner
{
    /// <summary>
    /// Kept so that Dispose can stop a routine that still has bots to spawn.
    /// </summary>
    private Routine? _delayedSpawning;

    public void CreateAndSpawnBots(ICharacterSpawner characterSpawner, int botsCount, bool enableRespawn)
    {
        for (var i = 0; i < botsCount; i++)
            SpawnBot(characterSpawner, enableRespawn, invulnerable: false);
    }

    public void CreateAndSpawnBotsWithDelay(
        ICharacterSpawner characterSpawner, int botsCount, bool enableRespawn, float duration) =>
        _delayedSpawning = engineApi.StartRoutine(SpawnProcess(characterSpawner, botsCount, enableRespawn, duration));

    public void Dispose() => engineApi.StopRoutine(_delayedSpawning);

    private IEnumerator<Wait> SpawnProcess(ICharacterSpawner spawner, int count, bool enableRespawn, float duration)
    {
        for (var i = 0; i < count; i++)
        {
            SpawnBot(spawner, enableRespawn, invulnerable: true);
            // Ten bots over 5 s come 0.5 s apart, with one more wait after the last. A count of
            // zero never enters the loop, so it does not divide by zero.
            yield return Wait.Seconds(duration / count);
        }
    }

    private void SpawnBot(ICharacterSpawner spawner, bool enableRespawn, bool invulnerable)
    {
        var bot = botFactory.CreateBot();
        // Respawning and invulnerability are settled before the spawn, so handlers of the spawn
        // find the bot fully set up.
        if (enableRespawn)
            spawner.BindRespawnCharacter(bot);

        bot.CharacterModel.SetInvulnerability(invulnerable);
        spawner.SpawnCharacter(bot, langing: false, yOffset: 0f, sphereRandom: true);
    }
}
