namespace Ringfall.Game.Core;

/// <summary>The rules that a match is played by; the numbers travel in a room's properties.</summary>
public enum EGameMode
{
    Deathmatch = 0,
    Battleroyale = 1,
}
