using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Questions about characters that several parts of the bots' mind ask.</summary>
internal static class BotExtensions
{
    private const float AttackMeleeDistance = 1.5f;

    public static bool IsWithin(this ICharacter character, float distance, Vector3 point) =>
        Vector3.DistanceSquared(character.Position, point) < distance * distance;

    public static bool IsInMeleeReachOf(this ICharacter character, ICharacter other) =>
        character.IsWithin(AttackMeleeDistance, other.Position);

    public static bool IsMelee(this IWeapon weapon) => weapon.WeaponData.WeaponType == EWeaponType.Melee;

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
