using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Driver.Network;

/// <summary>Clicks a game from its lobby into an online match.</summary>
public static class OnlineDriving
{
    private const float SettleSeconds = 0.25f;

    extension(GameDriver game)
    {
        public GameDriver GoOnline()
        {
            game.Lobby.WindowsFsm.Advance(EWindowType.StartBattle);
            game.Wait(SettleSeconds);
            game.Click("Online");
            game.WaitUntil(() => game.Window == EWindowType.CustomLobby);
            game.Wait(SettleSeconds);
            return game;
        }

        /// <summary>Returns as the match begins to load, so that others can follow at once.</summary>
        public void CreateRoom(EGameMode mode)
        {
            game.Click($"{mode}Mode");
            game.Click("CreateRoom");
            game.WaitFor(EEntityType.Loading);
        }

        /// <summary>Joins the first room that the list shows, and returns as the match begins to load.</summary>
        public void JoinRoom()
        {
            game.WaitUntil(() => game.IsShown("Room/Join"));
            game.Click("Room/Join");
            game.WaitFor(EEntityType.Loading);
        }
    }
}
