using Ringfall.Engine.Routines;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Match.Results;
using Ringfall.Game.Match.Setup;

namespace Ringfall.Game.Match.Battleroyale;

/// <summary>The end of a Battleroyale: a moment to take it in, then a result that ranks by survival.</summary>
public sealed class BattleroyaleEndGameStage : IDisposable
{
    public const float EndDelay = 3.5f;

    private readonly GameEntitiesContainer _entities;
    private readonly IEngineAPI _engineApi;
    private readonly ICharacter _player;
    private readonly Action _onBattleResult;
    private Routine? _ending;

    public BattleroyaleEndGameStage(
        GameEntitiesContainer entities,
        SharedContainer shared,
        IGameTimer gameTimer,
        ICharacter player,
        Action onDispose)
    {
        _entities = entities;
        _engineApi = shared.EngineApi;
        _player = player;

        var result = new BattleResultBuilder(shared, entities);
        _onBattleResult = result.BuildBattleResult(player, Ranking, result.LevelAndKillReward, () =>
        {
            gameTimer.Dispose();
            onDispose();
        });
    }

    /// <summary>Begins the end, once, when the player is dead or fewer than two characters live.</summary>
    public void EndIfDecided()
    {
        var living = _entities.CharacterMediator.GetCharacters().Count(character => character.IsLive);
        if (_ending is not null || (_player.IsLive && living >= 2))
            return;

        // A block, so that nothing that ends meanwhile (a roll, a landing, the map) hands the input back.
        var hud = _entities.SceneObjectStorage;
        hud.InputController.Block(this);
        hud.InputHudController.Hide();
        _ending = _engineApi.StartRoutine(TimedRoutines.DelayAction(EndDelay, EndGame));
    }

    public void EndGame() => _onBattleResult();

    /// <summary>Cancels a result that is still to come.</summary>
    public void Dispose() => _engineApi.StopRoutine(_ending);

    private List<ICharacter> Ranking() => Standings.BySurvival(_entities.CharacterMediator.GetCharacters());
}
