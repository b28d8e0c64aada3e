using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics.Models;

namespace Ringfall.Game.Match.Maps.Plans;

/// <summary>The props of one map, each composed once for every colour that it is painted.</summary>
internal sealed class PropShelf(ContentIndex content)
{
    private readonly ModelLibrary _library = new(content);
    private readonly Dictionary<string, Model> _models = [];

    /// <summary>A prop in each colour of the line's <c>paint</c>, which goes on what the model leaves blank.</summary>
    public Model[] Take(MapLine line, string name)
    {
        var file = content.Find($"{ModelLibrary.Folder}/Props/{name}{ModelLibrary.Extension}")
            ?? throw line.Text.Error($"there is no prop \"{name}\".");

        return line.Text.Option("paint") is { } paints
            ? [.. paints.Split(',').Select(paint => Compose(file, $"paint blank=#{line.Color(paint).ToHex()}"))]
            : [Compose(file, "")];
    }

    private Model Compose(ContentFile file, string options)
    {
        var text = $"use Props/{file.Name} {options}";
        if (!_models.TryGetValue(text, out var model))
            _models[text] = model = _library.Read(file with { ReadText = () => text });

        return model;
    }
}
