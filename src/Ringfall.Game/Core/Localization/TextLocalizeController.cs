/*
 * Holds no language of its own: the current one is the name kept in the TranslationTable, from
 * which Get also translates. Initialize and the SetLanguage that takes a name both end in the
 * SetLanguage that takes an ELanguage. Listeners hear only of changes made through the instance
 * they subscribed to.
 */
using Ringfall.Engine.Assets;
using Ringfall.Engine.Hosting;

namespace Ringfall.Game.Core.Localization;

/// <summary>One entity's view of the translation table, with its own way to recall and store the language.</summary>
public sealed class TextLocalizeController(
    TranslationTable translations,
    IHost host,
    Func<string>? getLanguageFunc,
    Action<string>? setLanguageAction = null) : ILocalizeController
{
    public const string English = nameof(ELanguage.English);
    public const string Russian = nameof(ELanguage.Russian);
    public const string Indonesian = nameof(ELanguage.Indonesian);
    public const string Portuguese = nameof(ELanguage.Portuguese);
    public const ELanguage DefaultLanguage = ELanguage.English;

    public event Action? OnLanguageChange;

    public ELanguage CurrentLanguage => LanguageNamed(translations.Language);

    private ELanguage DeviceLanguage => host.Culture.TwoLetterISOLanguageName switch
    {
        "ru" => ELanguage.Russian,
        "id" => ELanguage.Indonesian,
        "pt" => ELanguage.Portuguese,
        _ => DefaultLanguage,
    };

    public void Initialize()
    {
        var stored = getLanguageFunc?.Invoke();
        // Only a missing or empty name falls back to the device; an unknown one, even "russian" in
        // lower case, gives English.
        SetLanguage(string.IsNullOrEmpty(stored) ? DeviceLanguage : LanguageNamed(stored));
    }

    public void SetLanguage(ELanguage language)
    {
        var name = Enum.GetName(language) ?? English;
        if (translations.Language != name)
        {
            // The table changes before the event is raised, so listeners that call Get receive the
            // new texts.
            translations.Language = name;
            OnLanguageChange?.Invoke();
        }

        // Runs even when the language is unchanged, so Initialize also stores a language taken
        // from the device.
        setLanguageAction?.Invoke(name);
    }

    public void SetLanguage(string? language) => SetLanguage(LanguageNamed(language));

    public string Get(string key) => translations.Translate(key);

    public void Dispose() => OnLanguageChange = null;

    private static ELanguage LanguageNamed(string? name) => name switch
    {
        Russian => ELanguage.Russian,
        Indonesian => ELanguage.Indonesian,
        Portuguese => ELanguage.Portuguese,
        _ => DefaultLanguage,
    };
}
