namespace Ringfall.Game.Lobby.Online.Friends;

/// <summary>Where a friend is.</summary>
public enum EStatus
{
    Offline = 0,
    Online = 1,
    InGame = 2,
}
