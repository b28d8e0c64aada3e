using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Hud.Controls;

/// <summary>The action buttons of a match. Showing and hiding them switches the whole input as well.</summary>
public interface IInputHudController : IWindow
{
    void Initialization(IInputController inputController, IUseItemController useItemController, ICharacter character);
}
