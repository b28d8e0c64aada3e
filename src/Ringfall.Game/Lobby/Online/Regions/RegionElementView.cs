using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Online.Regions;

/// <summary>One region's card, whose signal bars take the colour of its ping.</summary>
public sealed class RegionElementView(ChoiceButton button, Label label, Image signal) : Widget
{
    /// <param name="onSelect">Null for a region that cannot be picked.</param>
    public void Draw(string text, Rgba signalColor, Action? onSelect)
    {
        label.Text = text;
        signal.Color = signalColor;
        button.Interactable = onSelect is not null;
        button.SetListener(onSelect);
    }

    public void MarkCurrent(bool current) => button.IsSelected = current;
}
