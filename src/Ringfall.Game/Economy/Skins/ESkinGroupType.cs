namespace Ringfall.Game.Economy.Skins;

/// <summary>The tabs of the skins window.</summary>
public enum ESkinGroupType
{
    Body = 0,
    Heads = 1,
}
