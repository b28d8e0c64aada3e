/*
 * Creates the local player from the saved profile and connects it to the input, the camera and the
 * interface. Build makes the view and the character, dresses it, binds sticks and buttons, and
 * then subscribes to its events; the caller spawns it later. From then on the events drive the
 * controls: a spawn turns input and weapon panel on, a death turns them off. The handlers must
 * therefore be in place before the first spawn.
 */
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Targeting;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core;
using Ringfall.Game.Hud;
using Ringfall.Game.Hud.Controls;
using Ringfall.Game.Match.World;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Match.Setup;

/// <summary>Creates the local player in the profile's skins and puts the controls in its hands.</summary>
public sealed class GamePlayerBuilder(GameEntitiesContainer entities, SharedContainer shared)
{
    private readonly GameSceneObjectStorage _hud = entities.SceneObjectStorage;
    private readonly IPlayerData _profile = shared.PlayerData;

    public ICharacter Build(int playerId, int playerLevel)
    {
        var view = entities.CharacterViewFactory.CreateCharacterView();
        view.Owner.Name = CutSceneObject.LocalPlayerName;

        // Health comes from the level passed in, which the caller chooses, and not from the
        // profile's own level.
        var maxHp = shared.PlayerLevelDataProvider.Require(playerLevel).PlayerHp;
        var player = entities.CharacterFactory.CreateCharacter(
            playerId, _profile.GameStats.Nickname, maxHp, view, _profile.WeaponsStorage, isBot: false);
        player.SetIsLocal(true);

        var targetLock = new PlayerFindTargetSystem(player, entities.CharacterMediator, _hud.InputController);
        Dress(view.GetCharacterSkinView());
        BindSticks(player);
        BindButtons(player);

        // The event hands over only the landing flag, so the lambda supplies the player.
        player.OnSpawn += landing => PlayerOnSpawn(player, landing);
        player.OnDie += PlayerOnDie;
        player.CharacterModel.OnHit += (_, _, _) => _hud.HittingScreen.Show();
        // A new weapon changes both the outlined shape and the view height, so both are refreshed
        // at each change.
        player.WeaponsController.OnChangeWeapon += weapon =>
        {
            view.UpdateOutline();
            entities.CameraController.SetYView(weapon.WeaponData.ViewY);
        };

        // Registered for frame updates only after the player is fully wired.
        shared.EngineEventMediator.Register(targetLock);
        return player;
    }

    // The body goes on last: it has the last word on whether the head shows.
    private void Dress(CharacterSkinView skins)
    {
        skins.SetHeadSkin(shared.SkinHeadDataProvider.GetSkinData(_profile.SkinsStorage.CurrentHeadSkin));
        skins.SetSkin(shared.SkinDataProvider.GetSkinData(_profile.SkinsStorage.CurrentBodySkin));
    }

    private void BindSticks(ICharacter player)
    {
        var input = _hud.InputController;
        input.AimWith(player);
        // The same axis feeds movement and animation, which keeps the steps in line with the
        // direction of travel.
        input.OnChangeMoveAxis += player.AvatarMoveController.SetMoveDirection;
        input.OnChangeMoveAxis += player.AvatarAnimatorController.SetMoveDirection;
        input.OnChangeAimAxis += player.AvatarMoveController.SetAimDirection;
    }

    private void BindButtons(ICharacter player)
    {
        var (input, weapons, actions) = (_hud.InputController, player.WeaponsController, entities.UseItemController);
        input.AddButtonListener(EInputButtonType.ReloadButton, weapons.Reload);
        input.AddButtonListener(EInputButtonType.ShotButton, weapons.Shot);
        input.AddButtonListener(EInputButtonType.ThrowGrenade, () => actions.ThrowGrenadeSystem.TryUseItem(player));
        input.AddButtonListener(EInputButtonType.UseAidKit, () => actions.UseAidKitSystem.TryUseItem(player));
        input.AddButtonListener(EInputButtonType.RollButton, () => actions.UseRollSystem.TryUseItem(player));
        // Fires only while the character has no target; with one set, a press on this button does
        // nothing.
        input.AddButtonListener(EInputButtonType.ShotButtonAlternative, () =>
        {
            if (player.CharacterModel.Target is null)
                weapons.Shot();
        });
    }

    private void PlayerOnSpawn(ICharacter player, bool landing)
    {
        // Stands before the early return below, so the controls come back on every spawn,
        // including a landing and one without armor.
        _hud.InputController.SetEnable(true);
        _hud.WeaponsControllerView.SetViewVisible(true);

        // Armor is spent only on a spawn that is not a landing and only if the profile owns some:
        // with a count of 1 it is worn and the count drops to 0, and the next spawn returns here.
        if (landing || _profile.ArmoryStorage.GetCount(EInventoryItemType.Armor) < 1)
            return;

        _profile.ArmoryStorage.SubItem(EInventoryItemType.Armor, 1);
        player.CharacterModel.AddArmor(ArmorItem.PointsFor(player.CharacterModel));
    }

    private void PlayerOnDie()
    {
        // Input stays off until PlayerOnSpawn turns it on again.
        _hud.InputController.SetEnable(false);
        _hud.WeaponsControllerView.SetViewVisible(false);
    }
}
