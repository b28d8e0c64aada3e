namespace Ringfall.Game.Core;

/// <summary>The game's layers of scene objects.</summary>
public static class Layers
{
    /// <summary>Solid, but shots and lines of sight pass through: a grenade in flight, the fence at a shore.</summary>
    public const int IgnoreCasts = 2;

    /// <summary>The mask of everything that stops a shot.</summary>
    public const int CastMask = ~(1 << IgnoreCasts);
}
