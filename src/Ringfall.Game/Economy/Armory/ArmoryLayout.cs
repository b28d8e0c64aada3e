/*
 * Builds the armory window under the given parent: three item rows, and beside them a details
 * panel with the picked item's picture, stock and text and two purchase buttons. Each row and the
 * details panel get an ArmoryWindowElementView, so ArmoryWindowView fills both in the same way.
 * Build only puts the parts together; the view that it returns needs its Initialization call
 * before it shows an item.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Armory;

internal static class ArmoryLayout
{
    private const float ActionHeight = 76f;

    public static ArmoryWindowView Build(Kit kit, LayoutBox parent)
    {
        // The order matters: the view selects the first row at the start and after a language
        // change.
        ViewInfo[] rows =
        [
            Row(kit, EInventoryItemType.AidKit, Theme.Green, coins: 50),
            Row(kit, EInventoryItemType.Grenade, Theme.Red, coins: 40),
            Row(kit, EInventoryItemType.Armor, Theme.Cyan, coins: 30),
        ];

        var (name, picture, count) = (kit.Title().Left(), kit.Picture(), kit.Number(26f));
        var info = kit.Paragraph().Named("Info").Left();
        var buy = kit.PriceButton("Buy", Theme.Gold).Tall(ActionHeight).Spaced(12f);
        var video = kit.Button("Video", "ARMORY_VIDEO", Theme.Cyan, "Ad").Tall(ActionHeight);
        // The ! relies on both buttons having an icon; a button built without one would fail here.
        buy.Icon!.Sized(40f);
        video.Icon!.Sized(40f).Colored(Rgba.White);

        var stage = kit.Tile(Theme.Cyan, kit.Rays(Theme.Cyan, 460f), kit.Box("Item", picture).Bobbing(5f));
        var details = kit.Panel(
            stage.Padded(32f).Clipping().Growing(),
            kit.Column(
                kit.Column(name, Stock(kit, count), kit.Divider(), info).Spaced(12f).Growing(),
                video,
                buy).Spaced(12f).Wide(344f));

        var window = kit.Window(parent, "MENU_ARMORY",
            kit.Row(
                kit.Column(rows.Select(row => row.View.Growing())).Spaced(Theme.WideGap).Wide(420f),
                details.AsRow().Across(Align.Stretch).Spaced(24f).Growing())
            .Across(Align.Stretch).Spaced(Theme.WideGap).Growing());

        // Without a button, SetColor and SetSelectCallback do nothing on the showcase, so only
        // Draw changes it.
        var showcase = details.Box.Add(new ArmoryWindowElementView(button: null, name, picture, count));
        var sound = kit.Sound("Purchase");
        return window.Add(new ArmoryWindowView(window.CloseButton(), rows, showcase, info, buy, video, sound));
    }

    private static ViewInfo Row(Kit kit, EInventoryItemType itemType, Rgba color, int coins)
    {
        var (name, picture, count) = (kit.Heading().FontSized(26f).Left(), kit.Picture(), kit.Number(26f));
        var button = kit.PanelButton(itemType.ToString(),
            kit.Tile(color, picture).Padded(14f).Wide(144f),
            kit.Column(name, Stock(kit, count.Named("Count"))).Along(Align.Center).Growing());

        button.AsRow().Across(Align.Stretch).Spaced(20f);
        var view = button.Box.Add(new ArmoryWindowElementView(button, name, picture, count));
        return new ViewInfo(itemType, view, ECurrencyType.Soft, coins);
    }

    /// <summary>
    /// The caller gives the same count label to the element view, whose Draw later changes the
    /// number shown here.
    /// </summary>
    private static LayoutBox Stock(Kit kit, Label count) =>
        kit.Row(kit.Caption("ARMORY_STOCK").Colored(Theme.Dim), count.Colored(Theme.Gold)).Along(Align.Start);
}
