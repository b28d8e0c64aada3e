using Ringfall.Engine.Graphics;

namespace Ringfall.Engine.Ui.Text;

/// <summary>One character with its look; the advance is in font sizes and the position is on the baseline.</summary>
public readonly record struct Letter(char Character, Font Font, Rgba? Color, float Advance, Vector2 Position = default);
