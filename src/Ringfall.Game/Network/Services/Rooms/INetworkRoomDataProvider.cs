using Ringfall.Game.Core;

namespace Ringfall.Game.Network.Services.Rooms;

/// <summary>The joined room's settings. Those of its match throw <see cref="UnusableRoomException"/>.</summary>
public interface INetworkRoomDataProvider
{
    bool IsVisible { get; }

    bool IsOpen { get; }

    void SetVisible(bool visible);

    void SetOpen(bool open);

    string GetMapKey();

    EGameMode GetGameMode();

    int GetLevel();
}
