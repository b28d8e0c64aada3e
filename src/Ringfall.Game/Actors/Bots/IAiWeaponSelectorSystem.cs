namespace Ringfall.Game.Actors.Bots;

/// <summary>Makes the bots take up the best weapon that they have found.</summary>
public interface IAiWeaponSelectorSystem
{
    void Initialization();
}
