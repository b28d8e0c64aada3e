namespace Ringfall.Game.Core.Entities;

/// <summary>The places that the player can be in, one at a time.</summary>
public enum EEntityType
{
    Game = 0,
    Lobby = 1,
    Loading = 2,
    Tutorial = 3,
    Login = 4,
    OnlineGame = 5,
}
