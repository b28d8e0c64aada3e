/*
 * Hits, spawns and deaths of a character pass through here on their way to the match's listeners.
 * Damage enters at the model, whose OnHit event leads to the private OnHit; that reports to the
 * mediator and, once hit points are at zero, has the kill booked and calls Die. Spawn and Die
 * change the parts first and raise their events last, the mediator's before the character's own,
 * so handlers see the finished state. View doubles as the disposed flag: Dispose sets it to null,
 * after which Spawn, Die and Dispose return at once.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Game.Actors.Avatars;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Characters;

/// <summary>Ties a character's parts together and runs its life: spawning, being hit, dying and leaving.</summary>
public sealed class Character : ICharacter
{
    private readonly ICharacterMediator _characterMediator;
    private readonly IAvatarsContainer _avatarsContainer;
    private readonly IEngineEventMediator _engineEventMediator;

    public Character(
        int id,
        string nickname,
        ICharacterModel characterModel,
        IAvatarsContainer avatarsContainer,
        ICharacterGameStats characterGameStats,
        CharacterView view,
        IWeaponsController weaponsController,
        IPlayerWeaponsStorage weaponsStorage,
        IInventoryStorage inventoryStorage,
        ICharacterMediator characterMediator,
        IEngineEventMediator engineEventMediator,
        bool isBot)
    {
        Id = id;
        Nickname = nickname;
        IsBot = isBot;
        CharacterModel = characterModel;
        CharacterGameStats = characterGameStats;
        View = view;
        WeaponsController = weaponsController;
        WeaponsStorage = weaponsStorage;
        InventoryStorage = inventoryStorage;
        _avatarsContainer = avatarsContainer;
        _engineEventMediator = engineEventMediator;
        _characterMediator = characterMediator;

        // Subscribing first means that a kill is settled before anyone else hears of the hit.
        characterModel.OnHit += OnHit;
        engineEventMediator.Register(AvatarMoveController);
        engineEventMediator.Register(AvatarAnimatorController);
        // Registering comes last because it raises OnAddCharacter at once, and its handlers may
        // read the properties set above.
        characterMediator.Register(this);
    }

    public event Action<bool>? OnSpawn;

    public event Action? OnDie;

    public event Action? OnDispose;

    public event Action<bool>? OnChangeIsLocal;

    public int Id { get; }

    public string Nickname { get; }

    public bool IsBot { get; }

    public bool IsLocal { get; private set; }

    /// <summary>
    /// Follows hit points alone, so armour that is left does not keep a character alive.
    /// </summary>
    public bool IsLive => CharacterModel.Hp > 0f;

    public Vector3 Position => CharacterModel.Position;

    public Vector3 BodyPosition => CharacterModel.BodyPosition;

    public ICharacterModel CharacterModel { get; }

    public IInventoryStorage InventoryStorage { get; }

    public ICharacterGameStats CharacterGameStats { get; }

    public CharacterView? View { get; private set; }

    public IWeaponsController WeaponsController { get; }

    public IPlayerWeaponsStorage WeaponsStorage { get; }

    public IAvatarAnimatorController AvatarAnimatorController => _avatarsContainer.AvatarAnimatorController;

    public IAvatarHittingController AvatarHittingController => _avatarsContainer.AvatarHittingController;

    public IAvatarMoveController AvatarMoveController => _avatarsContainer.AvatarMoveController;

    public void SetIsLocal(bool isLocal)
    {
        // A new character starts out as not local, so a first call with false raises nothing.
        if (isLocal == IsLocal)
            return;

        IsLocal = isLocal;
        OnChangeIsLocal?.Invoke(isLocal);
    }

    public void Spawn(Vector3 position, Quaternion rotation, bool langing)
    {
        if (View is not { } view)
            return;

        AvatarMoveController.SetPosition(position);
        AvatarMoveController.SetRotation(rotation);
        AvatarMoveController.SetMoveDirection(Vector2.Zero);
        AvatarMoveController.SetAimToTargetState(true);
        AvatarAnimatorController.SetMoveDirection(Vector2.Zero);

        if (!langing)
        {
            InventoryStorage.Clear();
            WeaponsController.RemoveAll();
        }

        AvatarAnimatorController.PlayAnimation(EAvatarAnimation.Reset);
        AvatarHittingController.SetCollisionState(true);
        // The factory gives CharacterGameStats this same engine clock for DeathsTime, so the two
        // times can be compared.
        CharacterGameStats.SetSpawnTime(view.Engine.Clock.SteadyUtcNow);
        // Hit points are refilled before the events below, so that IsLive is already true for
        // their handlers.
        CharacterModel.SetHp(CharacterModel.MaxHp);
        view.SetOutlineMode(Outline.Mode.OutlineHidden);

        _characterMediator.InvokeOnSpawn(this, langing);
        OnSpawn?.Invoke(langing);
    }

    public void Die()
    {
        if (View is not { } view)
            return;

        view.GetBodyIk().Enabled = false;
        AvatarMoveController.SetMoveDirection(Vector2.Zero);

        // A reset that is still latched from the spawn would stand the corpse up again.
        AvatarAnimatorController.ResetAnimation(EAvatarAnimation.Reset);
        AvatarAnimatorController.PlayAnimation(EAvatarAnimation.Die);

        WeaponsController.CurrentWeapon?.BreakReload();
        AvatarHittingController.SetCollisionState(false);
        AvatarHittingController.ClearBoxes();
        view.PlayDieSound();
        view.SetOutlineMode(Outline.Mode.OutlineAll);
        // After a fatal hit this is 0 already; it matters when Die is called directly, as IsLive
        // would otherwise stay true. SetHp does not raise OnHit, so no second kill follows from
        // it.
        CharacterModel.SetHp(0f);

        _characterMediator.InvokeOnDie(this);
        OnDie?.Invoke();
    }

    public void Dispose()
    {
        if (View is not { } view)
            return;

        // Handlers run while View is still set. A CharacterModel that has this character as its
        // target uses the event to let go of it.
        OnDispose?.Invoke();
        view.Destroy();
        View = null;

        CharacterModel.Dispose();
        CharacterGameStats.Dispose();
        WeaponsController.Dispose();
        InventoryStorage.Dispose();
        // The storage was handed in by the creator and is not disposed here; only its temporary
        // level is cleared.
        WeaponsStorage.ClearTemporaryWeaponLevel();

        OnDispose = null;
        OnChangeIsLocal = null;
        OnDie = null;
        OnSpawn = null;

        _engineEventMediator.UnRegister(AvatarMoveController);
        _engineEventMediator.UnRegister(AvatarAnimatorController);
        // This raises OnRemoveCharacter, whose handlers therefore meet a character without a View.
        _characterMediator.UnRegister(this);
    }

    private void OnHit(float damage, EDamageType damageType, int ownerId)
    {
        _characterMediator.InvokeOnHit(this, damage, ownerId);
        // The model has already taken off the damage: 30 unarmoured hit points and a hit of 40
        // leave 0, so the kill is booked below. A hit that armour took from a living character
        // ends here.
        if (IsLive)
            return;

        // Booking comes before Die, so listeners get OnKillCharacter ahead of OnDieCharacter.
        _characterMediator.InvokeOnKill(this, damageType, ownerId);
        Die();
    }
}
