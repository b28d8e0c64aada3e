using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.Maps.Plans;
using Ringfall.Game.Match.Maps.Terrain;
using Ringfall.Game.Match.World;

namespace Ringfall.Driver;

/// <summary>Watches a match for what should never happen, and counts the bots' kills of each other.</summary>
public sealed class MatchReferee : IDisposable
{
    private const float Fallen = -1f;
    private const float StillRadius = 0.5f;

    // A body may lean against the fence, but its middle never passes it.
    private const float FenceTolerance = 0.5f;

    private readonly GameDriver _game;
    private readonly ICharacterMediator _characters;
    private readonly IDeathZoneController _zone;
    private readonly Region _edge;
    private readonly Dictionary<ICharacter, (Vector3 Place, double Since)> _rests = [];

    public MatchReferee(GameDriver game)
    {
        var map = game.Match.MapController;
        (_game, _characters, _zone) = (game, game.Match.CharacterMediator, map.DeathZoneController);
        _edge = game.Engine.Resources.Get<MapPlan>($"{MapList.Folder}/{map.CurrentMapGo!.Name}").Edge;
        _characters.OnKillCharacter += (killer, _, killed) =>
            BotKills += killer is { IsBot: true } && killed.IsBot && killer != killed ? 1 : 0;
        game.OnTicked += Watch;
    }

    public int BotKills { get; private set; }

    /// <summary>The longest that a living bot without a target has stood in one place while the fight was on.</summary>
    public double LongestIdleSeconds { get; private set; }

    /// <summary>The place where someone was first seen beyond the fence or below the ground, if anyone was.</summary>
    public Vector3? Escape { get; private set; }

    public void Dispose() => _game.OnTicked -= Watch;

    private void Watch()
    {
        var now = _game.Engine.Clock.Time;
        var isFighting = _game.Shared.GameMode == EGameMode.Deathmatch || _zone.ZoneIsActive;
        foreach (var character in _characters.GetCharacters())
        {
            var place = character.Position;
            var isAway = place.Y < Fallen || _edge.DistanceTo(place.FromAbove()) > FenceTolerance;
            if (isFighting && character.IsLive && isAway)
                Escape ??= place;

            var isIdle = isFighting && character is { IsBot: true, IsLive: true, CharacterModel.Target: null };
            if (isIdle && _rests.TryGetValue(character, out var rest) && (place - rest.Place).Length() < StillRadius)
                LongestIdleSeconds = Math.Max(LongestIdleSeconds, now - rest.Since);
            else
                _rests[character] = (place, now);
        }
    }
}
