/*
 * Builds the award popup for LobbyAwardWindow, which later fills in the amount and picks the
 * picture. Both currency heaps and the item picture are built up front and reused for every award.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Rewards;

internal static class LobbyAwardLayout
{
    public static LobbyAwardWindow Build(Kit kit, LayoutBox parent)
    {
        var (soft, hard, item) = (Heap(kit, "Coin"), Heap(kit, "Gem"), kit.Picture().Sized(180f));
        var amount = kit.Number(52f).Named("AwardAmount").Outlined(3f);
        var take = kit.TakeButton("TakeAward", "TAKE").Large();

        // The three pictures share one centred box, so the window has to show one and hide the
        // others. Popping in and bobbing are set on the box and so serve whichever is visible.
        var prize = kit.Box("Prize", soft, hard, item).At(Anchor.Center).PoppingIn(0.45f).Bobbing(4f);
        var dialog = kit.Dialog(parent, "AWARD_TITLE",
            kit.Box("Stage", kit.Rays(Theme.Gold, 400f), prize, amount.At(Anchor.Bottom, y: -8f)).Tall(250f),
            take);

        var sound = kit.Sound("Reward");
        return dialog.BodyWide(460f).Add(new LobbyAwardWindow(amount, soft, hard, item, take, sound));
    }

    /// <summary>
    /// The two smaller icons mirror each other, 66 to either side and turned 18 degrees opposite
    /// ways, about a larger one in the middle.
    /// </summary>
    private static LayoutBox Heap(Kit kit, string icon) => kit.Box(
        $"{icon}Heap",
        kit.Icon(icon, 84f).At(Anchor.Center, -66f, -4f).Turned(18f),
        kit.Icon(icon, 84f).At(Anchor.Center, 66f, -4f).Turned(-18f),
        kit.Icon(icon, 132f).At(Anchor.Center, y: 20f));
}
