namespace Ringfall.Engine.Ui.Text;

internal readonly record struct TextStyle(Font Font, float Size, bool Wraps, bool UpperCase, bool HasMarkup);
