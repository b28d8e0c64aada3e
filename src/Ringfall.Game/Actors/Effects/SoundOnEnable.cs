using Ringfall.Engine.Audio;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Actors.Effects;

/// <summary>Plays a sound at a pooled effect each time that it appears.</summary>
internal sealed class SoundOnEnable(SoundClip clip) : Component
{
    protected override void OnEnabled() => Engine.Sound.PlayAt(clip, Owner);
}
