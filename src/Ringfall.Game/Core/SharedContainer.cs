using System.Text.Json;
using Ringfall.Engine;
using Ringfall.Game.Core.Ads;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Clock;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Core.Notifications;
using Ringfall.Game.Core.Settings;
using Ringfall.Game.Core.Sharing;
using Ringfall.Game.Network.Services;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.BattlePass;
using Ringfall.Game.Profile.Progress;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Core;

/// <summary>The application's registry: its services, and the few values that one entity leaves for the next.</summary>
public sealed class SharedContainer
{
    public required GameEngine Engine { get; init; }

    public required BuildSettings Settings { get; init; }

    /// <summary>How catalogues are read.</summary>
    public required JsonSerializerOptions JsonOptions { get; init; }

    public required ToastQueue Toasts { get; init; }

    public required IEngineEventMediator EngineEventMediator { get; init; }

    public required IEngineAPI EngineApi { get; init; }

    public required IEngineResourceProvider EngineResourceProvider { get; init; }

    public required IPoolWrapper PoolWrapper { get; init; }

    public required IDateTimeProvider DateTimeProvider { get; init; }

    public required IInternetChecker InternetChecker { get; init; }

    public required IShareController ShareController { get; init; }

    public required IWeaponDataProvider WeaponDataProvider { get; init; }

    public required ISkinDataProvider<SkinBodyData> SkinDataProvider { get; init; }

    public required ISkinDataProvider<SkinHeadData> SkinHeadDataProvider { get; init; }

    public required ISkinDataProvider<SkinWeaponData> SkinWeaponDataProvider { get; init; }

    public required ILootboxDataProvider LootboxDataProvider { get; init; }

    public required IBattlePassDataProvider BattlePassDataProvider { get; init; }

    public required IDailyTasksDataProvider DailyTasksDataProvider { get; init; }

    public required IPlayerLevelDataProvider PlayerLevelDataProvider { get; init; }

    public required IGeneralTaskDataProvider GeneralTaskDataProvider { get; init; }

    // The later start-up steps set these, before any entity sees the registry.
    public IPlayerData PlayerData { get; internal set; } = null!;

    public IPushNotificationsController NotificationsController { get; internal set; } = null!;

    public Intermission Intermission { get; internal set; } = null!;

    public IAdController AdController { get; internal set; } = null!;

    public IAnalyticsController AnalyticsController { get; internal set; } = null!;

    public INetworkContainer NetworkContainer { get; internal set; } = null!;

    /// <summary>The mode of the match that was started last.</summary>
    public EGameMode GameMode { get; set; }

    /// <summary>The level that sets the weapons and hit points of the match that was started last.</summary>
    public int WeaponsLevel { get; set; }

    /// <summary>The map of the last online match.</summary>
    public string MapName { get; set; } = "";

    /// <summary>Set by a match that raised the battle-pass rank; the lobby clears it.</summary>
    public bool BattlePassRankComplete { get; set; }

    /// <summary>Set by a match that raised the player's level; the lobby clears it.</summary>
    public bool LevelUpped { get; set; }

    public bool Disconnected { get; set; }
}
