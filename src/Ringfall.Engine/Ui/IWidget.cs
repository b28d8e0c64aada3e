namespace Ringfall.Engine.Ui;

/// <summary>Anything that takes a place in a layout: a box, or a component that lives on one.</summary>
public interface IWidget
{
    LayoutBox Box { get; }
}
