namespace Ringfall.Engine.Ui.Text;

/// <summary>What a block of text is set in, and whether it wraps, upper-cases and reads markup.</summary>
internal readonly record struct TextStyle(
    Font Font, float Size, float MinSize, bool Wraps, bool UpperCase, bool HasMarkup);
