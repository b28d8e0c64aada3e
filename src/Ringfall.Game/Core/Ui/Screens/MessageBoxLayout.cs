/*
 * Builds the shared message box, hidden until its view has a message to show.
 */
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui.Screens;

internal static class MessageBoxLayout
{
    public static MessageBoxView Build(Kit kit, LayoutBox parent)
    {
        var icon = kit.Icon("Info", 56f).Colored(Theme.Gold);
        var text = kit.Paragraph().Named("Message").FontSized(22f).Colored(Theme.Text);
        var cancel = kit.QuietButton("Cancel").Growing();
        var ok = kit.PrimaryButton("Ok").Growing();

        var dialog = kit.Dialog(parent, titleKey: null, icon, text, kit.Row(cancel, ok).Spaced(Theme.WideGap)).Hidden();
        dialog.Body.PoppingIn(0.2f);
        // The view keeps the icon's present sprite for notices, so it must be set before this;
        // questions swap in the other one.
        return dialog.Add(new MessageBoxView(dialog, text, cancel, ok, icon, kit.IconSprite("Question")));
    }
}
