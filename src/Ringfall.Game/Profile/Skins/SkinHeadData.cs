using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Profile.Skins;

/// <summary>Something that a character can wear on its head.</summary>
public sealed record SkinHeadData : ISkinData
{
    public string Key { get; init; } = "";

    /// <summary>Without one, the head is bare.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Whether the body's hair shows beneath it.</summary>
    public bool CanHair { get; init; }

    public float zPosition { get; init; }

    public Material? Material { get; init; }
}
