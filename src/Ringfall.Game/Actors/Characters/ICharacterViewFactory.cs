using Ringfall.Game.Actors.Views;

namespace Ringfall.Game.Actors.Characters;

/// <summary>Brings new character figures into the scene.</summary>
public interface ICharacterViewFactory
{
    CharacterView CreateCharacterView();
}
