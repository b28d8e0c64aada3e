/*
 * Turns each live bot's MovingState into movement and aim once a frame. Execute wraps the
 * character, its AiModel and the frame time in a Bot, ForceTransitions may override the state,
 * UpdateState runs the handler for the result, and the path model then checks off waypoints.
 * State, timer, path and smoothed aim live in the AiModel, so this class holds no data about a bot
 * between frames. A handler that does not steer sends the controllers nothing new in that frame.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Steers a bot as sticks would: it walks, stands to shoot, breaks off, closes in and rolls.</summary>
public sealed class AiMoveBehaviour(IUseItemController useItemController, RandomSource random) : IAiBehaviour
{
    private const float StopStateDuratuion = 2.5f;
    private const float WanderDuration = 1.5f;
    private const float AttackMeleeStopDistance = 1f;
    /// <summary>
    /// Compared with a new draw on each frame that allows a roll, so it is a chance per frame, not
    /// per encounter.
    /// </summary>
    private const int ChanceToRoll = 30;
    private const float AimSmoothing = 10f;

    public void Execute(ICharacter character, AiModel aiModel, float deltaTime)
    {
        if (!character.IsLive)
        {
            // The model outlives the death, so without this reset the bot would come back in the
            // middle of an old stop or melee.
            aiModel.Enter(EAiMovingState.Default, 0f);
            return;
        }

        var bot = new Bot(character, aiModel, deltaTime);
        // The order matters: a forced state is handled in the same frame, while a waypoint checked
        // off after the steering changes the direction only from the next frame.
        ForceTransitions(bot);
        UpdateState(bot);
        aiModel.PathModel.Update(character.Position);
    }

    private static void UpdateDefault(Bot bot)
    {
        // The pattern also fails with no weapon in hand, so an unarmed or melee bot keeps to its
        // path even when it has a target.
        if (bot.Target is not null && bot.Character.WeaponsController.CurrentWeapon is { IsMelee: false })
            Stop(bot);
        else
            bot.FollowPath();
    }

    private static void UpdateStop(Bot bot)
    {
        if (bot.Target is null)
        {
            bot.State = EAiMovingState.Default;
            return;
        }

        if (bot.CountDown())
            bot.Mind.Escape();

        bot.StandAndAim();
    }

    private static void UpdateEscape(Bot bot)
    {
        if (bot.CountDown())
            bot.Mind.Enter(EAiMovingState.Default, 0f);

        bot.FollowPath();
    }

    private static void UpdateMeleeAttack(Bot bot)
    {
        if (bot.Target is not { } target || !bot.Character.IsInMeleeReachOf(target))
        {
            bot.State = EAiMovingState.Default;
            return;
        }

        var aim = bot.SmoothAim();
        var isCloseEnough = Vector3.Distance(bot.Character.Position, target.Position) <= AttackMeleeStopDistance;
        // The smoothed aim doubles as the walking direction; within the stop distance the bot only
        // turns.
        bot.Steer(isCloseEnough ? Vector2.Zero : aim, aim);
    }

    private static void Stop(Bot bot)
    {
        bot.Mind.Enter(EAiMovingState.Stop, StopStateDuratuion);
        bot.StandAndAim();
    }

    private void ForceTransitions(Bot bot)
    {
        // Hiding the foe during MeleeAttack keeps the bot from entering melee anew or rolling out
        // of it, though a throw can still interrupt.
        var foe = bot.State == EAiMovingState.MeleeAttack ? null : bot.Target;
        // A bot with a chosen crate but no path yet is held in place. Without a target, UpdateStop
        // returns it to Default in the same frame, and this branch stops it again in the next.
        if (bot.Mind is { TargetDropBox: not null, PathModel.HasPath: false })
        {
            Stop(bot);
        }
        else if (foe is not null && bot.Character.IsInMeleeReachOf(foe))
        {
            if (bot.Mind.PathModel.HasPath)
                bot.Mind.DropDestination();

            bot.State = EAiMovingState.MeleeAttack;
        }
        else if (foe is not null && CanRoll(bot) && random.Range(0, 100) <= ChanceToRoll)
        {
            useItemController.UseRollSystem.TryUseItem(bot.Character);
            // If the roll did not start, UpdateState sees no roll in progress and goes back to
            // Default within this frame.
            bot.State = EAiMovingState.Roll;
        }
        else if (IsThrowing(bot))
        {
            bot.State = EAiMovingState.ThrowGrenade;
        }
    }

    private void UpdateState(Bot bot)
    {
        switch (bot.State)
        {
            case EAiMovingState.Default:
                UpdateDefault(bot);
                break;
            case EAiMovingState.Stop:
                UpdateStop(bot);
                break;
            case EAiMovingState.Escape:
                UpdateEscape(bot);
                break;
            case EAiMovingState.MeleeAttack:
                UpdateMeleeAttack(bot);
                break;
            case EAiMovingState.ThrowGrenade:
                UpdateThrowGrenade(bot);
                break;
            case EAiMovingState.WaitAreaMove:
                UpdateWaitAreaMove(bot);
                break;
            case EAiMovingState.Roll:
                bot.State = IsRolling(bot) ? EAiMovingState.Roll : EAiMovingState.Default;
                break;
            default:
                // Airplane has no case and ends here, as would any new state added without one.
                throw new NotImplementedException($"Erorr. Not behaviour for {bot.State}");
        }
    }

    private void UpdateThrowGrenade(Bot bot)
    {
        if (IsThrowing(bot))
            bot.StandAndAim();

        // Default is restored even in mid-throw; while the throw lasts, ForceTransitions can set
        // ThrowGrenade again before the next update.
        bot.State = EAiMovingState.Default;
    }

    private void UpdateWaitAreaMove(Bot bot)
    {
        if (!bot.CountDown())
            return;

        bot.Mind.MovingStateTimer = WanderDuration;
        bot.Mind.Direction = new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f)).Normalized();
        bot.Steer(bot.Mind.Direction, bot.Mind.Direction);
    }

    private bool CanRoll(Bot bot) =>
        bot.Character is { CharacterModel.IsInvulnerability: false, WeaponsController.WeaponCount: > 1 }
        && !IsThrowing(bot)
        && !IsRolling(bot)
        && useItemController.UseRollSystem.GetUseProgress(bot.Character) >= 1f;

    private bool IsThrowing(Bot bot) => useItemController.ThrowGrenadeSystem.GetUseInProgress(bot.Character);

    private bool IsRolling(Bot bot) => useItemController.UseRollSystem.GetUseInProgress(bot.Character);

    /// <summary>One bot in one frame, with the moves that the states are made of.</summary>
    private readonly record struct Bot(ICharacter Character, AiModel Mind, float DeltaTime)
    {
        public ICharacter? Target => Character.CharacterModel.Target;

        /// <summary>
        /// The struct is readonly, but Mind is a reference, so setting the state changes the model
        /// that lasts between frames.
        /// </summary>
        public EAiMovingState State
        {
            get => Mind.MovingState;
            set => Mind.MovingState = value;
        }

        /// <summary>Runs the state's timer; true when it is up.</summary>
        public bool CountDown() => (Mind.MovingStateTimer -= DeltaTime) <= 0f;

        /// <summary>
        /// Walking is noted only here, so time spent standing to shoot does not count toward a
        /// stall. With no path, or at its end, the direction is zero and the bot stands.
        /// </summary>
        public void FollowPath()
        {
            var direction = Mind.PathModel.GetDirection(Character.Position);
            Steer(direction, direction);
            Mind.PathModel.NoteWalking(Character.Position, DeltaTime);
        }

        public void StandAndAim() => Steer(Vector2.Zero, SmoothAim());

        /// <summary>
        /// Moves the stored aim part of the way to the target on each call: a frame of 0.02 s gives
        /// a share of 0.2, and 0.1 s or more gives 1, a full snap. Without a target the aim fades
        /// toward zero.
        /// </summary>
        public Vector2 SmoothAim()
        {
            var toTarget = (Target?.Position - Character.Position)?.FromAbove().Normalized() ?? Vector2.Zero;
            var share = Scalars.Clamp01(DeltaTime * AimSmoothing);
            return Mind.PathModel.LastDirection = Vector2.Lerp(Mind.PathModel.LastDirection, toTarget, share);
        }

        /// <summary>
        /// Movement goes to both mover and animator so that the two agree; aim is separate, which
        /// lets a bot turn while standing.
        /// </summary>
        public void Steer(Vector2 move, Vector2 aim)
        {
            Character.AvatarMoveController.SetMoveDirection(move);
            Character.AvatarAnimatorController.SetMoveDirection(move);
            Character.AvatarMoveController.SetAimDirection(aim);
        }
    }
}
