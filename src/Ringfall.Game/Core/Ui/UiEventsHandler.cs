/*
 * Passes a click on its box to the subscribers of OnClick, and drops them when the widget is
 * destroyed.
 */
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui;

/// <summary>Tells where its box was clicked.</summary>
public sealed class UiEventsHandler : Widget, IClickListener
{
    public event Action<PointerEvent>? OnClick;

    void IClickListener.OnClicked(PointerEvent pointer) => OnClick?.Invoke(pointer);

    protected override void OnDestroyed() => OnClick = null;
}
