namespace Ringfall.Game.Actors.Characters;

/// <summary>Anything that shots, strikes and blasts can harm.</summary>
public interface ICanTakeDamage
{
    /// <summary>The owner id of damage that no character caused.</summary>
    const int NoOwner = -1;

    bool IsInvulnerability { get; }

    float MaxHp { get; }

    void TakeDamage(float damage, EDamageType damageType, int ownerId);
}
