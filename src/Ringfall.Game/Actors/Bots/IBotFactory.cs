using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Makes the bots of one match.</summary>
public interface IBotFactory
{
    /// <summary>A bot that is registered, but neither spawned nor armed.</summary>
    ICharacter CreateBot();
}
