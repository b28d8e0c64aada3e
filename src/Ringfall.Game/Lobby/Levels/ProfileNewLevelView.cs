/*
 * Drives the new level dialog: both of its buttons lead to the main menu, and opening it plays a
 * sound. The texts are drawn at the end of `Initialization` and again on a change of language, not
 * on opening.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Progress;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Lobby.Levels;

/// <summary>Congratulates the player on a new level and shows what it brings.</summary>
public sealed class ProfileNewLevelView(
    Button closeButton, Button closeBottomButton, ProfileLevelView currentLevelInfo, Label caption, SoundClip sound)
    : Widget
{
    public void Initialization(
        IWindowsFsm windowsFsm,
        ILocalizeController localizeController,
        IInventoryIconsProvider iconsProvider,
        IPlayerLevelDataProvider levelDataProvider,
        IPlayerData playerData,
        IWeaponDataProvider weaponDataProvider)
    {
        windowsFsm.WhenOpened(EWindowType.NewLevel, () => Engine.Sound.PlayInterface(sound));
        localizeController.OnLanguageChange += OnLocalizeUpdated;
        // The card needs its services before the first drawing below.
        currentLevelInfo.Initialization(localizeController, iconsProvider);
        windowsFsm.Link(closeButton, EWindowType.MainMenu);
        windowsFsm.Link(closeBottomButton, EWindowType.MainMenu);
        OnLocalizeUpdated();

        void OnLocalizeUpdated()
        {
            var level = playerData.GameStats.Level;
            caption.Text = localizeController.Get("NEW_LEVEL", level).ToUpperInvariant();
            // `Draw` hides the card if the table has no data for this level; the caption shows the
            // level regardless.
            currentLevelInfo.Draw(levelDataProvider.GetData(level), weaponDataProvider, withNewWeapons: true);
        }
    }
}
