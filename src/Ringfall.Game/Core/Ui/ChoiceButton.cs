using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui;

/// <summary>A button that can be marked as the chosen one of several: a tab or a card.</summary>
public sealed class ChoiceButton(Action<bool> drawSelected) : Button
{
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            drawSelected(value);
        }
    }

    /// <summary>Selects the button and switches it off, since it cannot be chosen again; or the reverse.</summary>
    public void MarkCurrent(bool current) => (IsSelected, Interactable) = (current, !current);

    protected override void OnCreated() => drawSelected(IsSelected);
}
