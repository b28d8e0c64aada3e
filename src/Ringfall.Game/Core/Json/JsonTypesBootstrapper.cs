/*
 * Builds the options that turn catalogue texts into game values. Resource paths are loaded through
 * the resource provider while the JSON is being read. An unreadable colour becomes magenta, and
 * lists are split at commas without trimming.
 */
using System.Text.Json;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Core.Json;

/// <summary>The start-up step that teaches the JSON reader the game's types.</summary>
public sealed class JsonTypesBootstrapper(IEngineResourceProvider resources)
{
    /// <summary>The options with which every catalogue is read.</summary>
    public JsonSerializerOptions Bootstrapp() => new()
    {
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        Converters =
        {
            new IntegerConverter(),
            new FloatConverter(),
            new TextConverter<Sprite>(resources.LoadAsset<Sprite>),
            new TextConverter<Material>(resources.LoadAsset<Material>),
            new TextConverter<Template>(resources.LoadAsset<Template>),
            new TextConverter<Mesh>(LoadMesh),
            new EnumNameConverter(),
            new TextConverter<Rgba>(text => Rgba.TryParse(text, out var color) ? color : Rgba.Magenta),
            new TextConverter<List<string>>(text => [.. text.Split(',')]),
        },
    };

    /// <summary>
    /// A missing mesh stops the reading with an error here, whereas the converters for sprites,
    /// materials and templates return null for a missing resource.
    /// </summary>
    private Mesh LoadMesh(string path) =>
        resources.LoadAsset<Mesh>(path) ?? throw new RefusedJsonException($"there is no mesh at \"{path}\".");
}
