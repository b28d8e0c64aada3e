namespace Ringfall.Engine.Ui;

/// <summary>A row or a column: <c>Along</c> places the whole line, <c>Across</c> each child in it.</summary>
public abstract record LineFlow(float Gap, Align Along, Align Across) : Flow;
