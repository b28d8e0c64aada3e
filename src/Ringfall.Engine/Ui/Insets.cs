namespace Ringfall.Engine.Ui;

/// <summary>Distances from the four edges of a box; one number stands for all four.</summary>
public readonly record struct Insets(float Left = 0f, float Top = 0f, float Right = 0f, float Bottom = 0f)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);
}
