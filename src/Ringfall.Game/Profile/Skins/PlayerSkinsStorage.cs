/*
 * Keeps the player's owned skin keys and the two worn ones in memory, read from the preferences
 * once at construction. Adding a skin writes all three entries, while changing a worn skin writes
 * only its own. If the stored list is missing or unreadable, the three starter keys take its place
 * and are written out only when a new skin is added.
 */
using Ringfall.Engine.Storage;

namespace Ringfall.Game.Profile.Skins;

/// <summary>The player's wardrobe, with bodies and heads in one list.</summary>
public sealed class PlayerSkinsStorage(PreferenceStore preferences) : IPlayerSkinsStorage
{
    public const string DefaultBodySkin = "MercenaryMale_01";
    public const string DefaultHeadSkin = "Facemask_01";

    private const string SecondBodySkin = "MercenaryMale_02";
    private const string SkinsKey = "skins.have";
    private const string BodyKey = "skins.body";
    private const string HeadKey = "skins.head";

    private readonly List<string> _skins =
        preferences.GetTexts(SkinsKey) ?? [DefaultBodySkin, SecondBodySkin, DefaultHeadSkin];

    public string CurrentBodySkin { get; private set; } = preferences.GetText(BodyKey, DefaultBodySkin);

    public string CurrentHeadSkin { get; private set; } = preferences.GetText(HeadKey, DefaultHeadSkin);

    public void AddSkin(string skinKey)
    {
        // A key that is already owned ends the call here, so nothing is written.
        if (!_skins.AddIfNew(skinKey))
            return;

        preferences.SetJson(SkinsKey, _skins);
        preferences.SetText(BodyKey, CurrentBodySkin);
        preferences.SetText(HeadKey, CurrentHeadSkin);
    }

    public bool IsHaveSkin(string skinKey) => _skins.Contains(skinKey);

    public void SetCurrentBodySkin(string key)
    {
        CurrentBodySkin = key;
        preferences.SetText(BodyKey, key);
    }

    public void SetCurrentHeadSkin(string key)
    {
        CurrentHeadSkin = key;
        preferences.SetText(HeadKey, key);
    }

    /// <summary>
    /// This is the live list, not a copy, so a later AddSkin shows through it.
    /// </summary>
    public IReadOnlyList<string> GetHaveSkins() => _skins;
}
