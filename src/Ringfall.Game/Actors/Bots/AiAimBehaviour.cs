/*
 * Decides whom a bot fights by setting the target on its model. A target that is alive and in
 * range is kept, even if it has become invulnerable meanwhile. Otherwise it is cleared and a timer
 * in the AiModel runs down before FindTarget searches again.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Keeps a bot's target while it lives within range, and now and then looks round for a new one.</summary>
public sealed class AiAimBehaviour(ICharacterMediator characterMediator, RandomSource random) : IAiBehaviour
{
    private const float DefaultViewY = 10f;
    private const float TargetDistance = 10f;
    private const float MinSpeedReaction = 0.6f;
    private const float MaxSpeedReaction = 0.8f;

    public void Execute(ICharacter character, AiModel aiModel, float deltaTime)
    {
        var model = character.CharacterModel;
        if (!character.IsLive)
        {
            model.SetTarget(null);
            return;
        }

        if (character.WeaponsController.CurrentWeapon is not { } weapon)
            return;

        // With both constants at 10 the range equals the weapon's ViewY: a ViewY of 15 reaches 15.
        var range = weapon.WeaponData.ViewY / DefaultViewY * TargetDistance;
        if (model.Target is { IsLive: true } target && character.IsWithin(range, target.Position))
            return;

        model.SetTarget(null);
        // Runs down only while there is no valid target, and is reset before the search, so a
        // search that finds nobody also costs 0.6 to 0.8 seconds.
        aiModel.AimReactionTimer -= deltaTime;
        if (aiModel.AimReactionTimer >= 0f)
            return;

        aiModel.AimReactionTimer = random.Range(MinSpeedReaction, MaxSpeedReaction);
        model.SetTarget(FindTarget(character, range));
    }

    private ICharacter? FindTarget(ICharacter bot, float range)
    {
        var characters = characterMediator.GetCharacters();
        // Takes the first match in list order, not the nearest.
        for (var i = 0; i < characters.Count; i++)
        {
            if (characters[i] is { IsLive: true, CharacterModel.IsInvulnerability: false } other
                && other != bot
                && bot.IsWithin(range, other.Position))
            {
                return other;
            }
        }

        return null;
    }
}
