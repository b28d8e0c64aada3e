/*
 * Builds the special deals: a poster with the countdown, a table of skin cards beside it, and the
 * menu card that opens the window. Two views come out of it. SpecialDealsSkinsView sits in the
 * frame, draws and sells the offers, and is registered as the window to open; SpecialDealsWindow
 * sits beside the frame and gets the buttons, the status line and the countdown.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Economy.Skins;
using Ringfall.Game.Lobby.Shell;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Deals;

internal static class SpecialDealsLayout
{
    /// <summary>
    /// Also the number of columns, so heads fill the first row and bodies the second. The length of
    /// each list then sets how many skins SpecialDealsSkinsView picks.
    /// </summary>
    private const int OffersOfEachKind = 3;
    private const int SkinPriceInGems = 80;

    public static (SpecialDealsWindow Window, SpecialDealsSkinsView Skins) Build(Kit kit, LobbyShell shell)
    {
        var status = kit.Hint();
        var crown = kit.ItemPicture("Crown_01").Filling(2f);
        var open = MenuCard.Build(kit, "OpenSpecialDeals", "SPECIAL_DEALS_TITLE", Theme.Violet, crown, status);

        var countdown = kit.Heading().Named("DealsTimer").FontSized(26f).Colored(Theme.Gold).Wrapping();
        var well = kit.Well(countdown).Tall(92f).Along(Align.Center);
        var (heads, bodies) = (Offers(kit, "Head"), Offers(kit, "Body"));
        var shelves = kit.Table(OffersOfEachKind, heads.Concat(bodies).Select(offer => offer.Tile))
            .With(kit.DoubleClickGuard());
        var frame = kit.Window(shell.WindowLayer, "SPECIAL_DEALS_TITLE",
            kit.Row(Poster(kit, well), shelves).Spaced(Theme.WideGap).Across(Align.Stretch).Growing());

        // Heads and bodies stay separate lists because each is filled from its own catalogue. The
        // single price given here is both the one shown and the one charged.
        var skins = frame.Add(
            new SpecialDealsSkinsView(heads, bodies, ECurrencyType.Hard, SkinPriceInGems, kit.Sound("Purchase")));

        // The countdown runs on the main menu's button too, so its view lies outside the window.
        var window = new SpecialDealsWindow(
            open.In(shell.RightColumn), status, frame.CloseButton(), countdown, well.Box);
        return (shell.WindowLayer.Add(window), shell.Windows.Add(EWindowType.SpecialDeals, skins));
    }

    /// <summary>
    /// The cards are built at once and kept in an array, so the table and the view share the same
    /// ones. Their names run from HeadOffer1 to HeadOffer3, and likewise for bodies.
    /// </summary>
    private static SkinOffer[] Offers(Kit kit, string kind) =>
        [.. Enumerable.Range(1, OffersOfEachKind).Select(number => Offer(kit, $"{kind}Offer{number}"))];

    private static SkinOffer Offer(Kit kit, string name)
    {
        // An offer that is already owned says so where its price was, so that every card ends alike.
        var check = kit.CheckMark(40f).At(Anchor.TopRight, -12f, -12f);
        var note = kit.Chip(Theme.Quiet, "SKIN_OWNED").FontSized(15f).Tall(32f).At(Anchor.Bottom, y: 12f);
        // Check and note share one box, so the view shows or hides both with a single switch.
        var owned = kit.Box("Owned", check, note).Filling().PoppingIn();
        // The mark is placed on the card and also kept in the record, through which the view
        // reaches it later.
        return new SkinOffer(SkinCardLayout.Build(kit, withName: false).Named(name).With(owned), owned);
    }

    private static Shape Poster(Kit kit, Shape well)
    {
        var tag = kit.Icon("Tag", 132f).Colored(Theme.Gold).At(Anchor.Center).Bobbing();
        var poster = kit.Panel(
            kit.Box("Stage", kit.Rays(Theme.Violet, 320f), tag).Growing(),
            kit.Paragraph("SPECIAL_DEALS_TEXT"),
            well);
        poster.Color = Rgba.Lerp(Theme.Panel, Theme.Violet, 0.22f);
        return poster.Wide(360f).Padded(20f).Spaced(20f);
    }
}
