namespace Ringfall.Engine.Ui;

/// <summary>A direction on the screen; its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
