/*
 * Moves a character along one fixed direction for 0.8 seconds while its speed climbs from about 4
 * to about 6. The base class asks IsReady, which holds once five seconds have passed since the
 * last roll began, and then steps through Perform frame by frame. Perform takes over the mover's
 * aim and the model's speed and invulnerability, and hands them back after the loop.
 */
using Ringfall.Engine;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Routines;
using Ringfall.Game.Actors.Avatars;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Actions;

/// <summary>Rolls a character out of harm's way: quickening, unsteerable and invulnerable.</summary>
public sealed class UseRollSystem(IEngineAPI engineApi, GameClock clock) : UseItemSystem(engineApi)
{
    private const float UseRollCooldown = 5f;
    private const float UseRollDuration = 0.8f;
    private const float StartSpeed = 4f;
    private const float Acceleration = 2.5f;
    private const float StickDeadZone = 0.1f;

    private readonly Dictionary<ICharacter, double> _lastRollStarts = [];

    /// <summary>
    /// Counts from the start of the roll, so two seconds after it the result is 0.4. It is not
    /// capped and passes 1 after five seconds; a character that has not rolled yet gets 1.
    /// </summary>
    public override float GetUseProgress(ICharacter character) =>
        _lastRollStarts.TryGetValue(character, out var start) ? (float)(clock.Time - start) / UseRollCooldown : 1f;

    protected override bool IsReady(ICharacter character) => GetUseProgress(character) >= 1f;

    protected override IEnumerable<Wait> Perform(ICharacter character, CharacterView view)
    {
        var (model, mover) = (character.CharacterModel, character.AvatarMoveController);
        // Stamped before the Begin report, so that a listener asking for the progress gets 0 and
        // not the old value.
        _lastRollStarts[character] = clock.Time;

        // Read before the report: the player's controls answer it by letting go of the stick.
        var direction = model.MoveDirection;
        var speedBefore = model.MoveSpeed;
        Report(character, EProgressType.Begin);

        if (direction.Length() > StickDeadZone)
            mover.SetRotation(Rotations.Look(direction.OnGround()));
        else
            direction = view.Owner.Forward.FromAbove();

        // Otherwise a held target would turn the body during the roll.
        mover.SetAimToTargetState(false);
        character.AvatarAnimatorController.PlayAnimation(EAvatarAnimation.Roll);
        model.SetInvulnerability(true);

        for (var elapsed = 0f; elapsed < UseRollDuration;)
        {
            elapsed += clock.DeltaTime;
            model.SetMoveSpeed(StartSpeed + Acceleration * elapsed);
            // Set again in every frame, since SetRotation cleared the mover's direction and other
            // callers may have changed it since.
            mover.SetMoveDirection(direction);
            yield return Wait.NextFrame;
        }

        mover.SetAimToTargetState(true);
        model.SetInvulnerability(false);
        // The weapon may have changed during the roll, so its own speed comes first; the
        // remembered speed serves a character with empty hands.
        model.SetMoveSpeed(character.WeaponsController.CurrentWeapon?.WeaponData.MoveSpeed ?? speedBefore);
    }
}
