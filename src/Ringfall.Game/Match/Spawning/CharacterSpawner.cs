/*
 * Adds a spell of invulnerability to plain spawns and uses such a spawn to bring the dead back.
 * The base class places the character first, and the end of the blink effect lifts the protection
 * again. Ordered spawns do not pass through the override here, so they protect nobody.
 */
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Match.Spawning;

/// <summary>A map's ground points, where characters respawn and are safe for as long as they blink.</summary>
public sealed class CharacterSpawner(SceneObject pointsNode) : CharacterPlacer(pointsNode, Scatter)
{
    public const float RespawnDelay = 3.5f;
    public const float BlinkDuration = 3f;
    public const float Scatter = 2f;

    public override void SpawnCharacter(ICharacter character, bool langing, float yOffset, bool sphereRandom)
    {
        base.SpawnCharacter(character, langing, yOffset, sphereRandom);
        character.CharacterModel.SetInvulnerability(true);
        character.View?.StartInvulnerabilityEffect(
            BlinkDuration, () => character.CharacterModel.SetInvulnerability(false));
    }

    /// <summary>
    /// Bind a character only once: each call adds another handler to OnDie, and two would respawn
    /// it twice per death.
    /// </summary>
    public override void BindRespawnCharacter(ICharacter character) =>
        character.OnDie += () => StartRoutine(TimedRoutines.DelayAction(RespawnDelay, () =>
            SpawnCharacter(character, langing: false, yOffset: 0f, sphereRandom: true)));
}
