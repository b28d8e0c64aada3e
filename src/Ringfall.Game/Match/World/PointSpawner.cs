using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Match.World;

/// <summary>A part of a map that fills a share of its points, which are the children of one node.</summary>
public abstract class PointSpawner(SceneObject pointsNode) : Component
{
    protected IReadOnlyList<SceneObject> Points { get; private set; } = [];

    protected void GatherPoints() => Points = [.. pointsNode.Children.Where(point => point != Owner)];

    // Dividing last keeps rounding from leaving a point empty at 100 percent.
    protected int CountFor(float fillPercent) => (int)(Points.Count * fillPercent / 100f);

    protected InvalidOperationException NotInitialized() => new($"{GetType().Name} has not been initialised.");
}
