using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Actors.Effects;

/// <summary>The colours that every flash, spark and fireball shares, from the hottest down.</summary>
internal static class Fire
{
    public static readonly Rgba White = Rgba.Hex(0xFFF8D6);
    public static readonly Rgba Yellow = Rgba.Hex(0xFFDD4A);
    public static readonly Rgba Orange = Rgba.Hex(0xFF9A24);
    public static readonly Rgba Red = Rgba.Hex(0xE8441F);
}
