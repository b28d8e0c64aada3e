namespace Ringfall.Game.Core;

/// <summary>What a collider or trigger of a match is to those who hit it.</summary>
public static class Tags
{
    /// <summary>Any character, bots included.</summary>
    public const string Player = "Player";

    /// <summary>Walls and ground.</summary>
    public const string Obstacle = "Obstacle";

    /// <summary>Something other than a character that can be damaged.</summary>
    public const string CanTakeDamage = "CanTakeDamage";

    public const string DropBox = "DropBox";

    /// <summary>The volume of the zone: it is safe inside.</summary>
    public const string DeathArea = "DeathArea";
}
