namespace Ringfall.Engine.Graphics;

/// <summary>How a face takes light and textures.</summary>
public enum Finish : byte
{
    Plain,

    /// <summary>Shows its full colour, in shade too.</summary>
    Glowing,

    /// <summary>Is painted over by the material's texture.</summary>
    Skinnable,
}
