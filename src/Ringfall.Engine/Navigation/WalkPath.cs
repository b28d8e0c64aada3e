namespace Ringfall.Engine.Navigation;

/// <summary>The answer to a path request. Its agent fills the same object again with the next answer.</summary>
public sealed class WalkPath
{
    /// <summary>Points on the ground with a clear straight walk from each to the next.</summary>
    public IReadOnlyList<Vector3> Waypoints => Points;

    /// <summary>True when there was no scanned ground to walk on.</summary>
    public bool Failed => Points.Count == 0;

    internal List<Vector3> Points { get; } = [];
}
