using Ringfall.Game.Actors.Views.Poses;

namespace Ringfall.Game.Actors.Views;

/// <summary>How a class of weapons is held, kicks and sounds.</summary>
public sealed record WeaponStyle(Hold Hold, string ShotSound)
{
    public bool IsMelee => AmmoModel is null;

    public string? ReloadSound { get; init; }

    public string? HitSound { get; init; }

    public float ShotSoundDistance { get; init; } = 35f;

    /// <summary>The item model that pictures its ammunition; none for a melee weapon.</summary>
    public string? AmmoModel { get; init; }

    public float FlashSize { get; init; } = 1f;

    public float RecoilSpeed { get; init; } = 3f;

    public float RecoilForce { get; init; } = 0.08f;

    /// <summary>Weapons are held larger and stouter than they are modelled, to be seen from above.</summary>
    public Vector3 Scale { get; init; } = new(1.3f, 1.2f, 1.55f);

    /// <summary>Where the left hand holds on, in the weapon's space.</summary>
    public Vector3 Grip { get; init; } = new(0.27f, 0.02f, 0.04f);

    /// <summary>
    /// Where shots start, in the weapon's space: within its holder's body, since from the muzzle they would miss
    /// whoever stands close, and from the side whoever is aimed at.
    /// </summary>
    public Vector3 FirePoint { get; init; } = new(-0.05f, 0.06f, 0.14f);

    public Vector3 LobbyViewPosition { get; init; }

    /// <summary>Pitch, yaw and roll in the lobby figure's hand.</summary>
    public Vector3 LobbyViewRotation { get; init; }
}
