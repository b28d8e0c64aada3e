namespace Ringfall.Game.Network.Services.Players;

/// <summary>Reads any member's properties and publishes the local member's, one update for each call.</summary>
public interface INetworkPlayersProperties
{
    /// <summary>The value as its member set it, which may be of any type; null when there is none.</summary>
    object? GetProperty(int playerId, string propertyKey);

    void SetLocalPlayerProperty(string propertyKey, object? value);

    void SetLocalPlayerProperties(IReadOnlyDictionary<string, object?> values);

    object? GetLocalPlayerProperty(string propertyKey);
}
