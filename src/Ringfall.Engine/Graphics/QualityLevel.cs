namespace Ringfall.Engine.Graphics;

/// <summary>How much work goes into a picture.</summary>
public enum QualityLevel
{
    /// <summary>Blob shadows.</summary>
    Low,

    /// <summary>A shadow map.</summary>
    Medium,

    /// <summary>Soft shadows and smoothed edges.</summary>
    High,
}
