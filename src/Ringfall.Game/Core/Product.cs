namespace Ringfall.Game.Core;

/// <summary>What the game calls itself in notifications and shared texts.</summary>
public static class Product
{
    public const string Name = "Ringfall";
}
