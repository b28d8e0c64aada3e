/*
 * Wires one character's model, controllers, stats and stores together around a view that the
 * caller supplies. The model is shared: the move controller and the character get the same
 * instance, so a position written by one is read by the other.
 */
using Ringfall.Game.Actors.Avatars;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Characters;

/// <summary>Puts together the characters of one match.</summary>
public sealed class CharacterFactory(
    IWeaponEquipController weaponEquipController,
    ICharacterMediator characterMediator,
    IWeaponSkinTextureProvider skinTextureProvider,
    ISkinDataProvider<SkinWeaponData> skinDataProvider,
    IEngineEventMediator engineEventMediator) : ICharacterFactory
{
    /// <summary>
    /// Replaces a nickname that is null or empty; one made of blanks is kept.
    /// </summary>
    private const string DefaultNickname = "NewPlayer";

    public ICharacter CreateCharacter(
        int id,
        string? nickName,
        int maxHp,
        CharacterView characterView,
        IPlayerWeaponsStorage weaponsStorage,
        bool isBot)
    {
        // Characters begin without armour, so the first hit already costs hit points unless
        // AddArmor was called before it.
        var model = new CharacterModel(maxHp, armor: 0);
        var weapons = new WeaponsController(weaponEquipController, skinTextureProvider, skinDataProvider);
        var avatars = new AvatarsContainer(
            new AvatarAnimatorController(characterView),
            characterView.Owner.Add(new AvatarHittingController()),
            new AvatarMoveController(model, characterView));

        var character = new Character(
            id,
            string.IsNullOrEmpty(nickName) ? DefaultNickname : nickName,
            model,
            avatars,
            new CharacterGameStats(characterView.Engine.Clock),
            characterView,
            weapons,
            weaponsStorage,
            new InventoryStorage(),
            characterMediator,
            engineEventMediator,
            isBot);

        // Both calls need the finished character and so must follow its constructor, which has by
        // then registered it and raised OnAddCharacter.
        avatars.AvatarHittingController.Build(character);
        weapons.Build(character);
        return character;
    }
}
