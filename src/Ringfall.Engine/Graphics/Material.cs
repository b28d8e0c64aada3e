namespace Ringfall.Engine.Graphics;

/// <summary>How a mesh is drawn. Materials are shared, so an object changes its own with <c>with</c>.</summary>
public sealed record Material(Shading Shading = Shading.Lit)
{
    public static readonly Material Lit = new();
    public static readonly Material Unlit = new(Shading.Unlit);
    public static readonly Material Translucent = new(Shading.Translucent);
    public static readonly Material Additive = new(Shading.Additive);

    /// <summary>Multiplies the vertex colours.</summary>
    public Rgba Tint { get; init; } = Rgba.White;

    /// <summary>Projected onto the skinnable faces; where it is transparent, their own colour shows.</summary>
    public Texture? Texture { get; init; }

    /// <summary>The length in the mesh's units after which the texture repeats.</summary>
    public float TextureSize { get; init; } = 0.5f;

    /// <summary>Whatever lies on the positive side of this plane in the world is cut away; zero cuts nothing.</summary>
    public Vector4 CuttingPlane { get; init; }

    public bool IsOpaque => Shading is Shading.Lit or Shading.Unlit;
}
