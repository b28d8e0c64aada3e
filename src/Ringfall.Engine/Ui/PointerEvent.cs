namespace Ringfall.Engine.Ui;

/// <summary>The pointer on the screen, and how far it has just moved.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default)
{
    /// <summary>True for a release that the player did not make: a drag took over, or the focus was lost.</summary>
    public bool IsCancelled { get; init; }
}
