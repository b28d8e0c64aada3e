namespace Ringfall.Game.Profile.Options;

/// <summary>The player's options; a change is stored at once.</summary>
public interface IPlayerSettings
{
    int QualityIndex { get; set; }

    float SoundsVolume { get; set; }

    float MusicsVolume { get; set; }

    bool EnableNotifications { get; set; }

    /// <summary>A language name such as "English", or empty while the device's language holds.</summary>
    string Language { get; set; }
}
