using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Online.Regions;

/// <summary>One region's card.</summary>
public sealed class RegionElementView(ChoiceButton button, Label label) : Widget
{
    /// <param name="onSelect">Null for a region that cannot be picked.</param>
    public void Draw(string text, Action? onSelect)
    {
        label.Text = text;
        button.Interactable = onSelect is not null;
        button.SetListener(onSelect);
    }

    public void MarkCurrent(bool current) => button.IsSelected = current;
}
