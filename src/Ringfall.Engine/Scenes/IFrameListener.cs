namespace Ringfall.Engine.Scenes;

/// <summary>A component that is called in each frame, after the physics step and before the routines.</summary>
public interface IFrameListener
{
    void OnFrame(float deltaTime);
}
