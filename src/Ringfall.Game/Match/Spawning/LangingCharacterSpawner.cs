using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Match.Spawning;

/// <summary>A map's waiting area, where a Battleroyale gathers before the drop.</summary>
public sealed class LangingCharacterSpawner(SceneObject pointsNode) : CharacterPlacer(pointsNode, Scatter)
{
    public const float Scatter = 3f;

    public override void BindRespawnCharacter(ICharacter character)
    {
        // Nobody dies while waiting, and nobody comes back after the drop.
    }
}
