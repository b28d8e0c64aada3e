namespace Ringfall.Game.Actors.Characters;

/// <summary>What caused a hit; it travels with every hit and every kill.</summary>
public enum EDamageType
{
    Melee = 0,
    Gun = 1,
    Grenade = 2,
    DeathArea = 3,
}
