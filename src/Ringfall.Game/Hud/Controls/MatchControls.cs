/*
 * Carries the finished control views from whoever builds them to GameSceneObjectStorage, which
 * forwards the controllers and item views under its own names and hides the exit button once a
 * match is over; required members make the compiler reject a builder that forgets one.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Hud.Items;
using Ringfall.Game.Hud.Slots;

namespace Ringfall.Game.Hud.Controls;

/// <summary>The views of the match controls, and the single pieces that the tutorial brings out one by one.</summary>
public sealed record MatchControls
{
    public required InputController InputController { get; init; }

    public required InputHudController InputHudController { get; init; }

    public required UseAidKitView UseAidKitView { get; init; }

    public required WeaponsControllerView WeaponsControllerView { get; init; }

    public required InventoryView InventoryView { get; init; }

    public required InventoryTakeView InventoryTakeView { get; init; }

    /// <summary>
    /// From here on the pieces are typed as plain widgets, which is enough to show or hide them
    /// through their Box.
    /// </summary>
    public required IWidget MoveStick { get; init; }

    public required IWidget AimStick { get; init; }

    public required IWidget ShotButton { get; init; }

    public required IWidget GrenadeButton { get; init; }

    public required IWidget AidKitButton { get; init; }

    public required IWidget ExitButton { get; init; }
}
