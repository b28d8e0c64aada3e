using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Ui;

/// <summary>A visual that covers its box, or a share of it.</summary>
public abstract class Surface : Visual
{
    /// <summary>The radius that makes a square a circle and an oblong a pill.</summary>
    public const float Round = 10_000f;

    /// <summary>The radius of the corners.</summary>
    public float Radius { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0f : Scalars.Clamp01(value); } = 1f;

    public FillMode FillMode { get; set; }
}
