/*
 * Carries references to the lobby's views from LobbyLayout, which creates them, to
 * LobbyBootstrapper, which initializes them. It has no behaviour of its own: the properties are
 * required and init-only, so an instance is complete once constructed and its references never
 * change. A new view needs a property here, a value in LobbyLayout and, if it depends on services,
 * a call in the bootstrapper.
 */
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui.Screens;
using Ringfall.Game.Economy.Armory;
using Ringfall.Game.Economy.BattlePass;
using Ringfall.Game.Economy.DailyRewards;
using Ringfall.Game.Economy.Deals;
using Ringfall.Game.Economy.Lootboxes;
using Ringfall.Game.Economy.Shop;
using Ringfall.Game.Economy.Skins;
using Ringfall.Game.Economy.Tasks;
using Ringfall.Game.Economy.Weapons;
using Ringfall.Game.Lobby.Battle;
using Ringfall.Game.Lobby.Hangar;
using Ringfall.Game.Lobby.Levels;
using Ringfall.Game.Lobby.Online;
using Ringfall.Game.Lobby.Options;
using Ringfall.Game.Lobby.Rating;
using Ringfall.Game.Lobby.Rewards;
using Ringfall.Game.Lobby.Shell;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Lobby;

/// <summary>Every view of the lobby's canvas, for the bootstrapper to wire.</summary>
public sealed class LobbySceneObjectStorage : Component
{
    // The shell.
    public required WindowsStorage WindowsStorage { get; init; }

    /// <summary>
    /// Also used by ShowStartWindow, which marks the weapons window before it asks for a nickname
    /// or reports a new level.
    /// </summary>
    public required WindowsNotificator WindowsNotificator { get; init; }

    /// <summary>The key that quits, which works on the main menu only.</summary>
    public required Shortcut QuitKey { get; init; }

    /// <summary>
    /// The one view here that the bootstrapper disposes itself when the visit ends.
    /// </summary>
    public required LobbyCharacterController LobbyCharacterController { get; init; }

    public required BottomPanelView BottomPanel { get; init; }

    public required BalancePanelView BalancePanelView { get; init; }

    /// <summary>
    /// Shared by the battle pass, daily tasks, daily rewards, armory and shop, so a change to it
    /// shows in all of them.
    /// </summary>
    public required LobbyAwardWindow AwardCurrencyWindow { get; init; }

    /// <summary>
    /// Shared by the online views for their messages.
    /// </summary>
    public required MessageBoxView MessageBox { get; init; }

    // Battle, settings and profile.
    public required StartBattleWindowView StartBattleWindowView { get; init; }

    public required SettingsWindowView SettingsWindowView { get; init; }

    public required SettingsQualityView SettingsQualityView { get; init; }

    public required SettingsLanguageView SettingsLanguageView { get; init; }

    /// <summary>
    /// Forced open at the start of a visit while the nickname is empty.
    /// </summary>
    public required SettingsNickname SettingsNickname { get; init; }

    public required ProfileWindowView ProfileWindowView { get; init; }

    /// <summary>
    /// Opened at the start of a visit if the shared LevelUpped flag was set.
    /// </summary>
    public required ProfileNewLevelView ProfileNewLevelView { get; init; }

    public required RateUsWindowView RateUsWindowView { get; init; }

    // Weapons and skins.
    public required WeaponsWindowView WeaponsWindowView { get; init; }

    public required WeaponSellWeaponsWindow WeaponSellWeaponsWindow { get; init; }

    public required WeaponSellSkinsWindow WeaponSellSkinsWindow { get; init; }

    /// <summary>
    /// Not filed under an EWindowType in LobbyLayout, unlike the weapons window.
    /// </summary>
    public required WeaponCarouselWindowView WeaponCarouselWindowView { get; init; }

    public required SkinsWindowView SkinsWindowView { get; init; }

    public required SkinsHeadWindowView SkinsWindowHeadView { get; init; }

    public required SkinsBodyWindowView SkinsWindowBodyView { get; init; }

    // Shop, lootboxes and armory.
    public required LootboxWindowView LootboxWindow { get; init; }

    public required LootboxInfoWindowView LootboxInfoWindowView { get; init; }

    public required LobbyBoxesView LobbyBoxesView { get; init; }

    public required ShopWindowView ShopWindowView { get; init; }

    public required ShopCurrencySellView ShopCurrencySellView { get; init; }

    public required ShopLootboxSellView ShopLootboxSellView { get; init; }

    public required ShopFreeLootboxView ShopFreeLootboxView { get; init; }

    /// <summary>
    /// Handed to the shop's currency view, which can send the player to it.
    /// </summary>
    public required ShopBuySoftRequestWindowView SoftRequestWindowView { get; init; }

    public required ArmoryWindowView ArmoryWindowView { get; init; }

    // Battle pass, deals, rewards and tasks.
    public required BattlePassWindowView BattlePassWindowView { get; init; }

    /// <summary>
    /// Built together with the window and the info view, and wired to both.
    /// </summary>
    public required BattlePassLentaView BattlePassLentaView { get; init; }

    public required BattlePassInfoView BattlePassInfoView { get; init; }

    public required DailyTasksWindow DailyTasksWindow { get; init; }

    public required SpecialDealsWindow SpecialDealsWindow { get; init; }

    public required SpecialDealsSkinsView SpecialDealsSkinsView { get; init; }

    /// <summary>
    /// Its availability helps decide which window opens first.
    /// </summary>
    public required DailyRewardWindowView DailyRewardWindowView { get; init; }

    /// <summary>
    /// Opens by itself at most once in the bootstrapper's lifetime.
    /// </summary>
    public required SpecialDeatStarterPackView SpecialDeatStarterPackView { get; init; }

    /// <summary>
    /// Works on the same task storage as DailyTasksWindow.
    /// </summary>
    public required GeneralTaskWindowView GeneralTaskWindowView { get; init; }

    // Online.
    public required OnlineViews Online { get; init; }
}
