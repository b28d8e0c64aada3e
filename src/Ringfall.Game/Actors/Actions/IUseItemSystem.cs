using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Actors.Actions;

/// <summary>One kind of timed action, run for any character of the match, one at a time for each.</summary>
public interface IUseItemSystem : IDisposable
{
    event Action<ICharacter, EProgressType>? OnProgress;

    /// <summary>Starts the action without asking for its item or its cooldown.</summary>
    void UseItem(ICharacter character);

    /// <summary>Starts the action if the character has what it takes.</summary>
    void TryUseItem(ICharacter character);

    bool GetUseInProgress(ICharacter character);

    /// <summary>How far a heal has come, or how far a roll's cooldown has.</summary>
    float GetUseProgress(ICharacter character);
}
