using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.Setup;

namespace Ringfall.Driver;

/// <summary>Short cuts into a match and out of it, for scripts whose subject is not the way there.</summary>
public static class Matches
{
    private const float LongestMatchSeconds = 240f;

    extension(GameDriver game)
    {
        /// <summary>The services of the match that is running.</summary>
        public GameEntitiesContainer Match => game.RunningMatch?.Running ?? throw NoMatch();

        public ICharacter Player => game.RunningMatch?.Player ?? throw NoMatch();

        public bool IsInMatch => game.RunningMatch is not null;

        private MatchBootstrapper? RunningMatch
        {
            get
            {
                var objects = game.Engine.Scene.Root.Children;
                for (var i = 0; i < objects.Count; i++)
                {
                    if (objects[i].Find<MatchBootstrapper>() is { Running: not null } match)
                        return match;
                }

                return null;
            }
        }

        /// <summary>Every map that a mode is played on, with that mode.</summary>
        public IEnumerable<(EGameMode Mode, string Map)> PlayableMaps() =>
            MapList.All(game.Engine).SelectMany(map => map.Modes.Select(mode => (mode, map.Template.Name)));

        /// <summary>Starts a local match, and starts it again until chance picks the map that is asked for.</summary>
        public void StartMatch(EGameMode mode, string? map = null)
        {
            var creator = new GameCreator(game.Shared, game.Application.EntityLoader);
            do
            {
                if (game.IsInMatch)
                    game.Match.MapController.UnloadCurrentMap();

                creator.CreateGame(EEntityType.Game, mode, game.Shared.PlayerData.GameStats.Level);
                game.WaitFor(EEntityType.Game);
            }
            while (map is not null && game.Match.MapController.CurrentMapGo?.Name != map);
        }

        /// <summary>Lets the autopilot play until the result is shown.</summary>
        public void PlayToResult()
        {
            using (new Autopilot(game))
                game.WaitUntil(() => !game.IsInMatch, LongestMatchSeconds);
        }

        public void LeaveResult()
        {
            game.Click("BattleResult/Continue");
            game.WaitFor(EEntityType.Lobby);
        }
    }

    private static DriverException NoMatch() => new("No match is running.");
}
