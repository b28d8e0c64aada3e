/*
 * Pins the order of the standings when characters are level, by score and by time survived. Both
 * tests set up a match of their own with the player and some dummies, then compare the sorted list
 * with the order of joining.
 */
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Match.Results;
using Ringfall.Game.Tests.Hud;

namespace Ringfall.Game.Tests.Match;

public sealed class StandingsTests
{
    [Fact]
    public void A_tie_on_score_keeps_the_order_in_which_characters_joined()
    {
        using var match = new ProvingGround();
        var (first, second) = (match.AddDummy(4f, 0f), match.AddDummy(8f, 0f));
        var characters = match.Entities.CharacterMediator.GetCharacters();

        Assert.Equal([match.Player, first, second], Standings.ByScore(characters));
    }

    [Fact]
    public void Survival_counts_game_time_from_the_last_spawn_and_a_tie_keeps_the_order_of_joining()
    {
        using var match = new ProvingGround();
        var (first, second, respawned) = (match.AddDummy(4f, 0f), match.AddDummy(8f, 0f), match.AddDummy(12f, 0f));
        match.Rig.Wait(2f);
        // This restarts the survival time at 2 s, so death at 5 s leaves 3 s for this one and 5 s
        // for the others.
        respawned.Spawn(respawned.Position, Quaternion.Identity, langing: false);
        match.Rig.Wait(3f);

        // The one who came back last dies first, in the same moment as the others.
        foreach (var bot in new[] { respawned, second, first })
            bot.CharacterModel.TakeDamage(10f * bot.CharacterModel.MaxHp, EDamageType.Gun, ICanTakeDamage.NoOwner);

        Assert.Equal(5.0, Standings.Survival(first).TotalSeconds, 0.05);
        Assert.Equal(3.0, Standings.Survival(respawned).TotalSeconds, 0.05);
        // The second dummy dies before the first within the same moment, yet joining decides
        // between them. The player is not hit and leads.
        Assert.Equal(
            [match.Player, first, second, respawned],
            Standings.BySurvival(match.Entities.CharacterMediator.GetCharacters()));
    }
}
