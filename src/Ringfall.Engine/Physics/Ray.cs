namespace Ringfall.Engine.Physics;

/// <summary>A half-line; its direction may have any length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
