/*
 * Holds the wanted move and aim directions of one character and applies them in CustomFixedUpdate.
 * Each step first moves the body by speed and drift, then turns it: toward the target if there is
 * one, otherwise along the aim. Every turn goes through Face, which keeps the stored facing, the
 * body and the model in agreement. A character without health neither moves nor turns in these
 * steps.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Views;

namespace Ringfall.Game.Actors.Avatars;

/// <summary>Walks and turns one character's body in each step, and mirrors the outcome into its model.</summary>
public sealed class AvatarMoveController(ICharacterModel model, CharacterView view) : IAvatarMoveController
{
    private const float AimDeadZone = 0.1f;
    private const float LeastAim = 0.01f;
    private const float AimPull = 10f;
    private const float TargetTurnDegreesPerSecond = 500f;
    private const float DriftSharePerStep = 0.06f;

    // The sine of the angle within which an aim counts as straight behind.
    private const float StraightBehind = 0.05f;

    private readonly Body _body = view.Owner.Get<Body>();
    private Vector2 _facing = view.Owner.Forward.FromAbove();
    private Vector2 _moveDirection;
    private Vector2 _aimDirection;
    private Vector2 _drift;
    private bool _aimToTarget = true;

    public void SetMoveDirection(Vector2 direction)
    {
        _moveDirection = direction;
        model.SetMoveDirection(direction);
        view.SetWalkSoundState(model.Hp > 0f && direction.Normalized() != Vector2.Zero);
    }

    /// <summary>
    /// The fallback copies the move direction of this moment, so a later SetMoveDirection does not
    /// change the aim until this is called again.
    /// </summary>
    public void SetAimDirection(Vector2 direction) =>
        _aimDirection = direction.Length() > AimDeadZone ? direction : _moveDirection;

    public void SetDrift(Vector2 offset) => _drift = offset;

    public void SetAimToTargetState(bool state) => _aimToTarget = state;

    public void SetPosition(Vector3 position)
    {
        // Drift left over from the old place would pull the character away from the new one.
        _drift = Vector2.Zero;
        view.Owner.Position = position;
        model.SetPosition(position);
    }

    public void SetRotation(Quaternion rotation)
    {
        // A leftover aim would start turning the body back in the next step.
        _moveDirection = _aimDirection = Vector2.Zero;
        Face(rotation);
    }

    public void CustomFixedUpdate(float deltaTime)
    {
        if (model.Hp <= 0f)
            return;

        // Takes 6% of what is left, whatever the step's length: a drift of 1 gives 0.06, then
        // 0.0564, and about 0.54 remains after ten steps.
        var correction = _drift * DriftSharePerStep;
        _drift -= correction;
        var movement = _moveDirection.Normalized() * model.MoveSpeed * deltaTime + correction;
        _body.MoveTo(_body.Position + movement.OnGround());
        model.SetPosition(_body.Position);

        // With a target but aiming switched off, neither branch runs and the body keeps its
        // facing.
        if (model.Target is not { } target)
            TurnAlongAim(deltaTime);
        else if (_aimToTarget)
            TurnToward(target, deltaTime);
    }

    private void TurnToward(ICharacter target, float deltaTime)
    {
        var yaw = _facing.OnGround().Yaw();
        var turn = Scalars.DeltaAngle(yaw, (target.Position - model.Position).Yaw());
        // Adding the signed difference makes the turn take the short way. From 350 degrees to a
        // target at 10 the goal is 370, and a step of 0.02 seconds gets 10 degrees closer, to 360.
        Face(Rotations.Yaw(Scalars.MoveTowards(yaw, yaw + turn, TargetTurnDegreesPerSecond * deltaTime)));
    }

    private void TurnAlongAim(float deltaTime)
    {
        if (MathF.Abs(_aimDirection.X) <= LeastAim && MathF.Abs(_aimDirection.Y) <= LeastAim)
            return;

        // A longer aim turns faster: facing (0, 1) with aim (1, 0) and a step of 0.02 seconds
        // gives (0.2, 1), about 11 degrees.
        var pulled = _facing + PullOfAim() * (AimPull * deltaTime);
        Face(Rotations.Look(pulled.OnGround()));
    }

    // An aim straight behind would only shorten the facing and never turn it, so it pulls sideways instead.
    private Vector2 PullOfAim()
    {
        var right = new Vector2(_facing.Y, -_facing.X);
        var lean = Vector2.Dot(right, _aimDirection.Normalized());
        if (Vector2.Dot(_facing, _aimDirection) >= 0f || MathF.Abs(lean) > StraightBehind)
            return _aimDirection;

        // Facing (0, 1) with aim (0.04, -1), the lean is about 0.04, so the pull is about (1, 0).
        // The lean's sign picks the nearer side, and the aim's length keeps the strength.
        return right * MathF.CopySign(_aimDirection.Length(), lean);
    }

    private void Face(Quaternion rotation)
    {
        _facing = rotation.Rotate(Vector3.UnitZ).FromAbove();
        _body.Rotation = rotation;
        model.SetRotation(rotation);
    }
}
