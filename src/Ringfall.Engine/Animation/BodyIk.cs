using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Animation;

/// <summary>
/// While enabled, bends the left arm over the animated pose so that its hand lies on a target. Add it after the
/// <see cref="Animator"/>.
/// </summary>
public sealed class BodyIk(SceneObject upperArm, SceneObject forearm, SceneObject hand, Vector3 elbowToward)
    : Component, ILateFrameListener
{
    private const float TakeHoldSeconds = 0.1f;

    private readonly Limb _arm = new(forearm.LocalPosition.Length(), hand.LocalPosition.Length(), false);
    private float _hold;

    public SceneObject? LeftHandTarget { get; set; }

    public void OnLateFrame(float deltaTime)
    {
        if (LeftHandTarget is not { IsActiveInScene: true } target || upperArm.Parent is not { } chest)
        {
            _hold = 0f;
            return;
        }

        _hold = Scalars.MoveTowards(_hold, 1f, deltaTime / TakeHoldSeconds);
        var handRotation = hand.Rotation;
        var (upper, lower) = _arm.Reach(chest.ToLocal(target.Position) - upperArm.LocalPosition, elbowToward);

        upperArm.LocalRotation = Quaternion.Lerp(upperArm.LocalRotation, upper, _hold);
        forearm.LocalRotation = Quaternion.Lerp(forearm.LocalRotation, lower, _hold);
        hand.Rotation = handRotation;
    }

    protected override void OnDisabled() => _hold = 0f;
}
