using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Weapons;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Steps that several parts of the bots' mind share.</summary>
internal static class BotExtensions
{
    /// <summary>Takes a held weapon in hand if it is of a higher type than the one there.</summary>
    public static bool TrySelectIfBetter(this IWeaponsController weapons, IWeapon weapon)
    {
        if (weapons.CurrentWeapon?.WeaponData.WeaponType >= weapon.WeaponData.WeaponType)
            return false;

        weapons.SelectWeapon(weapon);
        return true;
    }

    /// <summary>Does something once for each bot that is in the match, and for each that joins later.</summary>
    public static void ForEveryBot(this ICharacterMediator mediator, Action<ICharacter> action)
    {
        mediator.OnAddCharacter += Visit;
        foreach (var character in mediator.GetCharacters())
            Visit(character);

        void Visit(ICharacter character)
        {
            if (character.IsBot)
                action(character);
        }
    }
}
