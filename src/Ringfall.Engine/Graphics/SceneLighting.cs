using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Graphics;

/// <summary>Lights the scene for as long as its object is active; the one enabled last holds.</summary>
public sealed class SceneLighting(Lighting lighting) : Component
{
    public Lighting Lighting { get; set; } = lighting;

    protected override void OnEnabled() => Engine.Graphics.RunningLights.Add(this);

    protected override void OnDisabled() => Engine.Graphics.RunningLights.Remove(this);
}
