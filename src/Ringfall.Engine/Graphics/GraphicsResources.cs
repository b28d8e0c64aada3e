using Ringfall.Engine.Assets;

namespace Ringfall.Engine.Graphics;

/// <summary>Makes the shipped textures and the standard materials into resources.</summary>
internal static class GraphicsResources
{
    private const string TextureFolder = "Textures";

    public static void Register(ResourceLibrary resources, ContentIndex content)
    {
        foreach (var shading in Enum.GetValues<Shading>())
            resources.Register($"Materials/{shading}", () => new Material(shading));

        foreach (var file in content.Under(TextureFolder, ".svg"))
            resources.Register(file.Path[(TextureFolder.Length + 1)..], () => new Texture(file.Name, file.ReadText()));
    }
}
