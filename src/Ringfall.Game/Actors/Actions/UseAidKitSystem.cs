/*
 * Runs a heal as a routine that counts up frame by frame and pays out at the end. Perform
 * registers a UseCharacterInfo, which watches the character and calls BreakProcess on a hit, a
 * move or a shot. End removes and disposes that watch, so it has to run for a finished heal as
 * well as a broken one.
 */
using Ringfall.Engine;
using Ringfall.Engine.Routines;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Actions;

/// <summary>Heals a character that keeps still, holds its fire and is not hit for two seconds.</summary>
public sealed class UseAidKitSystem(IEngineAPI engineApi, GameClock clock) : UseItemSystem(engineApi)
{
    public const float UseAidKitDuration = 2f;

    private const float HealHpPercent = 75f;

    private readonly Dictionary<ICharacter, UseCharacterInfo> _heals = [];

    public override void UseItem(ICharacter character)
    {
        if (character.CharacterModel.Hp < character.CharacterModel.MaxHp)
            base.UseItem(character);
    }

    public override float GetUseProgress(ICharacter character) => _heals.GetValueOrDefault(character)?.Progress ?? 0f;

    protected override bool IsReady(ICharacter character) => character.InventoryStorage.GetCount(ItemIds.AidKit) > 0;

    protected override IEnumerable<Wait> Perform(ICharacter character, CharacterView view)
    {
        var heal = _heals[character] = new UseCharacterInfo(character, BreakProcess);
        Report(character, EProgressType.Begin);

        for (var elapsed = 0f; elapsed < UseAidKitDuration;)
        {
            elapsed += clock.DeltaTime;
            // Can pass 1 on the last step: 1.99 seconds plus a frame of 0.03 gives 1.01.
            heal.Progress = elapsed / UseAidKitDuration;
            yield return Wait.NextFrame;
        }

        // Only an unbroken heal gets here, so a broken one costs no kit. A maximum of 200 adds
        // 150.
        character.CharacterModel.AddHp(character.CharacterModel.MaxHp / 100f * HealHpPercent);
        character.InventoryStorage.SubItemCount(ItemIds.AidKit, 1);
    }

    protected override void End(ICharacter character)
    {
        base.End(character);
        if (_heals.Remove(character, out var heal))
            heal.Dispose();
    }

    private void BreakProcess(ICharacter character)
    {
        if (!GetUseInProgress(character))
            return;

        // End comes before the report, so listeners find the heal removed and its progress at 0.
        End(character);
        Report(character, EProgressType.Break);
    }
}
