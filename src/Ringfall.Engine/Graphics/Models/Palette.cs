namespace Ringfall.Engine.Graphics.Models;

/// <summary>The named colours of one file. Those that its user painted over stay as the user wants them.</summary>
internal sealed class Palette(IReadOnlyDictionary<string, Rgba> painted)
{
    private readonly Dictionary<string, Rgba> _defined = [];

    public void Define(Statement line) =>
        _defined[line.Name] = ColorOf(line, null) ?? throw line.Error($"the colour \"{line.Name}\" needs a value.");

    /// <summary>The colour that a line names or inherits, made darker or lighter if it says so.</summary>
    public Rgba? ColorOf(Statement line, Rgba? inherited) =>
        (line.Color is { } word ? Resolve(word, line) : inherited)
            ?.Darker(line.Number("darker") ?? 0f)
            .Lighter(line.Number("lighter") ?? 0f);

    /// <summary>The palette with which a model that this file uses begins.</summary>
    public Palette For(Statement use)
    {
        var paints = new Dictionary<string, Rgba>(painted);
        foreach (var (name, color) in use.Paints)
            paints[name] = Resolve(color, use);

        return new Palette(paints);
    }

    private Rgba Resolve(string word, Statement line) =>
        painted.TryGetValue(word, out var color) || _defined.TryGetValue(word, out color)
        || Rgba.TryParse(word, out color)
            ? color
            : throw line.Error($"\"{word}\" is neither an option nor a known colour.");
}
