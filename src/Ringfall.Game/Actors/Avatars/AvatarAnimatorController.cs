/*
 * Feeds an animator with the movement, triggers and flags of one character. SetMoveDirection
 * merely stores a world direction; CustomUpdate turns it into the figure's own axes and eases the
 * two blend parameters toward it. This has to run on every update, because the figure may turn
 * while the direction stays the same. Triggers and flags go to the animator at once, through ids
 * looked up in the constructor.
 */
using Ringfall.Engine.Animation;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Avatars;

/// <summary>Turns a character's state into animator parameters, with the run blend relative to its facing.</summary>
public sealed class AvatarAnimatorController : IAvatarAnimatorController
{
    private const string MoveAxisXName = "MoveX";
    private const string MoveAxisYName = "MoveY";
    private const string MoveSpeedName = "MoveSpeed";
    private const string ArmedMeleeName = "ArmedMelee";

    /// <summary>
    /// The speed at which the MoveSpeed parameter is 1; a speed of 7 gives 2.
    /// </summary>
    private const float AnimatedRunSpeed = 3.5f;
    private const float BlendDampSeconds = 0.1f;
    private const float Diagonal = 0.5f;

    private readonly Animator _animator;
    private readonly SceneObject _figure;
    private readonly int _moveAxisXHash;
    private readonly int _moveAxisYHash;
    private readonly Dictionary<EAvatarAnimation, int> _animHashes;
    private Vector2 _moveDirection;

    public AvatarAnimatorController(CharacterView view)
    {
        _figure = view.Owner;
        _animator = _figure.Get<Animator>();
        _moveAxisXHash = _animator.IdOf(MoveAxisXName);
        _moveAxisYHash = _animator.IdOf(MoveAxisYName);
        // The member's name is the parameter's name, so renaming or adding a member calls for the
        // same change in the animator.
        _animHashes = Enum.GetValues<EAvatarAnimation>()
            .ToDictionary(animation => animation, animation => _animator.IdOf(animation.ToString()));
    }

    public void SetMoveDirection(Vector2 direction) => _moveDirection = direction;

    public void SetMoveSpeed(float speed) => _animator.SetFloat(MoveSpeedName, speed / AnimatedRunSpeed);

    public void PlayAnimation(EAvatarAnimation animation) => _animator.FireTrigger(_animHashes[animation]);

    public void ResetAnimation(EAvatarAnimation animation) => _animator.ClearTrigger(_animHashes[animation]);

    /// <summary>
    /// Shares the id table with the triggers, so the caller must pick an animation whose parameter
    /// is a flag.
    /// </summary>
    public void SetStateAnimation(EAvatarAnimation animation, bool state) =>
        _animator.SetBool(_animHashes[animation], state);

    public void SetAnimationTypeByWeaponType(EWeaponType weaponType) =>
        _animator.SetBool(ArmedMeleeName, weaponType == EWeaponType.Melee);

    public void CustomUpdate(float deltaTime)
    {
        // The inverse rotation brings the world direction into the figure's axes: facing +X and
        // running +X gives (0, 0, 1), straight ahead.
        var local = Quaternion.Conjugate(_figure.Rotation).Rotate(_moveDirection.Normalized().OnGround());

        // Running backwards, the hips swing to the other side.
        var sideways = local.Z < -Diagonal && MathF.Abs(local.X) > Diagonal ? -local.X : local.X;

        _animator.DampFloat(_moveAxisXHash, sideways, BlendDampSeconds, deltaTime);
        _animator.DampFloat(_moveAxisYHash, local.Z, BlendDampSeconds, deltaTime);
    }
}
