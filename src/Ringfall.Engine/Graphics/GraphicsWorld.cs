using Ringfall.Engine.Graphics.Particles;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Graphics;

/// <summary>Everything in the scene that can be seen, gathered for a renderer to read.</summary>
public sealed class GraphicsWorld(int seed)
{
    public QualityLevel Quality { get; set; } = QualityLevel.High;

    /// <summary>Set by a renderer. Only then is each pose remembered, for pictures that fall between ticks.</summary>
    public bool IsWatched { get; set; }

    /// <summary>Set while a loading screen hides the scene: it is not drawn, and nothing is played.</summary>
    public bool IsCovered { get; set; }

    /// <summary>Large pictures that will be shown soon, for a renderer to paint while the scene is covered.</summary>
    public Queue<ModelSprite> UpcomingSprites { get; } = [];

    public Camera? MainCamera => RunningCameras.Count == 0 ? null : RunningCameras[^1];

    public Lighting Lighting => RunningLights.Count == 0 ? Lighting.Daylight : RunningLights[^1].Lighting;

    public IReadOnlyList<MeshRenderer> Renderers => RunningRenderers;

    public IReadOnlyList<Outline> Outlines => RunningOutlines;

    public IReadOnlyList<ParticleEmitter> Emitters => RunningEmitters;

    /// <summary>Chance for looks alone, so that an effect never changes how a seeded match plays out.</summary>
    public RandomSource Random { get; } = new(seed);

    internal List<Camera> RunningCameras { get; } = [];

    internal List<SceneLighting> RunningLights { get; } = [];

    internal List<MeshRenderer> RunningRenderers { get; } = [];

    internal List<Outline> RunningOutlines { get; } = [];

    internal List<ParticleEmitter> RunningEmitters { get; } = [];

    internal void BeginTick()
    {
        if (!IsWatched)
            return;

        MainCamera?.RememberPose();
        foreach (var renderer in RunningRenderers)
            renderer.RememberPose();
        foreach (var emitter in RunningEmitters)
            emitter.RememberPose();
    }
}
