using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Actors.Inventory;

/// <summary>The armory's armour, of which the player puts one on at each spawn.</summary>
public static class ArmorItem
{
    private const float PercentOfMaxHp = 30f;

    public static float PointsFor(ICharacterModel wearer) => wearer.MaxHp / 100f * PercentOfMaxHp;
}
