/*
 * Plays a match by queueing key presses and pointer moves, as a person's input would arrive. Play
 * runs after every tick of the driver: it picks the nearest enemy, asks for a new path at
 * intervals, and then walks along the path or stands and fires. Paths come back through Follow,
 * which refills the waypoints that NextDirection uses up. Disposing it ends the subscription and
 * lets go of the keys.
 */
using Ringfall.Engine.Input;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Navigation;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Match.Setup;

namespace Ringfall.Driver;

/// <summary>A fair player at the keys and the mouse: finds a gun, hunts the nearest enemy, keeps in the zone.</summary>
public sealed class Autopilot : IDisposable
{
    private const int TicksBetweenPlans = 30;
    private const float FiringRange = 9f;
    private const float MeleeRange = 1.6f;
    private const float WaypointReached = 0.5f;

    // The sine of 22.5 degrees: eight directions share the circle evenly.
    private const float KeyThreshold = 0.38f;

    private readonly GameDriver _game;
    private readonly GameEntitiesContainer _match;
    private readonly ICharacter _player;
    private readonly PathAgent _agent;
    private readonly Action<WalkPath> _onPath;
    private readonly Queue<Vector3> _waypoints = [];
    /// <summary>
    /// The keys that this autopilot has pressed and not yet released. Hold keeps it in step with
    /// the input queue, and Dispose releases what is left in it.
    /// </summary>
    private readonly HashSet<Key> _held = [];

    public Autopilot(GameDriver game)
    {
        (_game, _match, _player) = (game, game.Match, game.Player);
        _agent = game.Engine.Scene.Root.CreateChild(nameof(Autopilot)).Add(new PathAgent());
        _onPath = Follow;
        game.OnTicked += Play;
    }

    private bool HasGun => _player.WeaponsController.CurrentWeapon is { IsMelee: false };

    public void Dispose()
    {
        // Unsubscribing comes first, so that no later tick can press keys again or use the
        // destroyed agent.
        _game.OnTicked -= Play;
        _agent.Owner.Destroy();
        foreach (var key in _held)
            _game.Engine.Input.Queue.Release(key);
    }

    private void Play()
    {
        if (_player is not { IsLive: true, View: not null })
        {
            Hold(Key.MouseLeft, false);
            return;
        }

        var enemy = NearestEnemy();
        // Plans on every thirtieth engine tick only. Between plans the player goes on along the
        // waypoints it already has.
        if (_game.Engine.Clock.Tick % TicksBetweenPlans == 0)
            _agent.RequestPath(_player.Position, ChooseGoal(enemy), _onPath);

        var canHit = enemy is not null && CanHit(enemy);
        // With an enemy in reach the player stands still and aims at it; otherwise it points two
        // units ahead of where it walks.
        var direction = canHit ? Vector3.Zero : NextDirection();
        Walk(direction);
        PointAt(canHit ? enemy!.Position : _player.Position + direction * 2f);

        // A press that lands on a button would work that button instead.
        Hold(Key.MouseLeft, canHit && (_held.Contains(Key.MouseLeft) || !_game.Engine.Canvas.IsPointerOverWidget));
    }

    /// <summary>
    /// The zone comes before everything else, then a crate while the player has no gun, then the
    /// enemy. With none of these the goal is the player's own position.
    /// </summary>
    private Vector3 ChooseGoal(ICharacter? enemy)
    {
        var zone = _match.MapController.DeathZoneController;
        // Turns back before the edge: in a zone of radius 20 the player heads for the centre once
        // it is more than 14 away.
        if (zone.ZoneIsActive && DistanceTo(zone.Position) > zone.Radius * 0.7f)
            return zone.Position;

        // MinBy gives null when there are no crates left, and the goal then falls through to the
        // enemy.
        var crate = HasGun ? null : _match.DropBoxStorage.GetDropBoxes().MinBy(box => DistanceTo(box.Position));
        return crate?.Position ?? enemy?.Position ?? _player.Position;
    }

    private ICharacter? NearestEnemy()
    {
        ICharacter? nearest = null;
        var characters = _match.CharacterMediator.GetCharacters();
        for (var i = 0; i < characters.Count; i++)
        {
            if (characters[i] is { IsLive: true } other && other != _player
                && (nearest is null || DistanceTo(other.Position) < DistanceTo(nearest.Position)))
            {
                nearest = other;
            }
        }

        return nearest;
    }

    /// <summary>
    /// The line runs one unit above both positions. It counts as clear when it meets nothing or
    /// when the first collider has the player tag, which lets the target's own collider pass.
    /// </summary>
    private bool CanHit(ICharacter enemy)
    {
        var (from, to) = (_player.Position + Vector3.UnitY, enemy.Position + Vector3.UnitY);
        return DistanceTo(to) < (HasGun ? FiringRange : MeleeRange)
            && (!_game.Shared.EngineApi.PhysicsLinecast(from, to, out var hit) || hit.Collider.Tag == Tags.Player);
    }

    private void Follow(WalkPath path)
    {
        _waypoints.Clear();
        // Starts at the second waypoint. A path with fewer than two leaves the queue empty, and
        // the player stops.
        for (var i = 1; i < path.Waypoints.Count; i++)
            _waypoints.Enqueue(path.Waypoints[i]);
    }

    /// <summary>
    /// Drops the waypoints already within reach and heads for the first one beyond it, ignoring
    /// height. Zero means that the path is used up.
    /// </summary>
    private Vector3 NextDirection()
    {
        while (_waypoints.TryPeek(out var waypoint))
        {
            if (DistanceTo(waypoint) > WaypointReached)
                return (waypoint - _player.Position).WithY(0f).Normalized();

            _waypoints.Dequeue();
        }

        return Vector3.Zero;
    }

    /// <summary>
    /// A direction of (0.71, 0, 0.71) holds D and W, while (0.2, 0, 0.98) holds only W because 0.2
    /// is below the threshold. Zero releases all four.
    /// </summary>
    private void Walk(Vector3 direction)
    {
        Hold(Key.W, direction.Z > KeyThreshold);
        Hold(Key.S, direction.Z < -KeyThreshold);
        Hold(Key.D, direction.X > KeyThreshold);
        Hold(Key.A, direction.X < -KeyThreshold);
    }

    private void PointAt(Vector3 ground) =>
        _game.Engine.Input.Queue.MovePointer(_game.Engine.Canvas.WorldToScreenPoision(ground + Vector3.UnitY));

    /// <summary>
    /// Queues only changes: Add and Remove return false when the key is already in the wanted
    /// state, so calling this every tick does not repeat a press.
    /// </summary>
    private void Hold(Key key, bool down)
    {
        if (down && _held.Add(key))
            _game.Engine.Input.Queue.Press(key);
        else if (!down && _held.Remove(key))
            _game.Engine.Input.Queue.Release(key);
    }

    private float DistanceTo(Vector3 point) => (point - _player.Position).FromAbove().Length();
}
