using System.Diagnostics;
using Ringfall.Desktop.Windowing;
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Navigation;
using Ringfall.Game.Core;

namespace Ringfall.Bench.Frames;

/// <summary>Times whole frames of a ten-character fight on each map, in turns with the yardstick.</summary>
internal static class FrameBench
{
    private const int Rounds = 3;
    private const int WarmUpFrames = 10;
    private const int TimedFrames = 30;
    private const int FightSize = 10;
    private const float FightRadius = 7f;
    private const float LongestGatheringSeconds = 60f;

    public static void Run(Report report, string[] arguments)
    {
        using var game = new GameDriver().StartInLobby();
        using var window = new GameWindow(game.Engine);
        using var yardstick = new Yardstick();
        List<double> yardstickTimes = [];
        Dictionary<QualityLevel, double> worst = [];

        foreach (var (mode, map) in game.PlayableMaps().ToList())
        {
            StageFight(game, mode, map);
            using var autopilot = new Autopilot(game);
            var times = Enum.GetValues<QualityLevel>().ToDictionary(quality => quality, _ => new List<double>());
            for (var round = 0; round < Rounds; round++)
            {
                yardstickTimes.AddRange(Time(yardstick.Present));
                foreach (var (quality, samples) in times)
                {
                    game.Engine.Graphics.Quality = quality;
                    GatherBots(game);
                    samples.AddRange(Time(PlayFrame));
                }
            }

            foreach (var (quality, samples) in times)
                worst[quality] = Math.Max(worst.GetValueOrDefault(quality), Report.Percentile(samples, 0.5));
        }

        report.Figure("yardstick_ms", Report.Percentile(yardstickTimes, 0.5));
        foreach (var (quality, milliseconds) in worst)
            report.Figure($"{quality.ToString().ToLowerInvariant()}_ms", milliseconds);

        using var process = Process.GetCurrentProcess();
        report.Figure("peak_rss_mb", process.PeakWorkingSet64 / (1024.0 * 1024.0));

        void PlayFrame()
        {
            Heal(game);
            game.Step();
            window.Present();
        }
    }

    private static void StageFight(GameDriver game, EGameMode mode, string map)
    {
        game.StartMatch(mode, map);
        game.WaitUntil(IsReady, LongestGatheringSeconds);

        bool IsReady()
        {
            Heal(game);
            return game.Match.CharacterMediator.Count == FightSize
                && (mode == EGameMode.Deathmatch || game.Match.MapController.DeathZoneController.ZoneIsActive)
                && game.Match.CharacterMediator.GetCharacters().All(character => character.Position.Y < 1f);
        }
    }

    /// <summary>Nobody may die, or the fight would thin out.</summary>
    private static void Heal(GameDriver game)
    {
        foreach (var character in game.Match.CharacterMediator.GetCharacters())
            character.CharacterModel.SetHp(character.CharacterModel.MaxHp);
    }

    /// <summary>Puts every bot on open ground in the player's view.</summary>
    private static void GatherBots(GameDriver game)
    {
        var ground = game.Match.MapController.CurrentMapGo!.Get<NavigationGrid>();
        foreach (var bot in game.Match.CharacterMediator.GetCharacters().Where(character => character.IsBot))
        {
            Vector3 place;
            do
                place = game.Player.Position + game.Engine.Random.InsideUnitCircle().OnGround() * FightRadius;
            while (!ground.IsWalkable(place));

            bot.View!.Owner.Position = place;
        }
    }

    private static List<double> Time(Action frame)
    {
        List<double> milliseconds = [];
        for (var i = 0; i < WarmUpFrames + TimedFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return milliseconds[WarmUpFrames..];
    }
}
