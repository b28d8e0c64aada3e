namespace Ringfall.Engine.Audio.Synthesis;

/// <summary>What a sound is made of: layers struck at given times, heard in a room.</summary>
public sealed record SoundRecipe(float Length)
{
    /// <summary>The level that the loudest sample is brought to, below 1.</summary>
    public float Peak { get; init; } = 0.7f;

    /// <summary>Whatever rings past the end of a loop is heard at its start.</summary>
    public bool Loops { get; init; }

    /// <summary>How hard the whole is pressed into soft saturation, which makes it dense; 0 is clean.</summary>
    public float Drive { get; init; }

    public float RoomLevel { get; init; }

    public float RoomSeconds { get; init; }

    public IReadOnlyList<Strike> Strikes { get; init; } = [];
}
