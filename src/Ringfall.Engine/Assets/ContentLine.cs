using System.Globalization;

namespace Ringfall.Engine.Assets;

/// <summary>
/// One line of a content file in the form <c>keyword word word name=value</c>. Its errors name the file and the line.
/// </summary>
public sealed class ContentLine
{
    private readonly ContentFile _file;
    private readonly int _number;
    private readonly Dictionary<string, string> _options = [];
    private readonly HashSet<string> _optionsRead = [];
    private readonly List<string> _words = [];

    private ContentLine(ContentFile file, int number, string[] tokens)
    {
        (_file, _number, Keyword) = (file, number, tokens[0]);
        foreach (var token in tokens.Skip(1))
        {
            if (token.Split('=') is not [var name, var value])
                _words.Add(token);
            else if (!_options.TryAdd(name, value))
                throw Error($"{name} is given twice.");
        }
    }

    public string Keyword { get; }

    /// <summary>What follows the keyword, less the options.</summary>
    public IReadOnlyList<string> Words => _words;

    /// <summary>The lines that say something. A comment runs from a lone # to the end of its line.</summary>
    public static IEnumerable<ContentLine> Read(ContentFile file)
    {
        foreach (var (index, text) in file.ReadText().Split('\n').Index())
        {
            string[] tokens =
                [.. text.Split([' ', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(token => token != "#")];
            if (tokens.Length > 0)
                yield return new ContentLine(file, index + 1, tokens);
        }
    }

    public string Word(int index) =>
        index < _words.Count ? _words[index] : throw Error($"{Keyword} needs at least {index + 1} values.");

    public float Number(int index) => ToNumber(Word(index));

    public string? Option(string name)
    {
        _optionsRead.Add(name);
        return _options.GetValueOrDefault(name);
    }

    public float Number(string option, float fallback) => Option(option) is { } text ? ToNumber(text) : fallback;

    /// <summary>Reads a finite number, which may be written as a fraction such as 1/16.</summary>
    public float ToNumber(string text)
    {
        var number = text.Split('/') is [var above, var below] ? Parse(above) / Parse(below) : Parse(text);
        return float.IsFinite(number) ? number : throw Error($"\"{text}\" is not a number.");

        static float Parse(string digits) =>
            float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : float.NaN;
    }

    /// <summary>Fails on an option that nobody has asked for, which is how a misspelling shows.</summary>
    public void RejectUnreadOptions()
    {
        if (_options.Keys.FirstOrDefault(name => !_optionsRead.Contains(name)) is { } unknown)
            throw Error($"{Keyword} has no option \"{unknown}\".");
    }

    public ContentException Error(string problem) => new(_file, _number, problem);
}
