/*
 * Passes each option straight through to the preferences under its own key. Nothing is cached
 * here, so a value written elsewhere under the same key shows at the next read, and the fallbacks
 * given in the getters apply until an option is first set.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Storage;

namespace Ringfall.Game.Profile.Options;

/// <summary>The options, read from and written to the preferences on every access.</summary>
public sealed class PlayerSettings(PreferenceStore preferences) : IPlayerSettings
{
    private const string QualityKey = "Quality";
    private const string SoundKey = "settings.sound";
    private const string MusicKey = "settings.music";
    private const string NotificationsKey = "settings.notifications";
    private const string LanguageKey = "settings.language";

    public int QualityIndex
    {
        get => preferences.GetInt(QualityKey, (int)QualityLevel.High);
        set => preferences.SetInt(QualityKey, value);
    }

    public float SoundsVolume
    {
        get => preferences.GetFloat(SoundKey, 1f);
        // The volume is stored as given, with no clamping to a range.
        set => preferences.SetFloat(SoundKey, value);
    }

    public float MusicsVolume
    {
        get => preferences.GetFloat(MusicKey, 1f);
        set => preferences.SetFloat(MusicKey, value);
    }

    public bool EnableNotifications
    {
        // Notifications count as enabled until the player's first choice is stored.
        get => preferences.GetFlag(NotificationsKey, true);
        set => preferences.SetFlag(NotificationsKey, value);
    }

    public string Language
    {
        get => preferences.GetText(LanguageKey);
        set => preferences.SetText(LanguageKey, value);
    }
}
