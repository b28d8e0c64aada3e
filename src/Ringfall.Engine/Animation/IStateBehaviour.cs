namespace Ringfall.Engine.Animation;

/// <summary>A script on an animation state; every animator that plays the state shares it.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator);

    void OnStateExit(Animator animator);
}
