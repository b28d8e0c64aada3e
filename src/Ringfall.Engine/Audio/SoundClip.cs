using System.Globalization;
using Ringfall.Engine.Assets;

namespace Ringfall.Engine.Audio;

/// <summary>A sound that can be played. It holds its recipe; samples are made only where there is an output.</summary>
public sealed class SoundClip(ContentFile file)
{
    public const string Folder = "Sounds";
    public const string Extension = ".sound";

    public string Name => file.Name;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; } = float.Parse(file.ReadText().Split()[1], CultureInfo.InvariantCulture);
}
