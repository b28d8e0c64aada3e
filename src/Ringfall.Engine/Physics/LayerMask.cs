namespace Ringfall.Engine.Physics;

/// <summary>Sets of layers, one bit for each.</summary>
public static class LayerMask
{
    public const int All = ~0;

    public static int Of(int layer) => 1 << layer;
}
