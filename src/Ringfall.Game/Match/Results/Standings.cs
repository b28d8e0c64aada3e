using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Match.Results;

/// <summary>The rankings of the two modes, best first. A tie goes to the lower id, so all clients agree.</summary>
public static class Standings
{
    public static List<ICharacter> ByScore(IEnumerable<ICharacter> characters) =>
    [
        .. characters
            .OrderByDescending(character => character.CharacterGameStats.Kills)
            .ThenBy(character => character.CharacterGameStats.Deaths)
            .ThenBy(character => character.Id),
    ];

    public static List<ICharacter> BySurvival(IEnumerable<ICharacter> characters) =>
    [
        .. characters
            .OrderByDescending(Survival)
            .ThenBy(character => character.CharacterGameStats.Deaths)
            .ThenByDescending(character => character.CharacterGameStats.Kills)
            .ThenBy(character => character.Id),
    ];

    /// <summary>1 for the winner; a character who is not ranked comes after all the others.</summary>
    public static int PlaceOf(this IEnumerable<ICharacter> ranking, ICharacter character) =>
        ranking.TakeWhile(other => other != character).Count() + 1;

    /// <summary>How long a character has lived since its last spawn, counted on the engine's clock.</summary>
    internal static TimeSpan Survival(ICharacter character) => character.IsLive
        ? TimeSpan.MaxValue
        : character.CharacterGameStats.DeathsTime - character.CharacterGameStats.SpawnTime;
}
