/*
 * Shows a message with either a check or a lock beside it. Build creates both icons in one well,
 * and the two public Show methods share a private one that switches between them.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy;

/// <summary>Stands where an item's button would, and says why there is nothing to press.</summary>
public sealed class ItemStatusView(Image inUseIcon, Image lockIcon, Label text) : Widget
{
    public static ItemStatusView Build(Kit kit)
    {
        var (inUse, locked) = (kit.Icon("Check", 24f).Colored(Theme.Green), kit.Icon("Lock", 24f).Colored(Theme.Dim));
        var text = kit.Caption().FontSized(15f).Wrapping().Left().Growing();
        var well = kit.Well(inUse, locked, text).Named("Status").AsRow().Spaced(12f).Padded(Theme.WideGap, 0f);
        return well.Box.Add(new ItemStatusView(inUse, locked, text));
    }

    public void ShowInUse(string message) => Show(message, inUse: true);

    public void ShowLocked(string message) => Show(message, inUse: false);

    public void Hide() => SetActive(false);

    private void Show(string message, bool inUse)
    {
        text.Text = message;
        // The icons are set as opposites on each call, so a view can go from locked to in use
        // without being hidden first.
        inUseIcon.SetActive(inUse);
        lockIcon.SetActive(!inUse);
        SetActive(true);
    }
}
