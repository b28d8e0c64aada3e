/*
 * Builds the toast card, an icon beside a title and message, and hands its parts to the
 * ToastQueueView that fills and moves them.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Core.Notifications;

/// <summary>The card on which toasts are shown; the pointer passes through it.</summary>
internal static class ToastQueueLayout
{
    public static ToastQueueView Build(Kit kit, LayoutBox parent)
    {
        var icon = kit.Picture().Sized(56f);
        var title = kit.Heading().Left();
        var message = kit.Paragraph().FontSized(17f).Left();

        var card = kit.Panel(icon, kit.Column(title, message).Spaced(2f).Growing())
            .AsRow().Named("ToastCard").Spaced(Theme.WideGap).AtLeast(440f).AtMost(880f).At(Anchor.Top).Hidden();
        card.Box.BlocksPointer = false;

        // Both start hidden: the view is activated in its Initialization, and activates the card
        // only while there is a toast.
        return kit.Screen("Toasts", parent).Hidden().With(card).Add(new ToastQueueView(card, icon, title, message));
    }
}
