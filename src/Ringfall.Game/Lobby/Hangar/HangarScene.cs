using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Economy.Lootboxes;

namespace Ringfall.Game.Lobby.Hangar;

/// <summary>The things in the lobby's world that its windows move.</summary>
public sealed class HangarScene : Component
{
    public required CharacterView CharacterView { get; init; }

    public required LobbyCameraController CameraController { get; init; }

    public required LootboxObjectView LootboxObjectView { get; init; }
}
