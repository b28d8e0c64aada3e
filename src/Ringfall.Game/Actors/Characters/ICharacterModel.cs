namespace Ringfall.Game.Actors.Characters;

/// <summary>The state of one character that the rest of the match reads and changes.</summary>
public interface ICharacterModel : ICanTakeDamage, IDisposable
{
    event Action<float>? OnHpChange;

    event Action<float>? OnArmorChange;

    /// <summary>A hit took armour or hit points: the damage as it was dealt, its type and its owner's id.</summary>
    event Action<float, EDamageType, int>? OnHit;

    event Action<Vector3>? OnChangePosition;

    event Action<Quaternion>? OnChangeRotation;

    event Action<ICharacter?>? OnChangeTarget;

    float Hp { get; }

    float Armor { get; }

    Vector3 Position { get; }

    /// <summary>The point that aiming and line-of-sight tests look at.</summary>
    Vector3 BodyPosition { get; }

    Quaternion Rotation { get; }

    /// <summary>The last move direction, seen from above.</summary>
    Vector2 MoveDirection { get; }

    float MoveSpeed { get; }

    /// <summary>How far ahead of the character the follow camera looks.</summary>
    float ViewDistance { get; }

    ICharacter? Target { get; }

    void SetPosition(Vector3 position);

    void SetRotation(Quaternion rotation);

    void SetMoveDirection(Vector2 direction);

    void SetViewDistance(float distance);

    void SetMoveSpeed(float speed);

    void SetTarget(ICharacter? target);

    void SetInvulnerability(bool state);

    void SetHp(float value);

    /// <summary>Heals, up to the maximum.</summary>
    void AddHp(float value);

    void AddArmor(float value);
}
