/*
 * Sets a bot's GlobalState when it spawns: Landing for a spawn from the air, otherwise Nothing. A
 * landing bot also gets a ground-touch handler that moves it on to Battle.
 */
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Keeps bots still in the waiting area and in the air, and sends them to battle as they land.</summary>
public sealed class AiSetGlobalStateBattleroyaleSystem(
    ICharacterMediator characterMediator,
    IAiModelsStorage modelsStorage) : IAiSetGlobalStateSystem
{
    /// <summary>
    /// Spawns raised before this call are missed, so it has to run before the bots are spawned.
    /// </summary>
    public void Initialization() => characterMediator.OnSpawnCharacter += OnSpawn;

    private void OnSpawn(ICharacter character, bool langing)
    {
        // Characters without a model, such as human players, are passed over.
        if (modelsStorage.GetAiModelForCharacter(character) is not { } aiModel)
            return;

        aiModel.GlobalState = langing ? EAiGlobalState.Landing : EAiGlobalState.Nothing;
        if (!langing)
            return;

        aiModel.MovingState = EAiMovingState.Default;
        character.AvatarHittingController.OnTouchGround += JoinBattle;

        void JoinBattle()
        {
            if (aiModel.GlobalState != EAiGlobalState.Landing)
                return;

            aiModel.GlobalState = EAiGlobalState.Battle;
            // Unsubscribing makes the handler serve one landing only.
            character.AvatarHittingController.OnTouchGround -= JoinBattle;
        }
    }
}
