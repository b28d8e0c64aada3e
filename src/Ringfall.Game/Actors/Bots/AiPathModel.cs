using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Navigation;

namespace Ringfall.Game.Actors.Bots;

/// <summary>A bot's path and how far along it the bot has come.</summary>
public sealed class AiPathModel
{
    public const float NextWaypointDistance = 1f;

    private const float StallSeconds = 1f;
    private const float LeastHeadway = 0.5f;

    private int _index;
    private Vector3 _lastHeadway;
    private float _secondsWithoutHeadway;

    public WalkPath? Path { get; private set; }

    public bool PathIsPenging { get; private set; }

    public bool PathIsReached { get; private set; }

    /// <summary>The smoothed direction of aim.</summary>
    public Vector2 LastDirection { get; set; }

    public bool HasPath => Path is not null;

    /// <summary>True once walking has got the bot nowhere for a while.</summary>
    public bool IsStalled => HasPath && _secondsWithoutHeadway >= StallSeconds;

    public Vector3 CurrentPoint => _index < Path?.Waypoints.Count ? Path.Waypoints[_index] : Vector3.Zero;

    public void StartPengingPath()
    {
        ResetPath();
        PathIsPenging = true;
    }

    public void ResetPath()
    {
        Path = null;
        PathIsPenging = PathIsReached = false;
        _index = 0;
        _secondsWithoutHeadway = 0f;
    }

    public void OnPathComplete(WalkPath path)
    {
        Path = path.Failed ? null : path;
        PathIsPenging = false;
    }

    public Vector2 GetDirection(Vector3 position) =>
        HasPath && !PathIsReached ? (CurrentPoint - position).FromAbove() : Vector2.Zero;

    public void Update(Vector3 position)
    {
        // Seen from above, or a bot that has landed on something could never reach the waypoint under its feet.
        if (Path is null || (CurrentPoint - position).FromAbove().Length() >= NextWaypointDistance)
            return;

        if (_index + 1 < Path.Waypoints.Count)
            _index++;
        else
            PathIsReached = true;
    }

    /// <summary>Notes that the bot has tried to follow the path for a frame.</summary>
    public void NoteWalking(Vector3 position, float deltaTime)
    {
        if (Vector3.Distance(position, _lastHeadway) >= LeastHeadway)
            (_lastHeadway, _secondsWithoutHeadway) = (position, 0f);
        else if (HasPath)
            _secondsWithoutHeadway += deltaTime;
    }
}
