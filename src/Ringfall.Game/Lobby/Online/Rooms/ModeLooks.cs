/*
 * Maps a game mode to its text key, icon and colour, so that room rows and mode cards match.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Online.Rooms;

/// <summary>How the online lobby tells the two modes apart.</summary>
internal static class ModeLooks
{
    /// <summary>
    /// Deathmatch gives DEATHMATCH_LABEL, so renaming a mode also changes the key that translations
    /// need.
    /// </summary>
    public static string LabelKey(EGameMode mode) => $"{mode.ToString().ToUpperInvariant()}_LABEL";

    public static string Icon(EGameMode mode) => mode == EGameMode.Battleroyale ? "Parachute" : "Skull";

    public static Rgba Color(EGameMode mode) => mode == EGameMode.Battleroyale ? Theme.Cyan : Theme.Red;
}
