using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui;

/// <summary>The parts that every window and dialog has; its box covers the screen.</summary>
public sealed class WindowFrame(LayoutBox backdrop, LayoutBox header, Label title, LayoutBox body, Button close)
    : Widget
{
    /// <summary>The row of the title, which has room for more.</summary>
    public LayoutBox Header { get; } = header;

    public Label Title { get; } = title;

    /// <summary>The column of the content; in a dialog it is the panel.</summary>
    public LayoutBox Body { get; } = body;

    /// <summary>The back or close button, which Escape presses. Asking a dialog for it makes it appear.</summary>
    public Button CloseButton()
    {
        close.SetActive(true);
        return close;
    }

    /// <summary>Takes the backdrop away, so that the world is seen and reached through the window.</summary>
    public WindowFrame SeeThrough()
    {
        backdrop.SetActive(false);
        Title.Outlined();
        return this;
    }

    public WindowFrame BodyWide(float width)
    {
        Body.Wide(width).AtMost(width);
        return this;
    }

    /// <summary>Puts the window's view on its box.</summary>
    public T Add<T>(T view)
        where T : Component => Box.Named(typeof(T).Name).Add(view);
}
