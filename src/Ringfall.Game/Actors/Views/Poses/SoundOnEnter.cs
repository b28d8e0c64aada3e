using Ringfall.Engine.Animation;
using Ringfall.Engine.Audio;

namespace Ringfall.Game.Actors.Views.Poses;

/// <summary>Plays a sound at the figure as an animation state begins.</summary>
internal sealed class SoundOnEnter(string path) : IStateBehaviour
{
    private const float HearingDistance = 15f;

    public void OnStateEnter(Animator animator) => animator.Engine.Sound.PlayAt(
        animator.Engine.Resources.Get<SoundClip>(path), animator.Owner, rollOff: RollOff.Linear(HearingDistance));

    public void OnStateExit(Animator animator)
    {
    }
}
