using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Match.Modes;

/// <summary>The rules of one game mode, from the first spawn to the result.</summary>
public interface IGameModeBootstrapper : IDisposable
{
    /// <param name="onDispose">Tears the match down; the mode calls it once, when it ends the match.</param>
    void Initialize(ICharacter player, Action onDispose);
}
