namespace Ringfall.Game.Network.Services.Players;

/// <summary>A member of the room; its player number is also the id of its character.</summary>
public sealed record NetworkPlayerData(int Id, string Nickname, bool IsLocal, bool IsMaster);
