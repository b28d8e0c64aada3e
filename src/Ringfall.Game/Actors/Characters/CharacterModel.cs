/*
 * Damage, healing, movement and targeting all end in setters here that store the new value and,
 * for most of the state, raise an event. TakeDamage is the one path that raises OnHit, which the
 * owning Character answers by checking for death. Position and rotation skip changes too small to
 * matter, which spares their listeners needless calls.
 */
namespace Ringfall.Game.Actors.Characters;

/// <summary>Holds a character's state and applies damage to it; whether the character dies is not its call.</summary>
public sealed class CharacterModel(int maxHp, int armor) : ICharacterModel
{
    private const float BodyHeight = 1.2f;
    private const float UnarmedViewDistance = 2.5f;
    /// <summary>
    /// The square of 0.00001, as it is compared with a squared distance.
    /// </summary>
    private const float SamePositionSquared = 1e-10f;
    /// <summary>
    /// For unit quaternions the dot product is the cosine of half the angle between them, so this
    /// ignores turns of less than about 0.16 degrees.
    /// </summary>
    private const float SameRotationDot = 0.999999f;

    public event Action<float>? OnHpChange;

    public event Action<float>? OnArmorChange;

    public event Action<float, EDamageType, int>? OnHit;

    public event Action<Vector3>? OnChangePosition;

    public event Action<Quaternion>? OnChangeRotation;

    public event Action<ICharacter?>? OnChangeTarget;

    public float Hp { get; private set; } = maxHp;

    public float MaxHp { get; } = maxHp;

    public float Armor { get; private set; } = armor;

    public Vector3 Position { get; private set; }

    public Vector3 BodyPosition => Position + Vector3.UnitY * BodyHeight;

    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    public Vector2 MoveDirection { get; private set; }

    public bool IsInvulnerability { get; private set; }

    public float MoveSpeed { get; private set; }

    public float ViewDistance { get; private set; } = UnarmedViewDistance;

    public ICharacter? Target { get; private set; }

    public void TakeDamage(float damage, EDamageType damageType, int ownerId)
    {
        // Only TakeDamage heeds this flag; SetHp still works, so an invulnerable character can die
        // through Character.Die.
        if (IsInvulnerability)
            return;

        // The last scrap of armour still swallows a whole hit.
        if (Armor > 0f)
            SetArmor(MathF.Max(0f, Armor - damage));
        else if (Hp > 0f)
            SetHp(MathF.Max(0f, Hp - damage));
        else
            return;

        // With 5 armour and 30 hit points, a first hit of 40 leaves 0 and 30, a second 0 and 0,
        // and both report 40. A third returns above without an event, so no death is booked twice.
        OnHit?.Invoke(damage, damageType, ownerId);
    }

    public void SetHp(float value)
    {
        Hp = value;
        OnHpChange?.Invoke(value);
    }

    /// <summary>
    /// Capped at the top only: 90 of 100 plus 25 gives 100. Armour has no such cap.
    /// </summary>
    public void AddHp(float value) => SetHp(MathF.Min(Hp + value, MaxHp));

    public void AddArmor(float value) => SetArmor(Armor + value);

    public void SetPosition(Vector3 position)
    {
        // The comparison is with the last stored position, so tiny steps in one direction add up
        // until they pass the limit.
        if (Vector3.DistanceSquared(position, Position) < SamePositionSquared)
            return;

        Position = position;
        OnChangePosition?.Invoke(position);
    }

    public void SetRotation(Quaternion rotation)
    {
        if (Quaternion.Dot(rotation, Rotation) > SameRotationDot)
            return;

        Rotation = rotation;
        OnChangeRotation?.Invoke(rotation);
    }

    public void SetMoveDirection(Vector2 direction) => MoveDirection = direction;

    public void SetViewDistance(float distance) => ViewDistance = distance;

    public void SetMoveSpeed(float speed) => MoveSpeed = speed;

    public void SetInvulnerability(bool state) => IsInvulnerability = state;

    public void SetTarget(ICharacter? target)
    {
        if (target == Target)
            return;

        // Without this, the disposal of an earlier target would clear the present one.
        Target?.OnDispose -= ForgetTarget;
        Target = target;
        Target?.OnDispose += ForgetTarget;
        OnChangeTarget?.Invoke(target);
    }

    public void Dispose()
    {
        OnHpChange = null;
        OnArmorChange = null;
        OnHit = null;
        OnChangePosition = null;
        OnChangeRotation = null;
        OnChangeTarget = null;
    }

    private void SetArmor(float value)
    {
        Armor = value;
        OnArmorChange?.Invoke(value);
    }

    /// <summary>
    /// There is no need to unsubscribe here, since Character.Dispose drops its OnDispose handlers
    /// right after raising the event.
    /// </summary>
    private void ForgetTarget() => Target = null;
}
