using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Profile.Skins;

/// <summary>A body that a character can wear.</summary>
public sealed record SkinBodyData : ISkinData
{
    public string Key { get; init; } = "";

    public Mesh? Mesh { get; init; }

    public Material? Material { get; init; }

    public EGenderType GenderType { get; init; }

    /// <summary>False hides the head skin and the hair.</summary>
    public bool CanHead { get; init; }
}
