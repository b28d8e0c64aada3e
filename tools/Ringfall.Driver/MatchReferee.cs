using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Match.World;

namespace Ringfall.Driver;

/// <summary>Watches a match for what should never happen, and counts the bots' kills of each other.</summary>
public sealed class MatchReferee : IDisposable
{
    private const float Fallen = -1f;
    private const float StillRadius = 0.5f;

    private readonly GameDriver _game;
    private readonly ICharacterMediator _characters;
    private readonly IDeathZoneController _zone;
    private readonly Rect _map;
    private readonly Dictionary<ICharacter, (Vector3 Place, double Since)> _rests = [];

    public MatchReferee(GameDriver game)
    {
        var map = game.Match.MapController;
        (_game, _characters, _zone) = (game, game.Match.CharacterMediator, map.DeathZoneController);
        var picture = map.MiniMapInfo;
        _map = Rect.Between(picture.SouthWest.Position.FromAbove(), picture.NorthEast.Position.FromAbove());
        _characters.OnKillCharacter += (killer, _, killed) =>
            BotKills += killer is { IsBot: true } && killed.IsBot && killer != killed ? 1 : 0;
        game.OnTicked += Watch;
    }

    public int BotKills { get; private set; }

    /// <summary>The longest that a living bot without a target has stood in one place while the fight was on.</summary>
    public double LongestIdleSeconds { get; private set; }

    /// <summary>The place where someone was first seen off the map, if anyone was.</summary>
    public Vector3? Escape { get; private set; }

    public void Dispose() => _game.OnTicked -= Watch;

    private void Watch()
    {
        var now = _game.Engine.Clock.Time;
        var isFighting = _game.Shared.GameMode == EGameMode.Deathmatch || _zone.ZoneIsActive;
        foreach (var character in _characters.GetCharacters())
        {
            var place = character.Position;
            if (isFighting && character.IsLive && (place.Y < Fallen || !_map.Contains(place.FromAbove())))
                Escape ??= place;

            var isIdle = isFighting && character is { IsBot: true, IsLive: true, CharacterModel.Target: null };
            if (isIdle && _rests.TryGetValue(character, out var rest) && (place - rest.Place).Length() < StillRadius)
                LongestIdleSeconds = Math.Max(LongestIdleSeconds, now - rest.Since);
            else
                _rests[character] = (place, now);
        }
    }
}
