/*
 * Registers models and their meshes from the same files, a material for each shading and the
 * textures of one folder, each with a function that makes it.
 */
using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics.Models;

namespace Ringfall.Engine.Graphics;

/// <summary>Makes the shipped models and textures, and the standard materials, into resources.</summary>
internal static class GraphicsResources
{
    private const string TextureFolder = "Textures";

    public static void Register(ResourceLibrary resources, ContentIndex content)
    {
        var models = new ModelLibrary(content);
        resources.RegisterFiles(ModelLibrary.Folder, ModelLibrary.Extension, models.Read);
        // A mesh is taken from the model registered under the same path.
        resources.RegisterFiles(
            ModelLibrary.Folder, ModelLibrary.Extension, file => resources.Get<Model>(file.Path).Mesh);

        foreach (var shading in Enum.GetValues<Shading>())
            resources.Register($"Materials/{shading}", () => new Material(shading));

        // The slice drops the folder name and its slash, 9 characters, from the key.
        foreach (var file in content.Under(TextureFolder, ".svg"))
            resources.Register(file.Path[(TextureFolder.Length + 1)..], () => new Texture(file.Name, file.ReadText()));
    }
}
