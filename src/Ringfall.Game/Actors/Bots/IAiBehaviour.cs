using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Actors.Bots;

/// <summary>One concern of a bot, attended to in every frame of a battle.</summary>
public interface IAiBehaviour
{
    void Execute(ICharacter character, AiModel aiModel, float deltaTime);
}
