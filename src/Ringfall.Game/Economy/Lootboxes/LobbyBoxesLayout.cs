/*
 * Creates the lobby's lootboxes in two steps: Build makes the layer of buttons, and PlaceBoxes
 * then puts the models into the hangar and their labels onto that layer. Both steps walk the
 * Places table, so each button and box share a key, by which LobbyBoxesView later pairs them.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>Stands the boxes that are for sale round the platform, in the gap between the menu's columns.</summary>
internal static class LobbyBoxesLayout
{
    private const float Floor = -0.13f;

    /// <summary>
    /// Each key must also be known to the lootbox catalogue, which supplies the color.
    /// </summary>
    private static readonly (string Key, Vector3 Position, float Yaw, float Scale)[] Places =
    [
        ("Lootbox1", new Vector3(-1.28f, Floor, 0.7f), 158f, 0.5f),
        ("Lootbox2", new Vector3(1.28f, Floor, 4.2f), 196f, 0.52f),
        ("Lootbox3", new Vector3(1.38f, Floor, 0.5f), 204f, 0.48f),
    ];

    public static LobbyBoxesView Build(Kit kit, LayoutBox parent)
    {
        // Made into an array at once, because the boxes are read twice below; a lazy query would
        // build a second set of buttons.
        BoxView[] boxes = [.. Places.Select(place => new BoxView(place.Key, ButtonOver(kit, place.Key)))];
        return kit.Screen("LobbyBoxes", parent).With(boxes.Select(box => box.Button)).Add(new LobbyBoxesView(boxes));
    }

    /// <summary>The boxes go into the hangar, and their labels onto the layer of their buttons.</summary>
    public static LobbyBoxInfo[] PlaceBoxes(SceneObject hangar, LobbyBoxesView layer, ILootboxDataProvider catalogue)
    {
        var kit = new Kit(hangar.Engine);
        return [.. Places.Select(place =>
        {
            var color = catalogue.GetLootboxData(place.Key).Color;
            var box = new LootboxModel(hangar, place.Key) { Color = color }.Root;
            (box.LocalPosition, box.LocalRotation) = (place.Position, Rotations.Yaw(place.Yaw));
            box.LocalScale = new Vector3(place.Scale);

            // Hidden until LobbyBoxesView enables it on a change to the main menu.
            var label = kit.Chip(color).Named($"{place.Key}Label").CenteredOn(Anchor.Center).Hidden().In(layer);
            var outline = box.Add(new Outline
            {
                OutlineMode = Outline.Mode.OutlineVisible,
                OutlineColor = color.Lighter(0.6f),
            });
            return box.Add(new LobbyBoxInfo(place.Key, label, outline));
        })];
    }

    /// <summary>
    /// The button has no picture and is given no size here; LobbyBoxesView fits it to the box on
    /// the screen while it is active.
    /// </summary>
    private static Button ButtonOver(Kit kit, string key)
    {
        var button = kit.Box($"{key}Box").At(Anchor.Center).Hidden().Add(new Button());
        button.Box.Add(new ButtonUiSound(kit.Sound("Click")));
        return button;
    }
}
