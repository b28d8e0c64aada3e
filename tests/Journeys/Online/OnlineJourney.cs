using System.Globalization;
using Ringfall.Driver;
using Ringfall.Driver.Network;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;

namespace Ringfall.Journeys.Online;

/// <summary>What the online journeys share: a party of games, and ways to bring together and compare them.</summary>
public abstract class OnlineJourney : IDisposable
{
    protected Party Party { get; } = new();

    protected NetworkRig Network => Party.Network;

    public void Dispose()
    {
        Party.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The first creates a room, the others join it from the list, and all have spawned.</summary>
    protected void Meet(EGameMode mode, params GameDriver[] games)
    {
        foreach (var game in games)
            game.GoOnline();

        games[0].CreateRoom(mode);
        JoinListedRoom(games[1..]);
        games[0].WaitFor(EEntityType.OnlineGame);
    }

    protected void JoinListedRoom(params GameDriver[] games)
    {
        foreach (var game in games)
            game.JoinRoom();

        Network.Until(() => games.All(game => game.IsInMatch));
        Network.Run(0.5);
    }

    /// <summary>Lets autopilots play, and then gives what is under way the time to arrive.</summary>
    protected void Fight(GameDriver[] games, Func<bool> until, double seconds = 180)
    {
        var pilots = Array.ConvertAll(games, game => new Autopilot(game));
        Network.Until(until, seconds);
        Array.ForEach(pilots, pilot => pilot.Dispose());
        Network.Run(2);
    }

    protected static ICharacter CopyOf(GameDriver owner, GameDriver on) =>
        on.Match.CharacterMediator.GetCharacterById(owner.Player.Id)!;

    /// <summary>Every client holds the score that each player holds of itself.</summary>
    protected static void AssertScoresAgree(params GameDriver[] games)
    {
        foreach (var (owner, other) in games.SelectMany(owner => games.Select(other => (owner, other))))
            Assert.Equal(ScoreOf(owner.Player), ScoreOf(CopyOf(owner, other)));
    }

    protected static (int Kills, int Deaths) ScoreOf(ICharacter character) =>
        (character.CharacterGameStats.Kills, character.CharacterGameStats.Deaths);

    protected static int PlaceShown(GameDriver game) =>
        int.Parse(game.TextOf("BattleResult/Rank"), CultureInfo.InvariantCulture);

    protected static bool Says(GameDriver game, string key) =>
        game.ShownLabels().Any(label => label.Text == game.Engine.Translations.Translate(key));

    /// <summary>Waits for a notice, sees that it has a title, and presses its button.</summary>
    protected static void Acknowledge(GameDriver game, string key)
    {
        game.WaitUntil(() => Says(game, key), seconds: 5f, what: key);
        game.Wait(0.5f);
        Assert.True(game.IsShown("MessageBoxView/Title"), $"The notice {key} has no title.");
        game.Click("MessageBoxView/Cancel");
    }
}
