using System.Text.RegularExpressions;

namespace Ringfall.Engine.Assets;

/// <summary>
/// The texts of every language and the one that is current. A language is a file of lines
/// <c>KEY = "text"</c>, in which <c>\n</c> breaks a line and <c>\"</c> is a quotation mark.
/// </summary>
public sealed partial class TranslationTable(ContentIndex content)
{
    public const string DefaultLanguage = "English";

    private readonly Dictionary<string, ContentFile> _files =
        content.Under("Localization", ".lang").ToDictionary(file => file.Name);

    private readonly Dictionary<string, Dictionary<string, string>> _texts = [];

    public event Action? OnLanguageChanged;

    public IReadOnlyCollection<string> Languages => _files.Keys;

    /// <summary>The current language; a name that has no file is ignored.</summary>
    public string Language
    {
        get;
        set
        {
            if (field == value || !_files.ContainsKey(value))
                return;

            field = value;
            OnLanguageChanged?.Invoke();
        }
    } = DefaultLanguage;

    /// <summary>The text of a key in the current language, or null.</summary>
    public string? Find(string key) => _files.ContainsKey(Language) ? TextsOf(Language).GetValueOrDefault(key) : null;

    /// <summary>The text of a key in the current language; a missing or empty one shows as "#KEY#".</summary>
    public string Translate(string key) => Find(key) is { Length: > 0 } text ? text : $"#{key}#";

    public IReadOnlyDictionary<string, string> TextsOf(string language)
    {
        if (!_texts.TryGetValue(language, out var texts))
            _texts[language] = texts = Parse(_files[language]);

        return texts;
    }

    private static Dictionary<string, string> Parse(ContentFile file)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (index, line) in file.ReadText().Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['#', ..])
                continue;

            if (EntryPattern().Match(line) is not { Success: true, Groups: var groups })
                throw new ContentException(file, index + 1, "expected KEY = \"text\".");

            var key = groups["key"].Value;
            if (!texts.TryAdd(key, groups["text"].Value.Replace("\\n", "\n").Replace("\\\"", "\"")))
                throw new ContentException(file, index + 1, $"{key} is translated twice.");
        }

        return texts;
    }

    [GeneratedRegex("""^(?<key>[^\s=]+)\s*=\s*"(?<text>.*)"$""")]
    private static partial Regex EntryPattern();
}
