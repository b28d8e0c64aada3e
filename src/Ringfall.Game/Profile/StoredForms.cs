using Ringfall.Engine.Storage;
using Ringfall.Game.Core.Json;

namespace Ringfall.Game.Profile;

/// <summary>
/// How flags, dates, lists, maps and records lie in the preferences. A text that does not parse is logged and
/// counts as missing, so that one bad key costs nothing but itself.
/// </summary>
internal static class StoredForms
{
    extension(PreferenceStore preferences)
    {
        public bool GetFlag(string key, bool fallback = false) => preferences.GetInt(key, fallback ? 1 : 0) == 1;

        public void SetFlag(string key, bool value) => preferences.SetInt(key, value ? 1 : 0);

        public DateTime? GetDate(string key)
        {
            var text = preferences.GetText(key);
            if (StoredDateConverter.TryParse(text, out var date))
                return date;

            if (text.Length > 0)
                preferences.SetAsideUnreadable(key);

            return null;
        }

        public void SetDate(string key, DateTime value) => preferences.SetText(key, StoredDateConverter.Format(value));

        /// <summary>Null when the key is missing, empty, malformed or not sound by the caller's test.</summary>
        public T? GetJson<T>(string key, Func<T, bool>? isSound = null)
            where T : class
        {
            var text = preferences.GetText(key);
            if (text.Length == 0)
                return null;

            if (StoredJson.TryRead<T>(text) is { } value && (isSound is null || isSound(value)))
                return value;

            preferences.SetAsideUnreadable(key);
            return null;
        }

        /// <summary>A JSON list of texts without gaps, of a fixed length if one is given.</summary>
        public List<string>? GetTexts(string key, int? count = null) => preferences.GetJson<List<string>>(
            key, texts => texts.TrueForAll(text => text is not null) && texts.Count == (count ?? texts.Count));

        public void SetJson<T>(string key, T value) => preferences.SetText(key, StoredJson.Write(value));
    }
}
