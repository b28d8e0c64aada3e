using System.Globalization;

namespace Ringfall.Game.Core.Localization;

/// <summary>Translates keys and chooses the language for the whole game. Disposing only drops the listeners.</summary>
public interface ILocalizeController : IDisposable
{
    event Action? OnLanguageChange;

    ELanguage CurrentLanguage { get; }

    /// <summary>Applies the stored language, or the device's when none is stored.</summary>
    void Initialize();

    void SetLanguage(ELanguage language);

    /// <summary>Applies a language by its name; an unknown name means English.</summary>
    void SetLanguage(string? language);

    /// <summary>The translation of a key, or "#KEY#" when it has none.</summary>
    string Get(string key);

    /// <summary>The translation of a key with a number right after it.</summary>
    string Get(string key, int number) => Get(key) + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The translation of a key with a number in the place of its "{0}".</summary>
    string Format(string key, int number) => string.Format(CultureInfo.InvariantCulture, Get(key), number);
}
