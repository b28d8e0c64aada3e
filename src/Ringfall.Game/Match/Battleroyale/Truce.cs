using Ringfall.Game.Hud.Controls;
using Ringfall.Game.Match.Setup;

namespace Ringfall.Game.Match.Battleroyale;

/// <summary>The peace of the waiting area: nobody can be hurt, and the player can neither shoot nor roll.</summary>
public static class Truce
{
    public const int PipSeconds = 5;

    /// <summary>Covers those who are here now; whoever brings in a latecomer protects it.</summary>
    public static void Begin(GameEntitiesContainer entities)
    {
        foreach (var character in entities.CharacterMediator.GetCharacters())
            character.CharacterModel.SetInvulnerability(true);

        AllowFighting(entities.SceneObjectStorage.InputController, false);
    }

    public static void AllowFighting(IInputController input, bool allowed)
    {
        input.SetButtonEnable(EInputButtonType.RollButton, allowed);
        input.SetButtonEnable(EInputButtonType.ShotButton, allowed);
        input.SetButtonEnable(EInputButtonType.ShotButtonAlternative, allowed);
    }
}
