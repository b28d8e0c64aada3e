using Ringfall.Engine.Assets;
using Ringfall.Engine.Audio.Synthesis;

namespace Ringfall.Engine.Audio;

/// <summary>A sound that can be played. It holds its recipe; samples are made only where there is an output.</summary>
public sealed class SoundClip(string name, SoundRecipe recipe)
{
    public const string Folder = "Sounds";
    public const string Extension = ".sound";

    public string Name => name;

    public SoundRecipe Recipe => recipe;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => recipe.Length;

    public static SoundClip Read(ContentFile file) => new(file.Name, RecipeParser.Parse(file));
}
