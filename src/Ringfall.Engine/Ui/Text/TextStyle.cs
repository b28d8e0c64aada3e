namespace Ringfall.Engine.Ui.Text;

internal readonly record struct TextStyle(
    Font Font, float Size, float MinSize, bool Wraps, bool UpperCase, bool HasMarkup);
