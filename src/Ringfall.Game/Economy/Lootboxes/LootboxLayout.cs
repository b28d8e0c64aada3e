/*
 * Builds the full-screen window in which a box is opened: five face-down cards, a take button and
 * a text for an empty box. All of these start hidden, and LootboxWindowView, which gets the same
 * objects, shows them as the reveal goes on.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Shell;

namespace Ringfall.Game.Economy.Lootboxes;

internal static class LootboxLayout
{
    /// <summary>
    /// Bounds how many items a reveal can show, since the window pairs items with cards and stops
    /// at the shorter list.
    /// </summary>
    private const int CardCount = 5;
    private const float CardWidth = 176f;
    private const float CardHeight = 200f;
    private const float RowBottom = 80f;

    public static LootboxWindowView Build(Kit kit, LobbyShell shell)
    {
        LootboxCard[] cards = [.. Enumerable.Range(0, CardCount).Select(_ => Card(kit))];
        var take = kit.TakeButton("TakeLootbox", "TAKE").Large().Wide(320f).PoppingIn();
        var empty = kit.Title("LOOTBOX_EMPTY").Named("Empty").FontSized(26f).Outlined(3f).PoppingIn();

        // The row counts a gap after its last card too, so its origin lies half a gap right of the middle.
        var row = kit.Box("Cards", cards).At(Anchor.Center, CardWidth * LootboxCardFan.Gap / 2f, RowBottom);
        var window = kit.Screen(nameof(LootboxWindowView), shell.DialogLayer).Modal().Blocking().With(
            kit.Title("AWARD_TITLE").Outlined(3f).At(Anchor.Top, y: -20f),
            row,
            empty.At(Anchor.Center, y: 180f).Hidden(),
            take.At(Anchor.Bottom, y: Theme.ScreenMargin).Hidden());

        // No close action is given; the take button is the way out, and its click books the reward
        // before leaving.
        window.Add(new DialogKeys(window, close: null));
        var (burst, reveal) = (kit.Sound("LootboxBurst"), kit.Sound("LootboxReveal"));
        return window.Add(new LootboxWindowView(take, shell.TopPanel, cards, empty, burst, reveal));
    }

    /// <summary>
    /// The back fills the card over its tile, so the tile stays covered until the card is turned.
    /// </summary>
    private static LootboxCard Card(Kit kit)
    {
        var tile = LootboxTileLayout.Build(kit, CardWidth, CardHeight, isNamed: true);
        var back = kit.Card(kit.Icon("Question", 88f).Colored(Theme.Gold).At(Anchor.Center), kit.Frame(Theme.Gold));
        return kit.Box("Card", tile, back.Named("FaceDown").Filling()).Sized(CardWidth, CardHeight).At(Anchor.Center)
            .Hidden().Add(new LootboxCard(tile, back.Box));
    }
}
