namespace Ringfall.Game.Network.Services;

/// <summary>The keys of what the service keeps, and so of all that a late joiner learns of the past.</summary>
public static class NetworkProperties
{
    /// <summary>Set once, when the room is created.</summary>
    public static class Room
    {
        public const string Name = "name";
        public const string GameModeKey = "gameMode";
        public const string MapKey = "mapKey";
        public const string LevelKey = "level";
    }

    /// <summary>Published by each member about itself.</summary>
    public static class Player
    {
        public const string BodySkinKey = "b";
        public const string HeadSkinKey = "h";
        public const string Kills = "k";
        public const string Deaths = "d";
        public const string Weapons = "w";
    }
}
