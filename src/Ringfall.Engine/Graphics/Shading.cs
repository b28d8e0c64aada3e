namespace Ringfall.Engine.Graphics;

/// <summary>The ways in which a surface meets the light and what lies behind it.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Unlit, and blended by its alpha.</summary>
    Translucent,

    /// <summary>Adds its light to what lies behind it.</summary>
    Additive,

    /// <summary>A translucent wall round the y axis, seen from both sides, with bands that climb it.</summary>
    Barrier,
}
