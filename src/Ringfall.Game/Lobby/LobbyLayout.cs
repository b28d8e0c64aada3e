/*
 * Builds the lobby's canvas as a tree of layout boxes and gathers its views in one component.
 * Create wraps the work in a template; when that is built, Build sets up the shell, then the
 * groups that yield several views, then the remaining windows. The resulting
 * LobbySceneObjectStorage sits on the root, where LobbyBootstrapper looks it up and gives the
 * views their services. Nothing here touches player data, so the views stay unwired until then.
 */
using Ringfall.Engine.Input;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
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

/// <summary>Lays out the lobby's canvas: every window is there from the start, closed.</summary>
internal static class LobbyLayout
{
    /// <summary>
    /// Both turn settings go to the constructor of LobbyCharacterController, so changing them
    /// affects the character in the lobby alone.
    /// </summary>
    private const float CharacterTurnPerUnit = 0.6f;
    private const float CharacterTurnBackSpeed = 3f;

    /// <summary>
    /// The shell is created inside the lambda, so each build of the template gets a fresh one under
    /// its own parent, while the kit is shared.
    /// </summary>
    public static Template Create(Kit kit) => new("Lobby", parent => Build(kit, new LobbyShell(kit, parent)));

    /// <summary>
    /// The groups come before the storage because several of its properties, and some later
    /// layouts, need parts of them.
    /// </summary>
    private static LayoutBox Build(Kit kit, LobbyShell shell)
    {
        // Adding a window here files it under an EWindowType, the value by which the state machine
        // is asked to show it. Add returns the view, so one expression can both register and store
        // it.
        var (windows, dialogs) = (shell.Windows, shell.DialogLayer);
        // Kept in a variable because one build yields four views: the window, currencies,
        // lootboxes and free box. Calling Build for each property would create four shops.
        var shop = ShopLayout.Build(kit, shell);
        // Sits in the main menu, yet the nickname and profile layouts below need it too, so it
        // must be built before them.
        var playerCard = PlayerCardLayout.Build(kit, shell.MainMenu);
        // Each of the two yields a window and the two views inside it, which are stored separately
        // below.
        var (weapons, skins) = (new WeaponsLayout(kit, shell), SkinsLayout.Build(kit, shell));
        // Built ahead of the storage because OnlineLayout takes the button from its online part.
        var startBattle = windows.Add(EWindowType.StartBattle, StartBattleLayout.Build(kit, shell));
        var battlePass = BattlePassLayout.Build(kit, shell);
        var deals = SpecialDealsLayout.Build(kit, shell);

        // The properties are required, so leaving one out stops compilation. Initializers run in
        // the order written, which makes this also the order in which the remaining layouts are
        // built; keep that in mind when moving a line.
        shell.Root.Add(new LobbySceneObjectStorage
        {
            // The shell.
            WindowsStorage = windows,
            WindowsNotificator = shell.Notificator,
            QuitKey = shell.MainMenu.Add(new Shortcut(Key.Escape)),
            LobbyCharacterController =
                shell.DragArea.Add(new LobbyCharacterController(CharacterTurnPerUnit, CharacterTurnBackSpeed)),
            BottomPanel = BottomPanelLayout.Build(kit, shell),
            BalancePanelView = BalancePanelLayout.Build(kit, shell.TopPanel),
            AwardCurrencyWindow = windows.Add(EWindowType.AwardCurrencyWindow, LobbyAwardLayout.Build(kit, dialogs)),
            MessageBox = MessageBoxLayout.Build(kit, shell.Root),

            // Battle, settings and profile.
            StartBattleWindowView = startBattle,
            SettingsWindowView = windows.Add(EWindowType.Settings, SettingsLayout.Build(kit, shell)),
            SettingsQualityView = windows.Add(EWindowType.SettingsQuatility, SettingsQualityLayout.Build(kit, dialogs)),
            SettingsLanguageView =
                windows.Add(EWindowType.SettingsLanguage, SettingsLanguageLayout.Build(kit, dialogs)),
            SettingsNickname =
                windows.Add(EWindowType.SettingsChangeNickname, NicknameLayout.Build(kit, shell, playerCard.Nickname)),
            ProfileWindowView = windows.Add(EWindowType.Profile, ProfileLayout.Build(kit, shell, playerCard)),
            ProfileNewLevelView = windows.Add(EWindowType.NewLevel, NewLevelLayout.Build(kit, dialogs)),
            RateUsWindowView = windows.Add(EWindowType.RateUs, RateUsLayout.Build(kit, dialogs)),

            // Weapons and skins.
            WeaponsWindowView = windows.Add(EWindowType.Weapons, weapons.Window),
            WeaponSellWeaponsWindow = weapons.Weapons,
            WeaponSellSkinsWindow = weapons.Skins,
            WeaponCarouselWindowView = RouletteLayout.Build(kit, dialogs),
            SkinsWindowView = windows.Add(EWindowType.Skins, skins.Window),
            SkinsWindowHeadView = skins.Heads,
            SkinsWindowBodyView = skins.Bodies,

            // Shop, lootboxes and armory.
            LootboxWindow = windows.Add(EWindowType.OpenLootbox, LootboxLayout.Build(kit, shell)),
            LootboxInfoWindowView = windows.Add(EWindowType.LootboxInfo, LootboxInfoLayout.Build(kit, dialogs)),
            LobbyBoxesView = LobbyBoxesLayout.Build(kit, shell.DragArea),
            ShopWindowView = shop.Window,
            ShopCurrencySellView = shop.Currencies,
            ShopLootboxSellView = shop.Lootboxes,
            ShopFreeLootboxView = shop.FreeBox,
            SoftRequestWindowView = windows.Add(EWindowType.ShopBuySoftRequest, SoftRequestLayout.Build(kit, dialogs)),
            ArmoryWindowView = windows.Add(EWindowType.Armory, ArmoryLayout.Build(kit, shell.WindowLayer)),

            // Battle pass, deals, rewards and tasks.
            BattlePassWindowView = battlePass.Window,
            BattlePassLentaView = battlePass.Strip,
            BattlePassInfoView = battlePass.Info,
            DailyTasksWindow = DailyTasksLayout.Build(kit, shell.LeftColumn),
            SpecialDealsWindow = deals.Window,
            SpecialDealsSkinsView = deals.Skins,
            DailyRewardWindowView = windows.Add(EWindowType.DailyRewards, DailyRewardLayout.Build(kit, shell)),
            SpecialDeatStarterPackView = StarterPackLayout.Build(kit, shell),
            GeneralTaskWindowView =
                windows.Add(EWindowType.GlobalTasks, GeneralTasksLayout.Build(kit, shell.WindowLayer)),

            // Online.
            Online = OnlineLayout.Build(kit, shell, startBattle.Online.Button),
        });

        // Returned with the storage already attached, which the bootstrapper's lookup on the
        // canvas depends on.
        return shell.Root;
    }
}
