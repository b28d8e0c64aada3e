/*
 * Parses one line of text into a keyword, a name or measures, and options, all within the
 * constructor. The words wait in a queue that each Take method consumes from the front, so the
 * order of calls decides what a word means. Afterwards the options are read through Has, Number,
 * Numbers, Vector and Outline. Problems are reported through Error, which adds the file and line.
 */
using System.Collections.Frozen;
using System.Globalization;
using Ringfall.Engine.Assets;

namespace Ringfall.Engine.Graphics.Models;

/// <summary>One line of a model file: a keyword, its name or measures, and options in any order.</summary>
internal sealed class Statement
{
    /// <summary>
    /// Also decides which keywords count as shapes: one that is neither here nor among the named
    /// commands is refused. "solid" is a keyword with 3 measures here and an option without numbers
    /// below.
    /// </summary>
    private static readonly FrozenDictionary<string, int> MeasureCounts = new Dictionary<string, int>
    {
        ["box"] = 3, ["wedge"] = 3, ["prism"] = 3, ["solid"] = 3,
        ["cylinder"] = 2, ["cone"] = 2, ["torus"] = 2,
        ["sphere"] = 1, ["dome"] = 1, ["disc"] = 1, ["rod"] = 1, ["extrude"] = 1,
        ["lathe"] = 0, ["patch"] = 0, ["group"] = 0,
    }.ToFrozenDictionary();

    /// <summary>The counts of numbers that may follow each option; an outline takes any.</summary>
    private static readonly FrozenDictionary<string, int[]> OptionCounts = new Dictionary<string, int[]>
    {
        ["at"] = [3], ["on"] = [3], ["from"] = [3], ["to"] = [3], ["step"] = [3],
        ["turn"] = [1, 3], ["spin"] = [1, 3], ["scale"] = [1, 3], ["taper"] = [1, 2],
        ["bevel"] = [1], ["sides"] = [1], ["top"] = [1], ["rough"] = [1], ["mottle"] = [1], ["repeat"] = [1],
        ["darker"] = [1], ["lighter"] = [1],
        ["glow"] = [0], ["skin"] = [0], ["plain"] = [0], ["solid"] = [0],
        ["outline"] = [],
    }.ToFrozenDictionary();

    private readonly Dictionary<string, float[]> _options = [];
    private readonly Queue<string> _words;
    private readonly ContentFile _file;
    private readonly int _line;

    public Statement(ContentFile file, int line, string text)
    {
        (_file, _line) = (file, line);
        // Commas separate just as spaces do, so "at 1,2,3" equals "at 1 2 3". The text must hold
        // at least one word, or Dequeue throws an exception that has no file and line.
        _words = new Queue<string>(text.Split([' ', '\t', ','], StringSplitOptions.RemoveEmptyEntries));
        Keyword = _words.Dequeue();
        if (Keyword is "color" or "colors" or "use" or "part" or "point")
            Name = TakeWord(Keyword);
        else if (MeasureCounts.TryGetValue(Keyword, out var count))
            Measures = TakeNumbers(Keyword, [count]);
        else
            throw Error($"\"{Keyword}\" is neither a shape nor a command.");

        while (_words.TryDequeue(out var word))
            ReadOption(word);
    }

    public string Keyword { get; }

    public string Name { get; } = "";

    public float[] Measures { get; } = [];

    /// <summary>A colour's name or hexadecimal value, as it is written.</summary>
    public string? Color { get; private set; }

    public Vector3? Along { get; private set; }

    public List<Vector3> MirrorAxes { get; } = [];

    public Dictionary<string, string> Paints { get; } = [];

    public List<Statement> Children { get; } = [];

    public ContentException Error(string problem) => new(_file, _line, problem);

    public bool Has(string option) => _options.ContainsKey(option);

    /// <summary>
    /// Null means that the option is absent; an option without numbers gives an empty array.
    /// </summary>
    public float[]? Numbers(string option) => _options.GetValueOrDefault(option);

    /// <summary>
    /// Takes the first number, so it suits options that have at least one. Ask for flags such as
    /// "glow" with Has, because indexing their empty array throws.
    /// </summary>
    public float? Number(string option) => Numbers(option)?[0];

    /// <summary>A single number stands for all three.</summary>
    public Vector3? Vector(string option) => Numbers(option) switch
    {
        null => null,
        [var all] => new Vector3(all),
        var each => new Vector3(each),
    };

    /// <summary>
    /// An odd count is refused, as the numbers are read in pairs; 3 points need at least 6 numbers.
    /// </summary>
    public Vector2[] Outline(int leastPoints) =>
        Numbers("outline") is { } numbers && numbers.Length % 2 == 0 && numbers.Length >= leastPoints * 2
            ? [.. numbers.Chunk(2).Select(pair => new Vector2(pair))]
            : throw Error($"\"{Keyword}\" needs an outline of {leastPoints} or more pairs of numbers.");

    private void ReadOption(string word)
    {
        if (OptionCounts.TryGetValue(word, out var counts))
        {
            // The numbers are taken off the queue before the duplicate is noticed, which does no
            // harm as the error ends the parsing.
            if (!_options.TryAdd(word, TakeNumbers(word, counts)))
                throw Error($"\"{word}\" is given twice.");
        }
        else if (word == "along")
        {
            Along = TakeAxis(word);
        }
        else if (word == "mirror")
        {
            // May be given several times, and each axis adds another mirroring.
            MirrorAxes.Add(TakeAxis(word));
        }
        else if (word == "paint")
        {
            if (TakeWord(word).Split('=') is not [var name, var color])
                throw Error("\"paint\" is followed by name=colour.");

            // A name painted twice keeps the last colour.
            Paints[name] = color;
        }
        else
        {
            // Any word not known as an option is taken for the colour, so a misspelt option is
            // reported here only if the line has another such word.
            Color = Color is null ? word : throw Error($"\"{Color}\" and \"{word}\" cannot both be the colour.");
        }
    }

    private string TakeWord(string after) =>
        _words.TryDequeue(out var word) ? word : throw Error($"the line ends too soon after \"{after}\".");

    /// <summary>
    /// Gives exact unit vectors, which Placement relies on when it compares a component with 1.
    /// </summary>
    private Vector3 TakeAxis(string after) => TakeWord(after) switch
    {
        "x" => Vector3.UnitX,
        "y" => Vector3.UnitY,
        "z" => Vector3.UnitZ,
        _ => throw Error($"\"{after}\" is followed by x, y or z."),
    };

    private float[] TakeNumbers(string after, int[] counts)
    {
        List<float> numbers = [];
        // Peeking leaves the first word that is not a number for ReadOption. "NaN" and values too
        // large for a float can parse, so the finite test stops at them as well. The invariant
        // culture keeps the point as decimal sign on every machine.
        while (_words.TryPeek(out var word)
            && float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number))
        {
            numbers.Add(number);
            _words.Dequeue();
        }

        // "box 1 2 red" stops at "red" with 2 numbers and fails, as a box takes 3. An empty list
        // of counts accepts any number, even none.
        return counts.Length == 0 || counts.Contains(numbers.Count)
            ? [.. numbers]
            : throw Error($"\"{after}\" takes {string.Join(" or ", counts)} numbers, not {numbers.Count}.");
    }
}
