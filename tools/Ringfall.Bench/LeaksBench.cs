/*
 * Plays two rounds of matches through one engine and one window, counts live graphics objects,
 * playing sounds and heap after each round, and reports the second count with its growth over the
 * first. Each match is started, played under an Autopilot and left for the lobby, so both counts
 * are taken at the same point of the cycle.
 */
using Ringfall.Desktop.Rendering.Gpu;
using Ringfall.Desktop.Windowing;
using Ringfall.Driver;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Match.Setup;

namespace Ringfall.Bench;

/// <summary>Matches in a real window: do textures, meshes or sounds pile up over ten of them?</summary>
internal static class LeaksBench
{
    private const int Matches = 10;
    private const int MatchSeconds = 30;
    private const int LobbySeconds = 6;
    private const int TicksPerFrame = 30;

    public static void Run(Report report, string[] arguments)
    {
        using var game = new GameDriver().StartInLobby();
        using var window = new GameWindow(game.Engine);
        using var gl = GlLoader.Load();

        // The first matches fill the caches with every map and most icons.
        var (settled, last) = (PlayAndCount(), PlayAndCount());
        foreach (var (name, count) in last)
        {
            report.Figure(name, count);
            // A count of 140 after the first round and 143 after the second gives a growth of 3.
            report.Figure($"{name}_growth", count - settled[name]);
        }

        Dictionary<string, double> PlayAndCount()
        {
            // Even numbers play Deathmatch and odd ones Battleroyale, five of each in a round.
            for (var match = 0; match < Matches; match++)
                Play(game, window, match % 2 == 0 ? EGameMode.Deathmatch : EGameMode.Battleroyale);

            // A generated name is no object until it is bound, so the name that Count draws to
            // find its upper bound is not itself counted.
            return new()
            {
                ["textures"] = Count(gl.GenTexture, gl.IsTexture),
                ["meshes"] = Count(gl.GenVertexArray, gl.IsVertexArray),
                ["buffers"] = Count(gl.GenBuffer, gl.IsBuffer),
                ["framebuffers"] = Count(gl.GenFramebuffer, gl.IsFramebuffer),
                ["sounds"] = game.Engine.Sound.Playing.Count(),
                ["heap_mb"] = GC.GetTotalMemory(forceFullCollection: true) / 1e6,
            };
        }
    }

    private static void Play(GameDriver game, GameWindow window, EGameMode mode)
    {
        new GameCreator(game.Shared, game.Application.EntityLoader).CreateGame(EEntityType.Game, mode, weaponLevel: 1);
        DrawUntil(() => game.IsInMatch);

        var end = game.Engine.Clock.Time + MatchSeconds;
        using (new Autopilot(game))
            DrawUntil(() => !game.IsInMatch || game.Engine.Clock.Time > end);

        // A match cut off by the time limit is still on here; one that ended earlier skips the
        // unload.
        if (game.IsInMatch)
            game.Match.MapController.UnloadCurrentMap();

        game.Application.EntityLoader.LoadEntity(EEntityType.Lobby);
        // The loading screen's time is added so that the lobby still gets its own six seconds.
        end = game.Engine.Clock.Time + EntityLoader.LoadingScreenSeconds + LobbySeconds;
        DrawUntil(() => game.Engine.Clock.Time > end);

        void DrawUntil(Func<bool> isDone)
        {
            while (!isDone())
            {
                game.Step();
                if (game.Engine.Clock.Tick % TicksPerFrame == 0)
                    window.Present();
            }
        }
    }

    /// <summary>Asks the driver itself, name by name, up to well beyond the next one that it would hand out.</summary>
    private static int Count(Func<uint> nextName, Func<uint, bool> exists) =>
        Enumerable.Range(1, (int)nextName() + ushort.MaxValue).Count(name => exists((uint)name));
}
