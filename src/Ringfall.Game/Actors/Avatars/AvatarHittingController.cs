/*
 * Links a character's collider with its model and with whoever listens for crates and landings.
 * Build must come first, since damage and health go through the character. Trigger callbacks keep
 * two pieces of state: the crates being touched, and whether the character has left the death
 * area. OnFrame turns the latter into steady damage, which takes the same path through TakeDamage
 * as any other hit. Dispose, also run on destruction, lets go of listeners and crates.
 */
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.Actors.Avatars;

/// <summary>Sits on a character's collider: passes damage to the model, and feels crates, ground and zone.</summary>
public sealed class AvatarHittingController
    : Component, IAvatarHittingController, IFrameListener, ITriggerListener, IContactListener
{
    private const float DamageZoneDamagePercent = 20f;
    private const float BotDamageFactor = 1.5f;
    private const float ShoulderHeight = 1.2f;

    private readonly Dictionary<SceneObject, IDropBox> _dropBoxes = [];
    private ICharacter? _character;
    /// <summary>
    /// Set on leaving the area and cleared on entering it, so a character that has not yet left one
    /// takes no zone damage.
    /// </summary>
    private bool _escapeFromDamageZone;
    private bool _canTakeDamage = true;

    public event Action<IDropBox>? OnDropBoxEnter;

    public event Action<IDropBox>? OnDropBoxExit;

    public event Action? OnTouchGround;

    public bool IsInvulnerability => Character.CharacterModel.IsInvulnerability;

    public float MaxHp => Character.CharacterModel.MaxHp;

    public int DropBoxCount => _dropBoxes.Count;

    private ICharacter Character => _character ?? throw new InvalidOperationException($"{Owner} has no character yet.");

    public void Build(ICharacter character) => _character = character;

    public void TakeDamage(float damage, EDamageType damageType, int ownerId)
    {
        // Zone damage passes through here too, so the switch stops it as well, and bots take half
        // as much again of either kind.
        if (_canTakeDamage)
            Character.CharacterModel.TakeDamage(damage * (Character.IsBot ? BotDamageFactor : 1f), damageType, ownerId);
    }

    public void SetCanTakeDamageState(bool state) => _canTakeDamage = state;

    public void SetCollisionState(bool state)
    {
        var body = Owner.Get<Body>();
        body.UseGravity = state;
        body.Collider.Enabled = state;

        // With no collider nothing would stop a fall that is under way.
        if (!state)
            body.Velocity = Vector3.Zero;
    }

    public IReadOnlyCollection<IDropBox> GetDropBoxes() => _dropBoxes.Values;

    public void ClearBoxes()
    {
        // ReportExit leaves the dictionary alone, so DropBoxCount still includes these crates
        // while listeners run; the table is emptied afterwards.
        foreach (var dropBox in _dropBoxes.Values)
            ReportExit(dropBox);

        _dropBoxes.Clear();
    }

    public void Dispose()
    {
        // The events are emptied first, so the clearing below tells nobody but still takes this
        // component's handler off each crate. A second call finds nothing left to do.
        OnDropBoxEnter = null;
        OnDropBoxExit = null;
        OnTouchGround = null;
        ClearBoxes();
    }

    void IFrameListener.OnFrame(float deltaTime)
    {
        if (_escapeFromDamageZone)
        {
            // A fifth of full health per second: with 100 MaxHp and a frame of 0.02 seconds this
            // is 0.4, which TakeDamage raises to 0.6 for a bot.
            var damage = deltaTime * MaxHp / 100f * DamageZoneDamagePercent;
            TakeDamage(damage, EDamageType.DeathArea, ICanTakeDamage.NoOwner);
        }
    }

    void IContactListener.OnContact(SceneObject other)
    {
        // A parachutist can come down on a barrel as well, or on somebody's head.
        var isOnHead = other.Tag == Tags.Player && Owner.Position.Y - other.Position.Y > ShoulderHeight;
        // Height decides between landing on a head and bumping into someone: 1.3 above the other's
        // position counts, 1.1 does not.
        if (isOnHead || other.Tag is Tags.Obstacle or Tags.CanTakeDamage)
            OnTouchGround?.Invoke();
    }

    void ITriggerListener.OnTriggerEntered(SceneObject other)
    {
        if (other.Tag == Tags.DeathArea)
        {
            _escapeFromDamageZone = false;
        }
        else if (other.Tag == Tags.DropBox
            && other.Find<IDropBox>() is { ItemsCount: > 0 } dropBox
            && _dropBoxes.TryAdd(other, dropBox))
        {
            // Reached once per stay, because TryAdd refuses a crate already listed; a second
            // subscription would report its emptying twice. Crates that are empty on entry are
            // passed over.
            dropBox.OnEmpty += ReportExit;
            OnDropBoxEnter?.Invoke(dropBox);
        }
    }

    void ITriggerListener.OnTriggerExited(SceneObject other)
    {
        if (other.Tag == Tags.DeathArea)
        {
            // A zone that has been taken off the map leaves no one outside it.
            _escapeFromDamageZone = other.IsActiveInScene;
        }
        else if (_dropBoxes.TryGetValue(other, out var dropBox))
        {
            ReportExit(dropBox);
            _dropBoxes.Remove(other);
        }
    }

    protected override void OnDestroyed() => Dispose();

    private void ReportExit(IDropBox dropBox)
    {
        // An emptied crate comes here again when it is left; removing a handler that is already
        // gone does nothing.
        dropBox.OnEmpty -= ReportExit;
        OnDropBoxExit?.Invoke(dropBox);
    }
}
