using Ringfall.Engine.Assets;

namespace Ringfall.Engine.Graphics.Models;

/// <summary>Reads model files, each only once however many others use it.</summary>
public sealed class ModelLibrary(ContentIndex content)
{
    public const string Folder = "Models";
    public const string Extension = ".model";

    private readonly Dictionary<ContentFile, List<Statement>> _parsed = [];

    /// <summary>Builds a model from a file that may use the shipped ones.</summary>
    public Model Read(ContentFile file)
    {
        var model = new ModelComposer(this, isCoarse: false).Compose(file);
        model.Mesh.MakeCoarse = () => new ModelComposer(this, isCoarse: true).Compose(file).Mesh;
        return model;
    }

    internal ContentFile? Find(string path) => content.Find($"{Folder}/{path}{Extension}");

    internal List<Statement> Statements(ContentFile file) =>
        _parsed.TryGetValue(file, out var statements) ? statements : _parsed[file] = ModelParser.Parse(file);
}
