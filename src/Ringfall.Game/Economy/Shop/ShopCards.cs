/*
 * Builds the shop's cards. Each public method composes a coloured stage and passes it to Card,
 * which sets the price panel under it and makes the whole clickable through one OfferButton. Cards
 * for priced boxes and for currency also get a view component that is given the button; FreeBox
 * and More return the bare button.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Shop;

/// <summary>The cards on the shop's shelves: a picture on a tinted stage, over a panel with the price.</summary>
internal static class ShopCards
{
    private const float PanelHeight = 44f;

    public static OfferButton FreeBox(Kit kit) =>
        Card(kit, "FreeLootbox", BoxStage(kit, ShopFreeLootboxView.FreeLootboxKey, Theme.Green), Theme.Gold, "Clock");

    /// <param name="highlights">The keys of what the box holds beyond coins and consumables.</param>
    public static ShopLootboxElementView Lootbox(Kit kit, string key, Rgba color, params string[] highlights)
    {
        var chips = highlights.Select(highlight => kit.Chip(Theme.Ink.WithAlpha(0.85f), highlight).Colored(color));
        // One over the other, since two side by side run wider than a card at 4:3 in the longer languages.
        var stage = BoxStage(kit, key, color).With(kit.Column(chips).Spaced(4f).At(Anchor.Bottom, y: 6f));
        var button = Card(kit, key, stage, Theme.Green, "Gem");
        return button.Box.Add(new ShopLootboxElementView(key, button));
    }

    /// <summary>A small card that is paid for with gems or with a video.</summary>
    public static ShopCurrencyElement Trade(Kit kit, CurrencyOffer offer)
    {
        var (amount, count) = (kit.Amount(IconOf(offer), 26f), CountText(kit, 13f));
        var stage = Stage(kit, ColorOf(offer), amount, Goods(kit, kit.Treasure(offer.Key)), count);
        // Any CostType other than Ad is drawn as a price in gems, so an Iap offer would show a gem
        // here.
        var button = offer.CostType == ECurrencyType.Ad
            ? Card(kit, offer.Key, stage, Theme.Cyan, "Ad", "SHOP_WATCH")
            : Card(kit, offer.Key, stage, Theme.Green, "Gem");
        return button.Box.Add(new ShopCurrencyElement(offer, button, amount.Number.Outlined(), count));
    }

    /// <summary>A large card that costs nothing.</summary>
    public static ShopCurrencyElement Gift(Kit kit, CurrencyOffer offer)
    {
        var (amount, count) = (kit.Amount(IconOf(offer), 48f), CountText(kit, 19f).Tall(52f));
        var goods = Goods(kit, kit.Treasure(offer.Key), kit.Rays(Theme.Text.WithAlpha(0.5f), 340f));
        var stage = Stage(kit, ColorOf(offer), amount, goods.Padded(32f, 8f), count).Padded(Theme.WideGap);
        // FREE is written whatever the offer's CostType and Cost are, so this suits offers with a
        // cost of 0.
        var button = Card(kit, offer.Key, stage, Theme.Green, icon: null, "FREE");
        return button.Box.Add(new ShopCurrencyElement(offer, button, amount.Number.Outlined(3f), count));
    }

    /// <summary>
    /// A card that leads on and sells nothing itself, so it takes no offer and has no view;
    /// GemsChest just lends its picture.
    /// </summary>
    public static Button More(Kit kit)
    {
        var stage = Stage(kit, Theme.Violet,
            kit.Heading("SHOP_GIFTS").Outlined().Tall(34f),
            Goods(kit, kit.Treasure("GemsChest"), kit.Rays(Theme.Text.WithAlpha(0.5f), 170f)));
        return Card(kit, "More", stage, Theme.Violet, icon: null, "SHOP_MORE");
    }

    /// <summary>
    /// A null key still makes a caption, because OfferButton recolours its Caption on every fade
    /// and would fail without one.
    /// </summary>
    private static OfferButton Card(Kit kit, string name, IWidget stage, Rgba color, string? icon, string? key = null)
    {
        var panel = kit.Face("Price", color).AsRow().Spaced(6f).Tall(PanelHeight).Padded(new Insets(8f, 0f, 8f, 4f));
        panel.Shadow = 0f;
        // OfferButton remembers the panel's colour as it is built, so the panel must have its
        // colour by now.
        var button = new OfferButton(panel)
        {
            Icon = icon is null ? null : kit.Icon(icon, 26f).In(panel),
            Caption = kit.Heading(key).Colored(Theme.On(color)).In(panel),
        };

        // The stage takes the height that the price panel leaves. OfferButton fades the price by
        // itself, so the card as a whole is kept from greying.
        kit.Clickable(kit.Panel(stage.Growing(), panel).Named(name).Padded(Theme.Gap), button).NeverGreyed();
        return button;
    }

    private static Shape BoxStage(Kit kit, string key, Rgba color)
    {
        var goods = Goods(kit, kit.ItemPicture(key), kit.Rays(color.Lighter(0.3f), 260f));
        return Stage(kit, color, kit.Heading(key).Outlined(), goods.Padded(new Insets(0f, 4f, 0f, 8f)));
    }

    private static Shape Stage(Kit kit, Rgba color, params IEnumerable<IWidget> children) =>
        kit.Tile(color, children).AsColumn().Spaced(0f).Clipping();

    /// <summary>
    /// The light comes before the picture and so lies behind it; when none is given, a soft glow is
    /// used.
    /// </summary>
    private static LayoutBox Goods(Kit kit, Image picture, IWidget? light = null) =>
        kit.Box("Goods", light ?? kit.Glow(Theme.Text.WithAlpha(0.3f), 130f), picture).Growing();

    private static Label CountText(Kit kit, float size) => kit.Caption().Named("Count").FontSized(size).Outlined(1.5f);

    /// <summary>
    /// Goes by what the offer pays, not by what it costs: CoinsHeap costs gems but shows a coin.
    /// Anything but Soft counts as gems.
    /// </summary>
    private static string IconOf(CurrencyOffer offer) => offer.CurrencyType == ECurrencyType.Soft ? "Coin" : "Gem";

    private static Rgba ColorOf(CurrencyOffer offer) =>
        offer.CurrencyType == ECurrencyType.Soft ? Rgba.Hex(0x4C86FF) : Theme.Violet;
}
