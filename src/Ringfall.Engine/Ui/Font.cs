namespace Ringfall.Engine.Ui;

/// <summary>The weights of the game's one typeface.</summary>
public enum Font
{
    Medium,
    Bold,
    Black,
    BlackItalic,
}
