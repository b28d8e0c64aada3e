using Ringfall.Engine.Audio;

namespace Ringfall.Game.Actors.Views;

/// <summary>The clips that a character's view plays.</summary>
public sealed record CharacterSounds(SoundClip? Walk, SoundClip? Die, SoundClip? Parashute, SoundClip? AirplaneSpawn);
