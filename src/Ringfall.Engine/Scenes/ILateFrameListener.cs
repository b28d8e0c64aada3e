namespace Ringfall.Engine.Scenes;

/// <summary>A component that is called once everything has moved, the camera and the poses included.</summary>
public interface ILateFrameListener
{
    void OnLateFrame(float deltaTime);
}
