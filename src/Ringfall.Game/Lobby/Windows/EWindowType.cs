/*
 * Identifies the lobby's windows for navigation, storage and badges. The numbers are written out,
 * so adding or moving a name does not shift the others.
 */
namespace Ringfall.Game.Lobby.Windows;

/// <summary>The windows of the lobby; the values 15 and 17 are reserved.</summary>
public enum EWindowType
{
    /// <summary>
    /// Being 0, this is also the value of an EWindowType that was never set.
    /// </summary>
    MainMenu = 0,
    Settings = 1,
    Skins = 2,
    Weapons = 3,
    StartBattle = 4,
    Armory = 5,
    Shop = 6,
    OpenLootbox = 7,
    LootboxInfo = 8,
    AwardCurrencyWindow = 9,
    ShopBuySoftRequest = 10,
    BattlePass = 11,
    RankWindow = 12,
    SettingsQuatility = 13,
    SettingsLanguage = 14,
    SettingsChangeNickname = 16,
    RateUs = 18,
    ShopMore = 19,
    SpecialDeals = 20,
    Profile = 21,
    NewLevel = 22,
    DailyRewards = 23,
    CustomLobby = 24,
    Regions = 25,
    GlobalTasks = 26,
}
