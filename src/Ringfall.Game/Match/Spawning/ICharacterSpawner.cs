using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Match.Spawning;

/// <summary>Places characters at a map's spawn points. A landing spawn keeps inventory and weapons.</summary>
public interface ICharacterSpawner
{
    /// <summary>At any point, taken or not; scattered around it when asked.</summary>
    void SpawnCharacter(ICharacter character, bool langing, float yOffset, bool sphereRandom);

    /// <summary>Near a random point that has not been handed out yet.</summary>
    void SpawnCharacterOrder(ICharacter character, bool langing, float yOffset);

    /// <summary>Near the point closest to a position among those that have not been handed out yet.</summary>
    void SpawnCharacterPreferPosition(ICharacter character, bool langing, Vector3 position, float yOffset);

    /// <summary>Brings the character back after each of its deaths, if this spawner does that at all.</summary>
    void BindRespawnCharacter(ICharacter character);

    /// <summary>Frees every point that was handed out.</summary>
    void ClearOrder();
}
