/*
 * Drives all characters that have an AiModel, once per CustomUpdate. For each it first restores
 * some health if allowed, then runs the behaviours that fit its global state: the whole list in
 * battle, movement alone in the waiting area. The behaviours pass results to one another through
 * the character's model and the AiModel. Outside the update, mediator events make a standing bot
 * flee when hit and record where the latest death happened.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Runs each bot's behaviours in their order, and lets wounded bots recover while there is no zone.</summary>
public sealed class AiBehaviourExecuteSystem : IAiSystemsController
{
    private const float HealBelowShare = 0.5f;
    private const float HealSharePerFrame = 0.003f;

    private readonly ICharacterMediator _characterMediator;
    private readonly IAiModelsStorage _modelsStorage;
    private readonly IDeathZoneController _deathZone;
    private readonly IAiBehaviour _moveBehaviour;
    private readonly IAiBehaviour[] _battleBehaviours;
    /// <summary>
    /// Null until someone dies. The path behaviour gets a function that reads this field, so it
    /// sees later deaths too.
    /// </summary>
    private Vector3? _lastDeathPosition;

    public AiBehaviourExecuteSystem(
        ICharacterMediator characterMediator,
        IEngineAPI engineApi,
        IUseItemController useItemController,
        IAiModelsStorage modelsStorage,
        IDropBoxStorage dropBoxStorage,
        IWeaponCreator weaponCreator,
        IDeathZoneController deathZone,
        RandomSource random)
    {
        _characterMediator = characterMediator;
        _modelsStorage = modelsStorage;
        _deathZone = deathZone;
        _moveBehaviour = new AiMoveBehaviour(useItemController, random);
        // Order matters: aiming sets or clears the target that attacking reads in the same frame.
        // The move behaviour is the same object that serves the waiting area.
        _battleBehaviours =
        [
            new AiAimBehaviour(characterMediator, random),
            new AiAttackBehaviour(engineApi, useItemController, random),
            new AiUpdateMovePathBehaviour(dropBoxStorage, deathZone, () => _lastDeathPosition, random),
            new AiTakeDropBoxItemsBehaviour(weaponCreator),
            _moveBehaviour,
        ];

        characterMediator.OnHitCharacter += (character, _, _) => EscapeIfStanding(character);
        characterMediator.OnDieCharacter += character => _lastDeathPosition = character.Position;
    }

    public void CustomUpdate(float deltaTime)
    {
        var characters = _characterMediator.GetCharacters();
        for (var i = 0; i < characters.Count; i++)
        {
            // Characters without an AiModel are not run by this system, so they neither think nor
            // recover here.
            if (_modelsStorage.GetAiModelForCharacter(characters[i]) is not { } aiModel)
                continue;

            Recover(characters[i]);
            Think(characters[i], aiModel, deltaTime);
        }
    }

    private void Recover(ICharacter bot)
    {
        var model = bot.CharacterModel;
        // The share is added per call and not scaled by time: with 100 MaxHp a bot gains 0.3 each
        // frame. It stops on reaching half, so 49.9 becomes 50.2 and stays there.
        if (!_deathZone.ZoneIsActive && bot.IsLive && model.Hp < model.MaxHp * HealBelowShare)
            model.AddHp(model.MaxHp * HealSharePerFrame);
    }

    private void Think(ICharacter bot, AiModel aiModel, float deltaTime)
    {
        if (aiModel.GlobalState == EAiGlobalState.Battle)
        {
            foreach (var behaviour in _battleBehaviours)
                behaviour.Execute(bot, aiModel, deltaTime);
        }
        else if (aiModel.GlobalState == EAiGlobalState.WaitArea)
        {
            // Written in every frame, so whatever moving state was set before does not last in the
            // waiting area.
            aiModel.MovingState = EAiMovingState.WaitAreaMove;
            _moveBehaviour.Execute(bot, aiModel, deltaTime);
        }
    }

    private void EscapeIfStanding(ICharacter hit)
    {
        // Bots in any other moving state carry on as they were. Since Escape changes the state,
        // further hits during the escape do not restart its 1.5 seconds.
        if (hit.IsLive && _modelsStorage.GetAiModelForCharacter(hit) is { MovingState: EAiMovingState.Stop } aiModel)
            aiModel.Escape();
    }
}
