using Microsoft.Extensions.Logging;
using Ringfall.Engine.Animation;

namespace Ringfall.Game.Actors.Views.Hiding;

/// <summary>Hides a figure's named mesh some seconds into an animation state, until the state is left.</summary>
public sealed class HidingMachineBehaviour(float t, string meshName) : IStateBehaviour
{
    public void OnStateEnter(Animator animator)
    {
        animator.Engine.Log.LogDebug(nameof(OnStateEnter));
        FindHider(animator)?.hide(t);
    }

    public void OnStateExit(Animator animator)
    {
        animator.Engine.Log.LogDebug(nameof(OnStateExit));
        FindHider(animator)?.restore();
    }

    // Every figure has a mesh of this name, so the search stays within the one that is animated.
    private HiderInTime? FindHider(Animator animator) => animator.Owner.FindDescendant(meshName)?.Find<HiderInTime>();
}
