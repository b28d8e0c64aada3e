using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Match.Maps.Terrain;

/// <summary>A rectangle of tiles, planks or road on top of the earth.</summary>
public sealed record Paving(Surface Surface, Footprint Area, Vector2 TileSize)
{
    /// <summary>The colour of the lines between the tiles, if they show.</summary>
    public Rgba? Joint { get; init; }

    /// <summary>The colour of its sides, where it stands above lowered ground as a quay does.</summary>
    public Rgba? Wall { get; init; }

    /// <summary>How many pavings lie under it.</summary>
    public int Level { get; init; }
}
