namespace Ringfall.Game.Network.Services;

/// <summary>The events that the members of a room exchange during a match, and the keys of their content.</summary>
public static class NetworkEventCodes
{
    /// <summary>Every event is reliable but <see cref="SyncPosition"/>, which the next frame replaces.</summary>
    public static class Events
    {
        /// <summary>Id, Position, Rotation, MoveDirection, Timestamp.</summary>
        public const byte SyncPosition = 0;

        /// <summary>Id, Weapon (its key), and WeaponSkin unless it is the default.</summary>
        public const byte SyncChangeWeapon = 1;

        /// <summary>As <see cref="SyncChangeWeapon"/>.</summary>
        public const byte SyncWeaponShot = 2;

        /// <summary>Id, Rotation.</summary>
        public const byte SyncThrowGrenade = 3;

        /// <summary>Id, ProgressType.</summary>
        public const byte SyncReloadWeapon = 4;

        /// <summary>Id, Position, Rotation, IsLanging, Weapon (its index).</summary>
        public const byte SyncSpawn = 5;

        /// <summary>From the victim: Id (the killer, or -1), TargetId (the victim), DamageType.</summary>
        public const byte SyncKillEvent = 6;

        /// <summary>Id, and TargetId unless the target was cleared.</summary>
        public const byte SyncTarget = 7;

        /// <summary>Id, Rotation.</summary>
        public const byte SyncRoll = 8;

        /// <summary>From the master, and no table: the seconds left.</summary>
        public const byte SyncGameTimer = 30;

        /// <summary>From the master: Position, Rotation and Items, all as text.</summary>
        public const byte SyncCreateDropBox = 31;

        /// <summary>Position and Items (one item), as text.</summary>
        public const byte SyncAddItemDropBox = 32;

        /// <summary>Position as text, Id (the item's).</summary>
        public const byte SyncRemoveItemDropBox = 33;
    }

    /// <summary>The keys of an event's table; the type of a value depends on the event.</summary>
    public static class Fields
    {
        public const byte Id = 0;
        public const byte Position = 1;
        public const byte Rotation = 2;
        public const byte MoveDirection = 3;
        public const byte Weapon = 4;
        public const byte ProgressType = 5;
        public const byte IsLanging = 6;
        public const byte Timestamp = 7;
        public const byte TargetId = 8;
        public const byte WeaponSkin = 9;
        public const byte DamageType = 10;
        public const byte Items = 11;
    }
}
