/*
 * Shows one level's health, rewards and weapon count, with tiles for its new weapons. The first
 * `Draw` turns table data into plain values and passes them to the second, which writes the labels
 * and tiles. `Initialization` has to come before a level is drawn, as the texts and icons come
 * from its services.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Economy.Armory;
using Ringfall.Game.Profile.Progress;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Lobby.Levels;

/// <summary>A card of what one level gives: health, rewards for a match, and weapons old and new.</summary>
public sealed class ProfileLevelView(
    Label hpCountText,
    Label softRewardText,
    Label hardRewardText,
    Label weaponsAvailableText,
    IReadOnlyList<ArmoryWindowElementView> newWeaponViews) : Widget
{
    private ILocalizeController _localizeController = null!;
    private IInventoryIconsProvider _iconsProvider = null!;

    public void Initialization(ILocalizeController localizeController, IInventoryIconsProvider iconsProvider)
    {
        _localizeController = localizeController;
        _iconsProvider = iconsProvider;
    }

    /// <summary>Draws a level of the table; for one that the table lacks the card is hidden.</summary>
    public void Draw(PlayerLevelData? data, IWeaponDataProvider weapons, bool withNewWeapons)
    {
        SetActive(data is not null);
        if (data is null)
            return;

        // Without `withNewWeapons` no weapon passes, so the keys are empty and the tiles are all
        // hidden.
        var newWeapons = weapons.GetAllWeaponDatas().Where(weapon => withNewWeapons && weapon.Level == data.Level);
        string[] keys = [.. newWeapons.Select(weapon => weapon.Key)];
        Draw(data.PlayerHp, data.SoftReward, data.HardReward, weapons.CountUpTo(data.Level), keys);
    }

    public void Draw(int hp, int softReward, int hardReward, int weaponsCount, string[] newWeaponKeys)
    {
        hpCountText.Text = _localizeController.Get("PROFILE_HP", hp);
        softRewardText.Text = _localizeController.Get("PROFILE_REWARD", softReward);
        hardRewardText.Text = _localizeController.Get("PROFILE_REWARD", hardReward);
        weaponsAvailableText.Text = _localizeController.Get("PROFILE_WEAPONS_COUNT", weaponsCount);

        // With two keys and four tiles, tiles 0 and 1 are shown and 2 and 3 hidden. Both states
        // are set, since a card can be drawn again with other keys.
        foreach (var (index, tile) in newWeaponViews.Index())
            tile.SetActive(index < newWeaponKeys.Length);

        // `Zip` stops at the shorter list, so with six keys and four tiles the last two keys are
        // left out.
        foreach (var (tile, key) in newWeaponViews.Zip(newWeaponKeys))
        {
            var icon = _iconsProvider.GetSprite(SkinWeaponData.DefaultKeyOf(key));
            tile.Draw(_localizeController.Get("PROFILE_NEW_WEAPON"), icon, _localizeController.Get($"Weapons/{key}"));
        }
    }
}
