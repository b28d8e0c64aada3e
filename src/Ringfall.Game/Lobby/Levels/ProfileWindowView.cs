/*
 * Draws the player's level and experience on the profile window and on the main menu's card.
 * `Initialization` passes the services on to the three inner views, links the buttons and draws
 * once; after that, each change of language draws everything again through `OnLocalizeUpdated`.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Progress;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Lobby.Levels;

/// <summary>The player's level and experience, with what this level gives beside what the next one will.</summary>
public sealed class ProfileWindowView(
    Button closeButton,
    PlayerCard topCard,
    ProfileLevelView currentLevelInfo,
    ProfileLevelView nextLevelInfo,
    ProfileProgressView progressView) : Widget
{
    public void Initialization(
        IWindowsFsm windowsFsm,
        ILocalizeController localizeController,
        IInventoryIconsProvider iconsProvider,
        IPlayerLevelDataProvider levelDataProvider,
        IPlayerData playerData,
        IWeaponDataProvider weaponDataProvider)
    {
        localizeController.OnLanguageChange += OnLocalizeUpdated;
        // The inner views get their localizer here, before `OnLocalizeUpdated` draws through them.
        currentLevelInfo.Initialization(localizeController, iconsProvider);
        nextLevelInfo.Initialization(localizeController, iconsProvider);
        progressView.Initialization(localizeController);
        windowsFsm.Link(closeButton, EWindowType.MainMenu);
        windowsFsm.Link(topCard.Button, EWindowType.Profile);
        OnLocalizeUpdated();

        void OnLocalizeUpdated()
        {
            var level = playerData.GameStats.Level;
            var (current, next) = (levelDataProvider.GetData(level), levelDataProvider.GetData(level + 1));
            topCard.Level.Text = localizeController.Get("LEVEL_INFO", level);
            // No data for the next level means that the top is reached: the bar is full and the
            // text shows this level's own `Exp` twice, or 0/0 if the table lacks this level too.
            // Otherwise 300 experience towards 500 shows 300/500 and fills 0.6 of the bar.
            if (next is null)
                progressView.DrawEnd(level, current?.Exp ?? 0);
            else
                progressView.Draw(level, level + 1, playerData.GameStats.Exp, next.Exp);

            DrawCurrentLevel(current);
            DrawNextLevel(next);
        }

        void DrawCurrentLevel(PlayerLevelData? data) =>
            currentLevelInfo.Draw(data, weaponDataProvider, withNewWeapons: false);

        void DrawNextLevel(PlayerLevelData? data) => nextLevelInfo.Draw(data, weaponDataProvider, withNewWeapons: true);
    }
}
