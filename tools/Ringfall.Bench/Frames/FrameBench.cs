using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Ringfall.Desktop.Windowing;
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Navigation;
using Ringfall.Game.Core;

namespace Ringfall.Bench.Frames;

/// <summary>
/// Times whole frames of a ten-character fight on each map, in turns with the yardstick: the wall time of each
/// frame and the processor time of the whole process, drawing threads included, for each frame.
/// </summary>
internal static class FrameBench
{
    private const int Rounds = 5;

    // Settling ends after a round in which fewer methods than this were compiled, or after the most rounds.
    private const int FewCompilations = 100;
    private const int MostSettlingRounds = 8;
    private const int WarmUpFrames = 10;
    private const int TimedFrames = 30;
    private const int FightSize = 10;
    private const float FightRadius = 7f;
    private const float LongestGatheringSeconds = 60f;

    public static void Run(Report report, string[] arguments)
    {
        var options = FrameOptions.Parse(arguments);
        var figures = Measure(options);
        report.Figure("yardstick_ms", figures.Yardstick.Median);
        report.Figure("yardstick_p90_ms", figures.Yardstick.Slow);
        report.Figure("yardstick_cpu_ms", figures.Yardstick.Cpu);
        foreach (var (quality, level) in figures.Levels)
        {
            var name = quality.ToString().ToLowerInvariant();
            report.Figure($"{name}_ms", level.Median);
            report.Figure($"{name}_p90_ms", level.Slow);
            report.Figure($"{name}_cpu_ms", level.Cpu);
            report.Figure($"{name}_wall_ratio", level.Median / figures.Yardstick.Median);
            report.Figure($"{name}_cpu_ratio", level.Cpu / figures.Yardstick.Cpu);
        }

        report.Figure("peak_rss_mb", figures.PeakMegabytes);
        if (options.Size is null)
            report.Figure("peak_rss_1080_mb", PeakAtFullHd());
    }

    private static Figures Measure(FrameOptions options)
    {
        var (width, height) = options.Size ?? (1280, 720);
        using var game = new GameDriver().StartInLobby();
        using var window = new GameWindow(game.Engine, width, height);
        using var yardstick = new Yardstick();
        Samples yardstickSamples = new();
        Dictionary<QualityLevel, Timing> worst = [];

        foreach (var (mode, map) in game.PlayableMaps().ToList())
        {
            StageFight(game, mode, map);
            using var autopilot = new Autopilot(game);
            var samples = Enum.GetValues<QualityLevel>().ToDictionary(quality => quality, _ => new Samples());

            // Untimed rounds settle what a new map leaves to do and the compiler's second pass over the code that has
            // just warmed up among it. On the first map that pass goes on for several rounds.
            for (var settling = 1; settling <= MostSettlingRounds; settling++)
            {
                var compiled = JitInfo.GetCompiledMethodCount();
                PlayRound(samples, timed: false);
                if (JitInfo.GetCompiledMethodCount() - compiled < FewCompilations)
                    break;
            }

            for (var round = 0; round < Rounds; round++)
                PlayRound(samples, timed: true);

            // After the game has drawn, so that nothing it leaves behind can spare the yardstick work.
            yardstick.Check(options.YardstickPicture);
            foreach (var (quality, levelSamples) in samples)
                worst[quality] = Timing.Worse(worst.GetValueOrDefault(quality), levelSamples.Timing);
        }

        using var process = Process.GetCurrentProcess();
        return new Figures(yardstickSamples.Timing, worst, process.PeakWorkingSet64 / (1024.0 * 1024.0));

        void PlayRound(Dictionary<QualityLevel, Samples> samples, bool timed)
        {
            Take(yardstickSamples, yardstick.Present, timed);
            foreach (var (quality, levelSamples) in samples)
            {
                game.Engine.Graphics.Quality = quality;
                GatherBots(game);
                Take(levelSamples, PlayFrame, timed);
            }
        }

        void PlayFrame()
        {
            Heal(game);
            game.Step();
            window.Present();
        }

        static void Take(Samples samples, Action frame, bool timed)
        {
            if (!timed)
                Samples.Settle(frame);
            else
                samples.Add(frame);
        }
    }

    /// <summary>The peak memory of the same run at 1920×1080, in a process of its own.</summary>
    private static double PeakAtFullHd()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(FrameBench).Assembly.Location);

        foreach (var argument in (string[])["frame", "--size", "1920x1080"])
            start.ArgumentList.Add(argument);

        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        const string Key = "frame.peak_rss_mb ";
        var line = output.Split('\n').FirstOrDefault(text => text.StartsWith(Key, StringComparison.Ordinal));
        if (child.ExitCode != 0 || line is null)
            throw new InvalidOperationException($"The run at 1920×1080 failed with code {child.ExitCode}: {output}");

        return double.Parse(line[Key.Length..], CultureInfo.InvariantCulture);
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

    private readonly record struct Timing(double Median, double Slow, double Cpu)
    {
        public static Timing Worse(Timing a, Timing b) =>
            new(Math.Max(a.Median, b.Median), Math.Max(a.Slow, b.Slow), Math.Max(a.Cpu, b.Cpu));
    }

    private sealed record Figures(Timing Yardstick, Dictionary<QualityLevel, Timing> Levels, double PeakMegabytes);

    /// <summary>The wall time of each timed frame, and the process's processor time over all of them.</summary>
    private sealed class Samples
    {
        private readonly List<double> _milliseconds = [];
        private TimeSpan _cpu;

        public Timing Timing => new(
            Report.Percentile(_milliseconds, 0.5),
            Report.Percentile(_milliseconds, 0.9),
            _cpu.TotalMilliseconds / _milliseconds.Count);

        /// <summary>Draws as many frames as are timed, and times none.</summary>
        public static void Settle(Action frame)
        {
            for (var i = 0; i < WarmUpFrames + TimedFrames; i++)
                frame();
        }

        /// <summary>Draws frames to warm up, then times as many more.</summary>
        public void Add(Action frame)
        {
            for (var i = 0; i < WarmUpFrames; i++)
                frame();

            var cpu = Environment.CpuUsage.TotalTime;
            for (var i = 0; i < TimedFrames; i++)
            {
                var start = Stopwatch.GetTimestamp();
                frame();
                _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            _cpu += Environment.CpuUsage.TotalTime - cpu;
        }
    }
}
