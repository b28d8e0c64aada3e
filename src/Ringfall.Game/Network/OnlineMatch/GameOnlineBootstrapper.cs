using Microsoft.Extensions.Logging;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Network.OnlineMatch.Battleroyale;
using Ringfall.Game.Network.OnlineMatch.Deathmatch;
using Ringfall.Game.Network.OnlineMatch.Members;
using Ringfall.Game.Network.OnlineMatch.Sync;
using Ringfall.Game.Network.Services;
using Ringfall.Game.Network.Services.Rooms;

namespace Ringfall.Game.Network.OnlineMatch;

/// <summary>The composition root of a match between the members of the joined room.</summary>
public sealed class GameOnlineBootstrapper(IEntityLoader entityLoader, IMapController mapController, Canvas canvas)
    : MatchBootstrapper(entityLoader, mapController, canvas)
{
    private const string DisconnectNotice = "NETWORK_DISCONNECT";

    private INetworkContainer Network => Shared.NetworkContainer;

    protected override void End()
    {
        // Our own disconnect, below, is no news to the player.
        Network.NetworkEventsProvider.OnDisconnect -= OnDisconnect;
        base.End();
        Network.NetworkConnector.Disconnect();
        Network.Dispose();
    }

    protected override string? ForeseeMap(SharedContainer shared, IMapController maps)
    {
        try
        {
            return shared.NetworkContainer.NetworkRoomDataProvider.GetMapKey();
        }
        catch (UnusableRoomException)
        {
            // The player is told once the match is entered.
            return null;
        }
    }

    protected override void Assemble(GameEntitiesContainer entities)
    {
        if (!TryReadRoom(entities))
        {
            Abandon(entities, Network.NetworkStatus.JoinedInRoom ? "ROOM_JOIN_ERROR" : DisconnectNotice);
            return;
        }

        new GameMapBuilder(entities, Shared.EngineApi).BuildMap(Shared.MapName, spawnBarrels: true);
        var player = BuildPlayer(entities, Network.NetworkStatus.PlayerId, Shared.WeaponsLevel);
        Network.NetworkEventsProvider.OnDisconnect += OnDisconnect;

        // All of this comes before the mode, so that the others hear of the player's very first spawn.
        var remotePlayers = new GameOnlineRemotePlayersBuilder(Shared, entities);
        remotePlayers.Build();
        new GameOnlineEventsBuilder(Shared, entities, remotePlayers).Build(player);
        new GameOnlineSyncReceiver(Shared, entities, remotePlayers).Build();
        new GameOnlineSyncSender(Shared, entities).Build();

        OfferExit(entities);
        ReportStart("BATTLE_START_ONLINE");

        IGameModeBootstrapper mode = Shared.GameMode == EGameMode.Battleroyale
            ? new OnlineBattleroyaleModeBootstrapper(Shared, entities)
            : new OnlineDeathmatchModeBootstrapper(Shared, entities);
        StartMode(mode, player);
    }

    private bool TryReadRoom(GameEntitiesContainer entities)
    {
        try
        {
            new GameOnlineMineBuilder(Shared, entities.MapController).Build();
            return true;
        }
        catch (UnusableRoomException failure)
        {
            Engine.Log.LogWarning("The online match cannot start: {Reason}", failure.Message);
            return false;
        }
    }

    private void OnDisconnect()
    {
        if (Running is { } entities)
            EndWithNotice(entities, DisconnectNotice);
    }

    /// <summary>With no player built, nothing has readied the dialog or filled the rest of the interface.</summary>
    private void Abandon(GameEntitiesContainer entities, string noticeKey)
    {
        var hud = entities.SceneObjectStorage;
        foreach (var panel in hud.Owner.Children)
            panel.SetActive(false);

        hud.MessageBox.Initialization();
        entities.LocalizeController.Initialize();
        EndWithNotice(entities, noticeKey);
    }

    private void EndWithNotice(GameEntitiesContainer entities, string noticeKey)
    {
        // Each notice has a title of its own, under its key with a suffix.
        var texts = entities.LocalizeController;
        var (notice, title) = (texts.Get(noticeKey), texts.Get(noticeKey + "_TITLE"));
        End();
        entities.SceneObjectStorage.MessageBox.Show(notice, "OK", entities.LeaveForLobby, title);
    }
}
